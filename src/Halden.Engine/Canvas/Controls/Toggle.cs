namespace Halden.Engine;

/// <summary>A switch that a click flips.</summary>
public class Toggle : Control, IPointerClickHandler
{
    [Authored]
    private bool isOn;

    /// <summary>An object that is active while the toggle is on.</summary>
    [Authored]
    public SceneObject? Mark { get; set; }

    [Authored]
    public ToggleGroup? Group { get; set; }

    [Authored]
    public Signal<bool> OnValueChanged { get; private set; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                isOn = value;
                Show();
                OnValueChanged.Invoke(value);
            }
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && (!isOn || Group is not { AllowsNone: false }))
        {
            IsOn = !isOn;
        }
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        Mark.IfAlive()?.SetActive(isOn);
        if (isOn)
        {
            Group.IfAlive()?.SwitchOffAllBut(this);
        }
    }
}
