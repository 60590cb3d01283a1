/*
 * Connects the mediation SDK to the ad framework. DoAdapterInit keeps the configuration, attaches
 * the tracker's events and then starts the SDK; the factory methods return new handlers that don't
 * hold an SDK ad yet. Reports of a show, impression, click, close or reward are posted to the main
 * thread, where SendAdEvent turns them into text values and sends them to analytics.
 */
using QuorrinAdSdk.Api;
using static Vorn.DataAnalysisDefine;
using SdkAdType = QuorrinAdSdk.Api.AdType;

namespace Vorn;

/// <summary>Starts the mediation SDK, makes its units' handlers and passes its tracker's reports to analytics.</summary>
public class QuorrinAdsAdapter : AbstractAdsAdapter
{
    public const string PLATFORM = "brenvik";

    private const string UNKNOWN_TYPE = "unknown";

    private static QuorrinAdsConfig? m_Config;

    /// <summary>
    /// Analytics codes for the SDK's ad types. The two mixed types get the same text that
    /// SendAdEvent uses for a type missing here, so reports can't tell them apart.
    /// </summary>
    private readonly Dictionary<SdkAdType, string> typeDictionary = new()
    {
        [SdkAdType.Unknown] = "4",
        [SdkAdType.Banner] = "0",
        [SdkAdType.Interstitial] = "1",
        [SdkAdType.Native] = "3",
        [SdkAdType.RewardedVideo] = "2",
        [SdkAdType.MixView] = UNKNOWN_TYPE,
        [SdkAdType.MixFullScreen] = UNKNOWN_TYPE,
        [SdkAdType.Splash] = "5",
        [SdkAdType.FeedList] = "6",
    };

    public override string adPlatform => PLATFORM;

    public override AdHandler CreateBannerHandler() => new QuorrinAdBannerHandler();

    public override AdHandler CreateInterstitialHandler() => new QuorrinAdInterstitialHandler();

    public override AdHandler CreateRewardVideoHandler() => new QuorrinAdRewardedVideoHandler();

    public override AdHandler CreateMixViewHandler() => new QuorrinAdMixViewHandler();

    public override AdHandler CreateMixFullScreenHandler() => new QuorrinAdMixFullScreenHandler();

    /// <summary>
    /// Overwrites the same five keys of the map on each call and leaves other entries as they are;
    /// a splash report, for example, gets "5" as its type.
    /// </summary>
    public void SendAdEvent(string eventID, Dictionary<string, string> map, TrackerInfo trackerInfo)
    {
        map[AF_SDK_ECPM] = $"{trackerInfo.GeteCPM()}";
        map[AF_SDK_NAME] = $"{GetPlatformIndexByBrenvikIndex((int)trackerInfo.GetNetworkId())}";
        map[AF_PID] = trackerInfo.GetNetworkAdUnitId();
        map[AF_AD_SOURCE] = trackerInfo.GetAdUnitId();
        map[AF_AD_CLICK_TYPE] = typeDictionary.GetValueOrDefault(trackerInfo.GetAdType(), UNKNOWN_TYPE);
        DataAnalysisMgr.S.CustomEventDicWithAppsflyer(eventID, map);
    }

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        // A configuration of another class gives null here, not an exception.
        m_Config = adapterConfig as QuorrinAdsConfig;
        QuorrinAds.SetLogEnable(true);
        // Attached before Init, so that reports made during start-up have a listener.
        RegisterTracker();
        QuorrinAds.SetGdprConsent(true);
        QuorrinAds.Init(m_Config?.appIDAndroid ?? "");
        return true;
    }

    private void RegisterTracker()
    {
        // The reports share one map, which is safe because each is filled and sent in one go on the main thread.
        Dictionary<string, string> map = [];
        var tracker = QuorrinTracker.Instance;
        tracker.OnAdRequest += Ignore;
        tracker.OnAdLoaded += Ignore;
        tracker.OnAdShown += Report(W_AD_IMP);
        tracker.OnAdCallShow += Report(W_AD_SHOW);
        tracker.OnAdClicked += Report(W_AD_CLICK);
        tracker.OnAdClosed += Report(W_AD_CLOSE);
        tracker.OnAdFailedToLoad += Ignore;
        tracker.OnVideoStarted += Ignore;
        tracker.OnVideoCompleted += Ignore;
        tracker.OnRewarded += Report(W_AD_REWARD);
        tracker.OnRewardFailed += Ignore;

        // Builds a handler bound to one event ID; the report's details are read later, when the
        // posted action runs.
        EventHandler<TrackerEventArgs> Report(string eventID) =>
            (_, args) => ThreadMgr.S.mainThread.PostAction(() => SendAdEvent(eventID, map, args.TrackerInfo));

        static void Ignore(object? sender, TrackerEventArgs args)
        {
        }
    }
}
