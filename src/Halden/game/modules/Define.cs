/*
 * Fixed strings and screen offsets shared under one name each. Code that uses them gets the
 * string, not the C# name, so renaming EVT_LEVEL_START changes nothing outside, while editing
 * "w_start_play" changes the key itself.
 */
namespace Halden.Game;

/// <summary>The game's constants.</summary>
public static class Define
{
    public const string AD_PLACEMENT_REWARD = "MainReward";
    public const string AD_PLACEMENT_INTER = "MainInter";
    public const string EVT_SHARE = "ShareGameLink";
    public const string SIGN_DAY_KEY = "Gameplay_StartDate";
    public const string HAS_RETENTION = "retention_flag_day1";
    public const int LONG_SCREEN_OFFSET_TOP = 60;
    public const int LONG_SCREEN_OFFSET_BOTTOM = 15;

    public static class DataAnalysisEvent
    {
        public const string EVT_LEVEL_START = "w_start_play";
        public const string EVT_LEVEL_PASS = "w_end_play";
        public const string EVT_EXTRASYSTEM_CLICK = "w_extrasystem_click";
    }
}
