using Vorn;

namespace Halden.Game;

/// <summary>Ready while a panel is the last whose closing was announced. Parameter: the panel's name.</summary>
public sealed class UICloseTrigger : AbstractGuideTrigger
{
    private string? m_PanelName;
    private string? m_LastClosed;

    protected override bool isMet => m_LastClosed == m_PanelName;

    protected override bool ReadParam(GuideParams items) => (m_PanelName = items.Text(0)) != null;

    protected override void OnStart()
    {
        ReportOn(EventID.OnPanelClose, args => m_LastClosed = args is [var name, ..] ? $"{name}" : m_LastClosed);
        Report();
    }
}
