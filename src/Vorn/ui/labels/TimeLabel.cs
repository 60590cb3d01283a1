namespace Vorn;

/// <summary>A label that counts the seconds of game time, up or down.</summary>
public class TimeLabel : Behaviour
{
    /// <summary>Runs once when a time that was set has run out.</summary>
    public Run? OnTimeReach { get; set; }

    public TimeFormater? CustomFormater { get; set; }

    [Authored] private Text? m_TimeLabel;
    [Authored] private bool m_ZeroPretect;
    [Authored] private TimeMode m_TimeMode = TimeMode.CoundDown;

    private bool m_HasTimeReach = true;
    private int m_TimerID = -1;

    public delegate string TimeFormater(long time);

    public enum TimeMode
    {
        Normal = 0,
        CoundDown = 1,
    }

    /// <summary>Shows 0 in place of a negative time.</summary>
    public bool zeroPretect { get => m_ZeroPretect; set => m_ZeroPretect = value; }

    public TimeMode timeMode { get => m_TimeMode; set => m_TimeMode = value; }

    public bool isRunning { get; set; } = true;

    public Text? textLabel => m_TimeLabel;

    public int time { get; private set; } = -1;

    /// <summary>Takes the first step at once: a count-down that is set to 3 shows 2.</summary>
    public void SetTime(int time)
    {
        m_HasTimeReach &= time == this.time;
        this.time = time;
        ShowTime();
    }

    public void ShowTime()
    {
        if (!isRunning || !m_TimeLabel.IsAlive())
        {
            return;
        }

        time += m_TimeMode == TimeMode.CoundDown ? -1 : 1;
        int shown = m_ZeroPretect ? Math.Max(time, 0) : time;
        m_TimeLabel.Value = CustomFormater?.Invoke(shown) ?? DateFormatHelper.FormatMaxUnitTimeOutTwo(shown);
        if (!m_HasTimeReach && OnTimeReach != null && time < 0)
        {
            m_HasTimeReach = true;
            OnTimeReach();
        }
    }

    protected override void OnWake()
    {
        m_TimeLabel ??= GetComponent<Text>();
        ShowTime();
        m_TimerID = Timer.S.Post2Scale(_ => ShowTime(), 1f, Timer.FOREVER);
    }

    protected override void OnDestroy() => Timer.CancelAndForget(ref m_TimerID);
}
