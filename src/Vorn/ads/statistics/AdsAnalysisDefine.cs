/*
 * Names the values that AdsAnalysisMgr keeps between runs and the tuning values it reads from the
 * remote table. Renaming a stored key makes the saved value unreachable, so it starts again from
 * its default.
 */
namespace Vorn;

/// <summary>The keys of the interstitial pacing.</summary>
public static class AdsAnalysisDefine
{
    // Stored settings
    public const string PLAY_MINTIME = "Play_MinTime";
    public const string REWARD_SHOW_COUNT = "Reward_Show_Count";
    public const string INTER_SHOW_COUNT = "Inter_Show_Count";
    public const string GAME_PROCESS = "Game_Process";
    public const string INTER_INTERVAL = "Inter_Interval";
    /// <summary>
    /// Also the analytics event's name and the start of its label, as in User_Grade5.
    /// </summary>
    public const string USER_GRADE = "User_Grade";
    /// <summary>
    /// Holds a count of minutes played, not a clock time.
    /// </summary>
    public const string LAST_VIDEO_SHOW_TIME = "video_showtime";

    // Remote configuration
    public const string TIME_WEIGHT = "playtime_weight";
    public const string REWARD_WEIGHT = "reward_weight";
    public const string INTER_WEIGHT = "inter_weight";
    public const string PROCESS_WEIGHT = "gameprocess_weight";
    public const string SHOW_INTER_TIME = "show_inter_time";
    public const string SEC_INTER_TIME = "secinter_time";
}
