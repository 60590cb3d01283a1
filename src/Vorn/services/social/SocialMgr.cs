/*
 * Forwards social requests to one platform adapter and adds the bookkeeping around them. Init has
 * to run first, since it creates the adapter, starts the play period and listens for focus
 * changes. Text shares are counted and announced, picture shares are announced by a timer, and
 * opening the rating page ends the rating prompts. The remaining requests pass straight through.
 */
namespace Vorn;

/// <summary>The one entry for sharing and the store. It passes each request to the platform's adapter, and reports it.</summary>
public sealed partial class SocialMgr : TSingleton<SocialMgr>, ISocialAdapter
{
    public const string ANDROID_FACEBOOK_PACKAGE = "com.facebook.katana";
    public const string ANDROID_INSTAGRAM_PACKAGE = "com.instagram.android";
    public const string ANDROID_TWITTER_PACKAGE = "com.twitter.android";

    private const string KEY_SHARE_COUNT = "share_key100";
    private const string COUNT_SUFFIX = "_Count";

    /// <summary>The platform doesn't say when a picture has been shared, so it counts as shared after this long.</summary>
    private const float SHARE_IMAGE_SECONDS = 5f;

    /// <summary>
    /// Reading it before Init throws. It is typed as the interface because the empty default
    /// methods there can be reached only through the interface, not through an adapter's class.
    /// </summary>
    private static ISocialAdapter s_Adapter { get => field ?? throw Unset.For(nameof(s_Adapter)); set; }

    public bool supportShare2Social => s_Adapter.supportShare2Social;

    public void Init()
    {
        s_Adapter = new AndroidSocialAdapter();
        s_Adapter.InitWithConfig(SDKConfig.S, null);
        // Until this runs the period starts at second 0, and the total playing time would include
        // the whole of the current clock value.
        StartPlayPeriod();
        EventSystem.S.Register(EngineEventID.OnApplicationFocusChange, OnApplicationFocusChange);
        Log.i("Init[SocialMgr]");
    }

    /// <summary>One of the numbered texts with that prefix, in the player's language if the table has them in it.</summary>
    public string? GetRandomLanguageConfig(string prefix)
    {
        // With prefix "tip" and language prefix "_fr", the row "tip_fr_Count" is looked for first.
        // If it exists, a draw of 1 reads "tip_fr_1"; if not, "tip_Count" and "tip_1" are used.
        string localised = prefix + I18Mgr.S.langugePrefix;
        string stem = TDSocialAdapterTable.GetData(localised + COUNT_SUFFIX) != null ? localised : prefix;
        if (TDSocialAdapterTable.GetData(stem + COUNT_SUFFIX) is not { } countRow)
        {
            Log.e("Not Find RandomLanguageConfig:" + prefix);
            return null;
        }

        // The count row holds its number as text in param1, and the numbering of the texts starts
        // at 0.
        var row = TDSocialAdapterTable.GetData($"{stem}_{RandomHelper.Range(0, Helper.String2Int(countRow.param1))}");
        if (row == null)
        {
            Log.e("Invalid Count Config For RandomLanguageConfig:" + prefix);
        }

        return row?.param1;
    }

    /// <summary>How often a text has been shared.</summary>
    public int GetShareTime() => StoredSettings.GetInt(KEY_SHARE_COUNT);

    public void ShareTextWithURL(string title, string msg, string url)
    {
        s_Adapter.ShareTextWithURL(title, msg, url);
        // Counted as soon as the adapter returns, whatever the player then does in the other app.
        // If the adapter throws, nothing is recorded.
        RecordTextShare();
    }

    public void ShareTextWithURLByPackage(string title, string msg, string url, string package)
    {
        s_Adapter.ShareTextWithURLByPackage(title, msg, url, package);
        RecordTextShare();
    }

    public void ShareImage(string title, string path)
    {
        s_Adapter.ShareImage(title, path);
        // The event comes 5 seconds after the request, whether or not the player went through with
        // it. Pictures don't raise the number that GetShareTime gives.
        Timer.S.Post2Really(_ => EventSystem.S.Send(SDKEventID.OnShareImageFinish), SHARE_IMAGE_SECONDS);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.SHARE_POSTCARD);
    }

    public void OpenMarketRatePage()
    {
        s_Adapter.OpenMarketRatePage();
        // Stores -1 as the last prompt, after which NeedShowRatePanel gives false.
        RecordShowRatePanel();
    }

    public void OpenMarketDownloadPage(string identifyer)
    {
        s_Adapter.OpenMarketDownloadPage(identifyer);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.CROSS_EXT, identifyer);
    }

    /// <summary>
    /// Does nothing where the adapter leaves the method to the interface's empty body, so callers
    /// need no check of the platform.
    /// </summary>
    public void ShowLeaderboardUI() => s_Adapter.ShowLeaderboardUI();

    public void ReportScore(string leaderboard, long score) => s_Adapter.ReportScore(leaderboard, score);

    public void ShowAchievmentsUI() => s_Adapter.ShowAchievmentsUI();

    public void ReportAchievementsUI(string achievementID, double progress) => s_Adapter.ReportAchievementsUI(achievementID, progress);

    public void RecommandApp(string AppId) => s_Adapter.RecommandApp(AppId);

    public string GetMarketDetailPageURL() => s_Adapter.GetMarketDetailPageURL();

    public void NotificationMessage(string title, string message, DateTime newDate) =>
        s_Adapter.NotificationMessage(title, message, newDate);

    public void CleanNotification() => s_Adapter.CleanNotification();

    public int GetPriorityScore() => throw new NotImplementedException("The manager is never used as an adapter.");

    public bool InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig) =>
        throw new NotImplementedException("The manager is never used as an adapter.");

    private void RecordTextShare()
    {
        // Written before the event is sent, so a listener that asks GetShareTime already gets the
        // new number, such as 5 after 4.
        StoredSettings.SetInt(KEY_SHARE_COUNT, GetShareTime() + 1);
        EventSystem.S.Send(EngineEventID.OnShare2Social);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.SHARE_POSTCARD);
    }
}
