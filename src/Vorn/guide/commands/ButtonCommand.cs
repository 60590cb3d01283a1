namespace Vorn;

/// <summary>Ends the step when a button is clicked. Parameter: a node finder.</summary>
public sealed class ButtonCommand : NodeGuideCommand
{
    private Button? m_Button;

    protected override void OnNodeFound(Transform node)
    {
        m_Button = node.GetComponent<Button>();
        m_Button?.OnClick.AddListener(FinishStep);
    }

    protected override void OnFinish(bool forceClean)
    {
        m_Button?.OnClick.RemoveListener(FinishStep);
        m_Button = null;
    }
}
