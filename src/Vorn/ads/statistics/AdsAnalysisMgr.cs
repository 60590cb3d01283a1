/*
 * Combines four saved counters (minutes played, rewarded videos, interstitials and game progress)
 * with remote weights into a score. Each increase passes through Count, which saves the counter
 * and recomputes the interval, and from it the grade. Separately, a one-second timer compares the
 * time waited with the interval, sets the flag that IsInterAvailable returns, and stops until
 * AddInterShowCount starts a new wait. OnSingletonInit must run first, as it loads the state and
 * starts both timers.
 */
using static Vorn.AdsAnalysisDefine;

namespace Vorn;

/// <summary>
/// Paces interstitials: it holds them back for an interval after its creation and after each one. The interval shrinks as
/// the player plays and watches ads, and the shorter it is, the higher the player's grade.
/// </summary>
public class AdsAnalysisMgr : TSingleton<AdsAnalysisMgr>
{
    /// <summary>
    /// Below any count of seconds, so with no saved or configured interval the gate opens at the
    /// first tick.
    /// </summary>
    public const int defaultInterVal = -1;
    public const int userGradeCount = 10;

    private const int NO_SECOND_INTER = -99;
    private const float MINUTE = 60f;

    private readonly int[] m_UserGradeValue = new int[userGradeCount];
    private int m_PlayMinTime;
    private int m_RewardShowCount;
    private int m_InterShowCount;
    private int m_GameProcess;
    private int m_ShowInter_Interval;
    private float m_TimeWeight;
    private float m_RewardWeight;
    private float m_InterWeight;
    private float m_ProcessWeight;
    private int m_SecInterTime;

    // The longest interval, then the seconds that each point of score takes off it.
    private List<int>? m_ShowInterTime;
    private bool m_InterIsReady;
    private int m_IntTimerCheck = -1;
    private int m_UserGradeIndex;
    private int m_LastShowVideoTime;

    /// <summary>The minute of play in which the last rewarded video was watched.</summary>
    public int lastVideoShowTime
    {
        get => m_LastShowVideoTime;
        set => StoredSettings.SetInt(LAST_VIDEO_SHOW_TIME, m_LastShowVideoTime = value);
    }

    /// <summary>
    /// In minutes of play: 42 played and the last video at 30 gives 12.
    /// </summary>
    public int lastShowVideoPassTime => m_PlayMinTime - m_LastShowVideoTime;

    public override void OnSingletonInit()
    {
        m_PlayMinTime = StoredSettings.GetInt(PLAY_MINTIME);
        m_RewardShowCount = StoredSettings.GetInt(REWARD_SHOW_COUNT);
        m_InterShowCount = StoredSettings.GetInt(INTER_SHOW_COUNT);
        m_GameProcess = StoredSettings.GetInt(GAME_PROCESS);
        m_ShowInter_Interval = StoredSettings.GetInt(INTER_INTERVAL, defaultInterVal);
        m_UserGradeIndex = StoredSettings.GetInt(USER_GRADE);
        m_LastShowVideoTime = StoredSettings.GetInt(LAST_VIDEO_SHOW_TIME);

        m_TimeWeight = TDRemoteConfigTable.QueryFloat(TIME_WEIGHT, 0f);
        m_RewardWeight = TDRemoteConfigTable.QueryFloat(REWARD_WEIGHT, 0f);
        m_InterWeight = TDRemoteConfigTable.QueryFloat(INTER_WEIGHT, 0f);
        m_ProcessWeight = TDRemoteConfigTable.QueryFloat(PROCESS_WEIGHT, 0f);
        m_SecInterTime = TDRemoteConfigTable.QueryInt(SEC_INTER_TIME, NO_SECOND_INTER);
        m_ShowInterTime = TDRemoteConfigTable.QueryIntList(SHOW_INTER_TIME, null);
        // The grade limits are still all 0 here, so a positive interval matches none and the
        // loaded grade stands until InitUserGrades fills them.
        UpdateInterval();
        InitUserGrades();

        Timer.S.Post2Really(_ => Count(PLAY_MINTIME, ref m_PlayMinTime), MINUTE, Timer.FOREVER);
        StartGateTimer();
    }

    public bool IsInterAvailable() => m_InterIsReady;

    /// <summary>
    /// Needs a remote limit no shorter than the current interval, then a random draw no greater
    /// than the grade, so higher grades pass more often. The default limit of -99 is below the
    /// lowest interval, -1, and so refuses.
    /// </summary>
    public bool IsSecInterAvaliable() =>
        m_SecInterTime >= m_ShowInter_Interval && RandomHelper.Range(0, userGradeCount) <= m_UserGradeIndex;

    /// <summary>The gate closes a second later, at the new timer's first tick.</summary>
    public void AddInterShowCount()
    {
        Count(INTER_SHOW_COUNT, ref m_InterShowCount);
        StartGateTimer();
    }

    public void AddRewardShowCount()
    {
        lastVideoShowTime = m_PlayMinTime;
        Count(REWARD_SHOW_COUNT, ref m_RewardShowCount);
    }

    public void SetGameProcess() => Count(GAME_PROCESS, ref m_GameProcess);

    private void Count(string key, ref int counter)
    {
        StoredSettings.SetInt(key, ++counter);
        UpdateInterval();
    }

    private void UpdateInterval()
    {
        // Without at least two numbers the interval keeps its saved value, or -1.
        if (m_ShowInterTime is [int longest, int perPoint, ..])
        {
            int score = (int)((m_TimeWeight * m_PlayMinTime) + (m_RewardWeight * m_RewardShowCount)
                + (m_InterWeight * m_InterShowCount) + (m_ProcessWeight * m_GameProcess));
            // With 120 and 2 configured and a score of 15.9, cut to 15, the interval is 120 - 30 =
            // 90; it can't fall below 0.
            m_ShowInter_Interval = Math.Max(longest - (perPoint * score), 0);
            StoredSettings.SetInt(INTER_INTERVAL, m_ShowInter_Interval);
        }

        UpdateUserGrade();
    }

    private void InitUserGrades()
    {
        int step = m_ShowInterTime is [int longest, ..] ? longest / userGradeCount : 0;
        for (int i = 0; i < userGradeCount; i++)
        {
            m_UserGradeValue[i] = i * step;
        }

        UpdateUserGrade();
    }

    private void UpdateUserGrade()
    {
        // With a longest interval of 120 the limits are 0, 12 and so on up to 108. An interval of
        // 50 first fits 60 at index 5, giving grade 5, and 0 gives grade 10. Above 108 nothing
        // fits and the grade stays as it was.
        int index = Array.FindIndex(m_UserGradeValue, value => value >= m_ShowInter_Interval);
        if (index >= 0)
        {
            m_UserGradeIndex = userGradeCount - index;
        }

        // This runs at each count, so the check limits saving and reporting to real changes of
        // grade.
        if (m_UserGradeIndex != StoredSettings.GetInt(USER_GRADE))
        {
            StoredSettings.SetInt(USER_GRADE, m_UserGradeIndex);
            DataAnalysisMgr.S.CustomEventWithDate(USER_GRADE, USER_GRADE + m_UserGradeIndex, max: true);
        }
    }

    private void StartGateTimer()
    {
        Timer.CancelAndForget(ref m_IntTimerCheck);
        m_IntTimerCheck = Timer.S.Post2Really(OnGateTick, 1f, Timer.FOREVER);
    }

    private void OnGateTick(int seconds)
    {
        // The comparison is strict and reads the current interval, so one of 30 opens at 31, and
        // an interval that shrinks during the wait takes effect at the next tick.
        m_InterIsReady = m_ShowInter_Interval < seconds;
        if (m_InterIsReady)
        {
            Timer.CancelAndForget(ref m_IntTimerCheck);
        }
    }
}
