/*
 * Reports play time in slices of 30 seconds, using a repeating timer that StartAnalysisTimer sets
 * up and that is cancelled at tick 120, which is one hour. Each tick sends its slice, and every
 * second tick also adds a minute to a stored counter that can trigger milestone events. Quitting
 * cancels the timer and then sends the seconds left over.
 */
namespace Vorn;

// The time played, reported through the first hour of a run and once more at quit.
public partial class DataAnalysisMgr
{
    private const int TICK_SECONDS = 30;
    private const int TICKS_PER_MINUTE = 60 / TICK_SECONDS;

    // The timer stops at the last of these ticks.
    private readonly int[] m_AnalysisFocusMins = [1, 3, 5, 8, 10, 12, 15, 20, 25, 30, 60, 90, 120];
    private readonly List<int> m_AnalysisLifeFocusMinsList = [1, 2, 3, 5, 10, 20, 30, 60, 120];
    private int m_AnalysisTimer = -1;
    private int m_AnalysisTimerIndex;

    public void OnApplicationQuit()
    {
        if (isApplicationQuit)
        {
            return;
        }

        CancelAnalysisTimer();
        m_Adapters.ForEach(adapter => adapter.OnApplicationQuit());
        // Within the first hour, the remainder is the part after the last full tick: 95 seconds
        // give 5.
        CustomEventDic(DataAnalysisDefine.PLAY_TIME, PlayTime((int)Time.SecondsSinceStart % TICK_SECONDS));
    }

    protected override void OnAppQuit() => OnApplicationQuit();

    private static Dictionary<string, string> PlayTime(int seconds) => new() { ["time"] = seconds.ToString() };

    private void StartAnalysisTimer()
    {
        m_AnalysisTimerIndex = 0;
        m_AnalysisTimer = Timer.S.Post2Really(OnAnalysisTimeTick, TICK_SECONDS, Timer.FOREVER);
    }

    private void CancelAnalysisTimer() => Timer.CancelAndForget(ref m_AnalysisTimer);

    private void OnAnalysisTimeTick(int tick)
    {
        // The last tick is caught here, so the index below never passes the end of the array; its
        // slice is still sent.
        if (tick == m_AnalysisFocusMins[^1])
        {
            CancelAnalysisTimer();
        }
        else if (tick == m_AnalysisFocusMins[m_AnalysisTimerIndex])
        {
            m_AnalysisTimerIndex++;
        }

        CustomEventDicWithAppsflyer(DataAnalysisDefine.W_PLAY_TIME, PlayTime(TICK_SECONDS));
        if (tick % TICKS_PER_MINUTE == 0)
        {
            CountMinute();
        }
    }

    private void CountMinute()
    {
        int minutes = StoredSettings.GetInt(DataAnalysisDefine.LOGIN_DAILY_TIMES) + 1;
        // Minute 5 sends life_time_minute_5, minute 4 nothing. ReportDailyMinutes zeroes the
        // counter on a new day, so the minutes add up over the runs of one day.
        if (m_AnalysisLifeFocusMinsList.Contains(minutes))
        {
            CustomEventLifeCircleSingle("life_time_minute_" + minutes);
        }

        StoredSettings.SetInt(DataAnalysisDefine.LOGIN_DAILY_TIMES, minutes);
    }
}
