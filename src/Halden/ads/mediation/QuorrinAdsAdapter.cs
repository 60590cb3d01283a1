/*
 * Connects the ad SDK to the game: it creates a handler for each kind of ad unit, and during
 * initialisation subscribes to the SDK's tracker. Each tracker event is posted to the main thread,
 * where SendAdEvent turns its details into string parameters and passes them to analytics under
 * the event's id.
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

    /// <summary>
    /// Type codes as analytics receives them. The two mixed types share the text that SendAdEvent
    /// also falls back to for a type with no entry here.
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
    /// Writes into the caller's map, replacing these keys if present and keeping its other entries,
    /// so pass a map that may be changed.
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
        QuorrinAds.SetLogEnable(true);
        // Subscribes before Init, so that events raised from initialisation onwards already have a
        // handler.
        RegisterTracker();
        QuorrinAds.SetGdprConsent(true);
        // A missing config, or one of another type, gives an empty id instead of a failed cast.
        QuorrinAds.Init((adapterConfig as QuorrinAdsConfig)?.appIDAndroid ?? "");
        return true;
    }

    /// <summary>
    /// Each run adds another set of handlers, so a second run on the same tracker would report
    /// every event twice.
    /// </summary>
    private void RegisterTracker()
    {
        var tracker = QuorrinTracker.Instance;
        tracker.OnAdShown += Report(W_AD_IMP);
        tracker.OnAdCallShow += Report(W_AD_SHOW);
        tracker.OnAdClicked += Report(W_AD_CLICK);
        tracker.OnAdClosed += Report(W_AD_CLOSE);
        tracker.OnRewarded += Report(W_AD_REWARD);
    }

    /// <summary>
    /// The event id is fixed at subscription, while the tracker details are read only when the
    /// posted action runs. Each report gets a new map, so no values carry over between events.
    /// </summary>
    private EventHandler<TrackerEventArgs> Report(string eventID) =>
        (_, args) => ThreadMgr.S.mainThread.PostAction(() => SendAdEvent(eventID, [], args.TrackerInfo));
}
