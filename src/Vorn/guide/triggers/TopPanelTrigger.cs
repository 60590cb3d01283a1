namespace Vorn;

/// <summary>Ready while a panel is on top, the guide's hand and mask aside. Parameter: the panel's short name.</summary>
public sealed class TopPanelTrigger : AbstractGuideTrigger
{
    private int m_UIID = -1;

    protected override bool isMet => UIMgr.S.FindTopPanel(ignoredPanels, white: false) == m_UIID;

    private static int[] ignoredPanels =>
        field ??= [UIDataTable.PanelName2UIID(nameof(GuideHandPanel)), UIDataTable.PanelName2UIID(nameof(HighlightMaskPanel))];

    protected override bool ReadParam(GuideParams items) => (m_UIID = UIDataTable.PanelName2UIID(items.Text(0) ?? "")) >= 0;

    protected override void OnStart() => ReportOn(EngineEventID.OnPanelUpdate);
}
