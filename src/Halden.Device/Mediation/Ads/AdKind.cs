namespace Halden.Device;

/// <summary>The kinds of advert, numbered as the tracker reports them.</summary>
public enum AdKind
{
    Banner = 1,
    Interstitial,
    Native,
    RewardedVideo,
    MixView,
    MixFullScreen,
    Splash,
}
