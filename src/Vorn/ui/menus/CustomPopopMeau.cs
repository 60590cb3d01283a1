namespace Vorn;

/// <summary>A pop-out menu of all the sub-buttons that its template has.</summary>
public class CustomPopopMeau : AbstractPopupMenu
{
    protected override float firstGap => 4f;

    protected override void OnWake()
    {
        m_ButtonCount = m_ContextRoot.ChildCount;
        base.OnWake();
    }
}
