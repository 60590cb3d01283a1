namespace Vorn;

/// <summary>A pop-out menu with an arrow, whose owner takes spare sub-buttons of the template into use one by one.</summary>
public class PopupMenu : AbstractPopupMenu
{
    private const string LabelName = "Text";

    [Authored] private Image? m_DirImage;

    public string controllerButtonText { set => UIFinder.Find<Text>(m_ControllerButton?.Transform, LabelName)?.Value = value; }

    protected override float firstGap => 5f;

    /// <returns>False when no sub-button is spare.</returns>
    public bool AddSubButton(string name, Action? listener)
    {
        var child = AddCustomSubButton(listener);
        UIFinder.Find<Text>(child, LabelName)?.Value = name;
        return child != null;
    }

    /// <returns>The sub-button, for the caller to dress; null when none is spare.</returns>
    public Transform? AddCustomSubButton(Action? listener)
    {
        if (m_ButtonCount >= m_ContextRoot.ChildCount)
        {
            return null;
        }

        var child = SubButton(m_ButtonCount++);
        var click = child.RequireComponent<Button>().OnClick;
        click.RemoveAllListeners();
        if (listener != null)
        {
            click.AddListener(listener);
        }

        return child;
    }

    public void ResetSubButtons() => m_ButtonCount = 0;

    protected override void OnSlide(float duration) => TurnArrow(m_DirImage, duration);
}
