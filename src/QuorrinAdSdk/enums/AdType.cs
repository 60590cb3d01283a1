namespace QuorrinAdSdk.Api;

/// <summary>The kinds of ad as the SDK numbers them, which is not how the ad tables do.</summary>
public enum AdType
{
    Unknown,
    Banner,
    Interstitial,
    Native,
    RewardedVideo,
    MixView,
    MixFullScreen,
    Splash,
    FeedList,
}
