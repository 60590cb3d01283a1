namespace Vorn;

/// <summary>Opens a panel and ends the step. Parameters: the UI id's enumeration by its full name, and the member.</summary>
public class OpenPanelCommand : CheckedGuideCommand
{
    private int m_UIID = -1;

    protected virtual PanelType panelType => PanelType.Auto;

    protected override bool ReadParam(GuideParams items)
    {
        m_UIID = items.EnumValue(0);
        return items.count >= 2;
    }

    protected override void OnRun()
    {
        if (m_UIID >= 0)
        {
            UIMgr.S.OpenPanel(m_UIID, panelType, null);
        }

        FinishStep();
    }
}
