namespace Vorn;

/// <summary>Announces the back key, and quits when it is pressed twice in quick succession with nobody taking it.</summary>
public sealed class KeyCodeTracker
{
    private readonly KeyCodeEventInfo m_BackKeyDownInfo = new();
    private PressKeyRecord? m_CurPressKeyRecord;
    private Action? m_DefaultProcessListener;

    /// <summary>The listener hears the first press of a pair, and may hint that another will quit.</summary>
    public void SetDefaultProcessListener(Action? l) => m_DefaultProcessListener = l;

    public void LateUpdate()
    {
        if (Keys.WentDown(Key.Escape))
        {
            ProcessKeyDown();
        }
    }

    public void ProcessKeyDown()
    {
        m_BackKeyDownInfo.Reset();
        EventSystem.S.Send(EngineEventID.BackKeyDown, m_BackKeyDownInfo);
        if (m_BackKeyDownInfo.IsProcess())
        {
            return;
        }

        if (m_CurPressKeyRecord == null)
        {
            m_CurPressKeyRecord = new PressKeyRecord();
            m_DefaultProcessListener?.Invoke();
            return;
        }

        if (m_CurPressKeyRecord.canActionTime)
        {
            App.Quit();
        }

        m_CurPressKeyRecord = null;
    }

    private sealed class PressKeyRecord
    {
        private static readonly TimeSpan s_PairWindow = TimeSpan.FromSeconds(2);

        private readonly long m_PressTime = Time.Clock.GetTimestamp();

        public bool canActionTime => Time.Clock.GetElapsedTime(m_PressTime) <= s_PairWindow;
    }
}
