namespace Vorn;

/// <summary>Ready while a node is found. Parameter: a node finder.</summary>
public class UINodeVisibleTrigger : AbstractGuideTrigger
{
    private IUINodeFinder? m_Finder;

    protected override bool isMet => m_Finder?.FindNode(search: true) != null;

    protected override bool ReadParam(GuideParams items) => (m_Finder = items.Finder(0)) != null;

    protected override void OnStart()
    {
        ReportOn(EngineEventID.OnPanelUpdate);
        Report();
    }
}
