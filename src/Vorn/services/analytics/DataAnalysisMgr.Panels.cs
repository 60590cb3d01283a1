/*
 * Turns the opening and closing of panels into events, with the log type choosing between once per
 * run, every time, both, or once per install; an opening also counts as a page view whatever its
 * type.
 */
namespace Vorn;

// The events about panels that open and close.
public partial class DataAnalysisMgr : IPanelEventLogger
{
    public void LogPanelOpen(string name, PanelEventLogType eventType)
    {
        PeloraEvt_PageView(name);
        LogPanelEvent(name + "_open", eventType);
    }

    public void LogPanelClose(string name, PanelEventLogType eventType) => LogPanelEvent(name + "_close", eventType);

    private void LogPanelEvent(string label, PanelEventLogType eventType)
    {
        if (eventType is PanelEventLogType.Single or PanelEventLogType.Mix)
        {
            CustomEventSingleton(DataAnalysisDefine.SINGLE_PANEL_EVENT, label);
        }

        if (eventType is PanelEventLogType.Repeat or PanelEventLogType.Mix)
        {
            CustomEvent(DataAnalysisDefine.PANEL_EVENT, label);
        }

        if (eventType == PanelEventLogType.LifeCircleSingle)
        {
            // The label itself, such as Home_open, becomes the event id and the stored flag's key.
            CustomEventLifeCircleSingle(label);
        }
    }
}
