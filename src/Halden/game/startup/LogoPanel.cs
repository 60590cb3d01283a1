using Vorn;

namespace Halden.Game;

/// <summary>The first screen. It calls the action it was opened with when its time is up, and stays until it is closed.</summary>
public sealed class LogoPanel : AbstractPanel
{
    [Authored] private float m_ShowTime = 1f;

    private Action? m_Listener;
    private int m_TimeID;

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is [var first, ..])
        {
            m_Listener = first as Action;
        }

        Timer.CancelAndForget(ref m_TimeID);
        m_TimeID = Timer.S.Post2Really(OnTimeReach, m_ShowTime);
    }

    private void OnTimeReach(int count)
    {
        m_TimeID = -1;
        var listener = m_Listener;
        m_Listener = null;
        listener?.Invoke();
    }
}
