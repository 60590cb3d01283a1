/*
 * Supplies the texts that analytics calls send as event ids and parameter keys, as compile-time
 * constants with no behaviour of their own. Several do double duty: DataAnalysisMgr also uses
 * them, alone or with a number appended, as StoredSettings keys for flags, day marks and counters.
 * Changing such a text renames the reported event and also loses the state stored under the old
 * key, so an event meant for once per install could go out again. Constants are copied into the
 * code that uses them, so assemblies that refer to one must be rebuilt after a change.
 */
namespace Vorn;

/// <summary>The event ids and parameter keys that reach the analytics services.</summary>
public static partial class DataAnalysisDefine
{
    // Retention and logins
    public const string FIRST_INSTALL_TIME = "game_first_install_time_9999";
    public const string HAS_RETENTION = "retention_flag_day1";
    public const string DAY1_RETENTION = "day1_retention";
    /// <summary>
    /// ReportEarlyStarts appends 5, and Login_Count_InDay5 is then both the key of the stored count
    /// of starts and the id of the event that reports it.
    /// </summary>
    public const string LOGIN_COUNT_INDAY = "Login_Count_InDay";
    /// <summary>
    /// Sent as Login_Count_OutDay7 once per install, at a start more than seven days after the
    /// install.
    /// </summary>
    public const string LOGIN_OUTDAY = "Login_Count_OutDay";
    /// <summary>
    /// With 5 appended it is an event id and also the key of the day on which ReportDailyStarts
    /// last ran.
    /// </summary>
    public const string LOGIN_DAILY_COUNT = "Login_Daily_Count";
    /// <summary>
    /// Two keys grow from this text: bare, it holds the minutes counted since the last daily reset;
    /// with 10 appended, it holds the last day checked and names the event for a day of long play.
    /// </summary>
    public const string LOGIN_DAILY_TIMES = "Login_Daily_Times";

    // Levels
    public const string EVENTID_STARTLEVEL = "Event_StartLevel";
    public const string EVENTID_OVERLEVEL = "Event_OverLevel";
    public const string EVENTID_DYING = "Event_Dying";
    public const string EVENTID_REVIVE = "Event_ReviveLevel";
    public const string LEVELID_BEGIN = "Level_Begin";
    public const string LEVELID_OVER = "Level_Over";
    public const string LEVELID_SCORE = "Level_Score";
    public const string CHALLENGE_LEVENT = "Level_Challenge";

    // Parameter keys
    public const string AF_AD_CLICK_TYPE = "type";
    public const string AF_PID = "pid";
    public const string AF_SDK_NAME = "sdk_name";
    public const string AF_SDK_ECPM = "ecpm";
    public const string AF_AD_SOURCE = "source";
    public const string AF_SDK_VALUE = "af_revenue";
    public const string TT_AD_POSITION = "ad_position";
    public const string TT_IS_AD_SUCCESS = "is_success";
    /// <summary>
    /// DataAnalysisMgr takes this as its general item key, so it carries stage ids as well as ad
    /// tags.
    /// </summary>
    public const string AD_SDK_ITEM_ID = "item_id";
    public const string AF_CONTENT_TITLE = "content_title";
    public const string TT_AD_COMPLETE = "is_completed";

    // Ads
    public const string AD_DISPLAY = "ShowAD";
    public const string AD_FILL_UNITID_COUNT = "ad_fill_count_unitid";
    public const string AD_SHOW_UNITID_COUNT = "ad_show_count_unitid";
    public const string AD_GET_STATE_KEY = "ad_get_state_key";
    public const string AD_IPU_KEY = "ad_ipu_key";
    public const string W_AD_REQUEST = "w_ad_request";
    public const string W_AD_FILL = "w_ad_fill";
    public const string W_AD_IMP = "w_ad_imp";
    public const string W_AD_SHOW = "w_ad_show";
    public const string W_AD_CLICK = "w_ad_click";
    public const string W_AD_CLOSE = "w_ad_close";
    public const string W_AD_REWARD = "w_ad_reward";
    public const string TT_AD_SHOW = "ad_show";
    public const string TT_AD_CLICK = "ad_button_click";
    public const string C_AD_SCENE_OPEN = "c_ad_scene";
    public const string C_AD_CLICK = "c_click_ad";
    public const string C_AD_SHOW = "c_ad_show";
    public const string SHOW_INTERSTITIAL = "ShowInterstitial";
    public const string SHOW_REWARD_VIDEO = "ShowRewardedVideo";
    public const string REWARD_VIDEO_STATE = "RewardVideoState";
    public const string INTERSTITIAL_STATE = "InterstitialState";
    public const string REWARD_VIDEO_IPU = "IPU_RewardVideo";
    public const string INTERSTITIAL_IPU = "IPU_Interstitial";
    public const string IMPRESSION_VIDEO = "Impression_Video";
    public const string IMPRESSION_INTERSTITIAL = "Impression_Inter";
    public const string AD_SHOW_COUNT = "Ad_Show_Count";
    public const string AD_REQUEST_PLATFORM_COUNT = "ad_request_count_placement";
    public const string AD_FILL_PLATFORM_COUNT = "ad_fill_count_placement";
    public const string AD_REQUEST_UNITID_COUNT = "ad_request_count_unitid";
    public const string W_AD_CONTENT = "w_ad_content";
    public const string W_AD_TRIGGER = "w_ad_trigger";
    public const string MIXVIEW_STATE = "MixViewState";
    public const string MIXVIEW_VIDEO_IPU = "IPU_MixView";
    public const string IMPRESSION_MIXVIEW = "Impression_MixView";
    public const string TT_AD_VIEW = "ad_view";

    // Sharing and the store
    public const string SHARE_POSTCARD = "Share2Social";
    public const string CROSS_EXT = "CrossExt";
    public const string OPEN_MARKET = "OpenMarketRatePage";
    public const string W_RATE_STAR = "w_rate_star";
    public const string W_OPEN_MARKET = "w_open_market_rate_page";

    // Starts, pages and play
    public const string PANEL_EVENT = "PanelEvent";
    public const string SINGLE_PANEL_EVENT = "SinglePanelEvent";
    /// <summary>
    /// Shares its text with W_PLAY_TIME, so the seconds sent at quit arrive under the same event as
    /// the 30-second ticks; the one at quit also goes to AppsFlyer.
    /// </summary>
    public const string PLAY_TIME = "w_play_time";
    public const string W_PLAY_TIME = "w_play_time";
    public const string W_APP_START = "w_app_start";
    /// <summary>
    /// Also the key of the stored flag that keeps the event to one per install.
    /// </summary>
    public const string W_APP_INSTALL = "w_first_install";
    public const string W_PAGE_VIEW = "w_page_view";
    public const string W_PAGE_CLICK = "w_click";
    public const string W_CHECK_IN = "w_check_in";
    public const string W_STAGE_UNLOCK = "w_stage_unlock";
    public const string W_STAGE_UPDATE = "w_stage_update";
    public const string W_TOKEN_ACQUIRE = "w_token_acquire";
    public const string W_SMALL_GAME = "w_small_game";
    public const string W_TOOL_USED = "w_tool_used";
    public const string W_TOOL_UPDATE = "w_tool_update";
    public const string C_STAGE_FINISH = "c_stage_finish";
    public const string C_PLAYER_ACTION = "c_action";
    public const string W_GUIDE = "w_guide";
    public const string W_COIN_AQUIRED = "w_coin_aquired";
}
