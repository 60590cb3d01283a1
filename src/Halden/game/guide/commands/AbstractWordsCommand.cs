using Vorn;

namespace Halden.Game;

/// <summary>
/// The base of commands that hand all their parameters to a speech bubble.
/// The first says whether it goes with the step.
/// </summary>
public abstract class AbstractWordsCommand(UIID panel) : CheckedGuideCommand
{
    protected PanelType m_PanelType = PanelType.Top;

    private bool m_NeedClose = true;
    private object[] m_Args = [];

    protected override bool ReadParam(GuideParams items)
    {
        m_NeedClose = items.Flag(0) ?? true;
        m_Args = Array.ConvertAll(items.all, item => item ?? "");
        return items.count > 0;
    }

    protected override void OnRun() => UIMgr.S.OpenPanel(panel, m_PanelType, null, m_Args);

    protected override void OnFinish(bool forceClean)
    {
        if (m_NeedClose || forceClean)
        {
            (UIMgr.S.FindPanel(panel) as AbstractWordsPanel)?.Dismiss();
        }
    }
}
