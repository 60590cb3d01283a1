/*
 * The owner's LateUpdate polls each registered key and compares it with the state seen at the last
 * poll; the change between the two picks the callback.
 */
namespace Vorn;

/// <summary>Reports the holding of keys. The monitor registered last runs first.</summary>
public sealed class KeyboardInputter : IInputter
{
    /// <summary>
    /// Null until the first registration and again after Release.
    /// </summary>
    private List<KeyCodeMonitor>? m_MonitorList;

    public bool isEnabled { get; set; } = true;

    public void RegisterKeyCodeMonitor(Key code, Run? begin, Run? end, Run? press) => AddKeyCodeMonitor(code, begin, end, press);

    public void AddKeyCodeMonitor(Key code, Run? begin, Run? end, Run? press) =>
        (m_MonitorList ??= []).Add(new KeyCodeMonitor(code, begin, end, press));

    /// <summary>
    /// Dropping the list, not clearing it, lets a running walk notice: its own reference no longer
    /// matches.
    /// </summary>
    public void Release() => m_MonitorList = null;

    public void LateUpdate()
    {
        // Monitors keep their state while disabled, so a key let go meanwhile reports its end once
        // polling resumes.
        if (!isEnabled || m_MonitorList is not { } monitors)
        {
            return;
        }

        // A callback may release the monitors, which ends the walk.
        for (int i = monitors.Count - 1; i >= 0 && monitors == m_MonitorList; i--)
        {
            // Going down the indexes, a monitor that a callback adds lies behind the walk and
            // first runs next frame.
            monitors[i].LateUpdate();
        }
    }

    private sealed class KeyCodeMonitor(Key code, Run? begin, Run? end, Run? press)
    {
        private readonly Key m_KeyCode = code;
        private readonly Run? m_BeginDelegate = begin;
        private readonly Run? m_EndDelegate = end;
        private readonly Run? m_PrecessingDelegate = press;
        private bool m_IsPrecessing;

        public void LateUpdate()
        {
            bool wasHeld = m_IsPrecessing;
            m_IsPrecessing = Keys.IsHeld(m_KeyCode);
            // A key held for three polls gives begin, press, press, and then end at the fourth.
            var callback = (wasHeld, m_IsPrecessing) switch
            {
                (false, true) => m_BeginDelegate,
                (true, true) => m_PrecessingDelegate,
                (true, false) => m_EndDelegate,
                _ => null,
            };
            callback?.Invoke();
        }
    }
}
