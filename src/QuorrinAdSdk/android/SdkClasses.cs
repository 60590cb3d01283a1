/*
 * Holds the Java class names that the clients and Utils hand to AndroidObject, AndroidClass and
 * AndroidProxy. They are plain strings, so the compiler can't notice a name that the Java side
 * lacks. A change here reaches every client that uses the constant.
 */
namespace QuorrinAdSdk.Platforms.Android;

/// <summary>The full names of the Android SDK's classes and listener interfaces.</summary>
internal static class SdkClasses
{
    public const string Ads = Root + "QuorrinAds";
    public const string ConfigUtil = Root + "GameConfigUtil";
    public const string ScreenUtil = Root + "utils.ScreenUtil";
    public const string Tracker = Root + "tracker.QuorrinAdsTracker";

    public const string Banner = Root + "ad.BannerAdView";
    public const string Interstitial = Root + "ad.InterstitialAd";
    public const string RewardedVideo = Root + "ad.RewardedVideoAd";
    public const string MixView = Root + "ad.MixViewAd";
    public const string MixFullScreen = Root + "ad.mixfull.MixFullScreenAd";
    public const string Native = Root + "ad.nativead.NativeAd";
    public const string Splash = Root + "ad.SplashAd";

    /// <summary>
    /// These go to the AndroidProxy constructor and name the interface a client implements.
    /// AdListener must stay a constant, because constructors use it as a default parameter value.
    /// </summary>
    public const string AdListener = Root + "listener.AdListener";
    public const string RewardedVideoListener = Root + "listener.RewardedVideoAdListener";
    public const string TrackerListener = Root + "tracker.TrackerListener";

    public const string AdSize = Root + "ad.config.AdSize";
    public const string BannerAdSize = Root + "model.BannerAdSize";
    public const string CLConfig = Root + "ad.CLConfig";
    public const string InteractiveArea = Root + "ad.nativead.layout.InteractiveArea";
    public const string NativeLayout = Root + "ad.nativead.layout.HostNativeAdLayout";
    public const string Network = Root + "model.Network";
    public const string NetworkConfigs = Root + "ad.networkconfig.NetworkConfigs";
    public const string Segment = Root + "segment.Segment";

    /// <summary>
    /// Every name above starts with this, so Banner becomes
    /// "com.quorrin.ads.core.api.ad.BannerAdView". The closing dot is needed, as the parts are
    /// simply joined.
    /// </summary>
    private const string Root = "com.quorrin.ads.core.api.";
}
