namespace QuorrinAdSdk.Api;

/// <summary>The banner sizes of the SDK, in dp.</summary>
public enum BannerAdSize
{
    BANNER_320_50,
    BANNER_300_250,
    BANNER_320_100,
    BANNER_468_60,
    BANNER_728_90,
    SMART_BANNER,
}
