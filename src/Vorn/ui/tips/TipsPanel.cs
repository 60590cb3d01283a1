/*
 * Decides what an outside tap noticed by TipsBehaviour does to the panel: run the listener, hide
 * with animation or close through UIMgr. On waking it registers for the view events of the parent
 * panel's id, which enable and disable it, and for panel updates, which stamp the current frame.
 * Destruction undoes both registrations.
 */
namespace Vorn;

/// <summary>Makes a panel go away at a tap outside it.</summary>
public class TipsPanel : TipsBehaviour
{
    [Authored] private AbstractPanel? m_Panel;
    [Authored] private bool m_CheckOnlyTop = true;
    [Authored] private bool m_HideWithAnim;

    private Action? m_Listener;
    private long m_PanelEventFrame = -1;
    private int m_PanelID = -1;

    /// <summary>The listener runs in place of the closing.</summary>
    public void SetOnClickEmptyListener(Action? l) => m_Listener = l;

    protected override void OnWake()
    {
        base.OnWake();
        m_Panel ??= GetComponent<AbstractPanel>();
        if (m_Panel != null)
        {
            // Kept in a field so that OnDestroy unregisters under the very id used here.
            m_PanelID = m_Panel.GetParentPanelID();
            UIMgr.S.uiEventSystem.Register(m_PanelID, OnViewEvent);
            EventSystem.S.Register(EngineEventID.OnPanelUpdate, OnPanelUpdate);
        }
    }

    protected override void OnClickEmptyArea()
    {
        // A tap that has itself opened or moved a panel isn't meant for this one.
        if (m_PanelEventFrame == Time.FrameCount || !m_Panel.IsAlive() || !m_Panel.hasOpen
            || (m_CheckOnlyTop && m_Panel.uiID != UIMgr.S.FindTopPanel()) || m_Panel.lastOpenFrame >= Time.FrameCount)
        {
            // The tap is also dropped if the panel is closed, was opened in this frame or, with
            // m_CheckOnlyTop set, isn't the top one.
            return;
        }

        if (m_Listener != null)
        {
            m_Listener();
        }
        else if (m_HideWithAnim && m_Panel is AbstractAnimPanel animated)
        {
            animated.HideSelfWithAnim();
        }
        else
        {
            // Also reached with m_HideWithAnim set, when the panel isn't an AbstractAnimPanel.
            UIMgr.S.ClosePanel(m_Panel);
        }
    }

    protected override void OnDestroy()
    {
        if (m_Panel != null && !MonoSingleton.isApplicationQuit)
        {
            UIMgr.S.uiEventSystem.UnRegister(m_PanelID, OnViewEvent);
            EventSystem.S.UnRegister(EngineEventID.OnPanelUpdate, OnPanelUpdate);
        }
    }

    private void OnViewEvent(int key, params object[] args)
    {
        if (args is [ViewEvent e and (ViewEvent.OnPanelOpen or ViewEvent.OnPanelClose), ..])
        {
            Enabled = e == ViewEvent.OnPanelOpen;
        }
    }

    private void OnPanelUpdate(int key, params object[] args) => m_PanelEventFrame = Time.FrameCount;
}
