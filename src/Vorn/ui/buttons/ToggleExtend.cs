namespace Vorn;

/// <summary>Shows one object while a toggle is on and another while it is off.</summary>
public class ToggleExtend : Behaviour
{
    [Authored] private Toggle? m_Toggle;
    [Authored] private SceneObject? m_EnableStateRoot;
    [Authored] private SceneObject? m_DisableStateRoot;

    protected override void OnWake()
    {
        m_Toggle ??= RequireComponent<Toggle>();
        m_Toggle.OnValueChanged.AddListener(ShowState);
        ShowState(m_Toggle.IsOn);
    }

    private void ShowState(bool isOn)
    {
        m_EnableStateRoot?.SetActive(isOn);
        m_DisableStateRoot?.SetActive(!isOn);
    }
}
