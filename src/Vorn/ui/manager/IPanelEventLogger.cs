namespace Vorn;

/// <summary>Is told when a panel opens or closes.</summary>
public interface IPanelEventLogger
{
    void LogPanelOpen(string name, PanelEventLogType eventType);

    void LogPanelClose(string name, PanelEventLogType eventType);
}
