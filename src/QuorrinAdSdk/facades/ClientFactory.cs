/*
 * Picks the Android class behind each client interface, so that the public ad classes and facades
 * name only interfaces.
 */
using QuorrinAdSdk.Common;
using QuorrinAdSdk.Platforms.Android;

namespace QuorrinAdSdk.Platforms;

/// <summary>Hands out the platform clients. There is one platform: Android.</summary>
public static class ClientFactory
{
    public static IQuorrinClient QuorrinClientInstance() => QuorrinClient.Instance;

    public static IQuorrinConfigUtilClient QuorrinConfigUtilClient() => new QuorrinConfigUtilClient();

    /// <summary>
    /// Makes a new client at each call; QuorrinTracker keeps the one it gets.
    /// </summary>
    public static IQuorrinTrackerClient QuorrinTrackerClient() => new QuorrinTrackerClient();

    /// <summary>
    /// The Android qualifier is needed: inside this class the bare name would mean this method, not
    /// the type.
    /// </summary>
    public static IScreenUtilClient ScreenUtilClient() => Android.ScreenUtilClient.Instance;

    /// <summary>
    /// Each Build method returns a new client, so two ads with the same id do not share one.
    /// </summary>
    public static IBannerClient BuildBannerClient(string adUnitId) => new BannerClient(adUnitId);

    public static IInterstitialClient BuildInterstitialClient(string adUnitId) => new InterstitialClient(adUnitId);

    public static IRewardedVideoClient BuildRewardedVideoClient(string adUnitId) => new RewardedVideoClient(adUnitId);

    public static IMixViewClient BuildMixViewClient(string adUnitId) => new MixViewClient(adUnitId);

    public static IMixFullScreenClient BuildMixFullScreenClient(string adUnitId) => new MixFullScreenClient(adUnitId);

    public static INativeAdClient BuildNativeAdClient(string adUnitId) => new NativeAdClient(adUnitId);

    public static ISplashClient BuildSplashClient(string adUnitId) => new SplashClient(adUnitId);
}
