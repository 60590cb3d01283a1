namespace Vorn;

/// <summary>Joins one ad platform to the game. Its factories return a new handler, or null for a kind that it lacks.</summary>
public interface IAdAdapter : ISDKAdapter
{
    /// <summary>The name that rows of "ad_config" give as their platform.</summary>
    string adPlatform { get; }

    /// <summary>Added to the eCPM of each of the platform's units.</summary>
    int adPlatformScore { get; }

    int platformIndex { get; set; }

    AdHandler? CreateBannerHandler();

    AdHandler? CreateInterstitialHandler();

    AdHandler? CreateRewardVideoHandler();

    AdHandler? CreateNativeAdHandler();

    AdHandler? CreateAppWallHandler();

    AdHandler? CreateSplashAdHandler();

    AdHandler? CreateMixViewHandler();

    AdHandler? CreateMixFullScreenHandler();

    /// <summary>Called once the ad tables are loaded.</summary>
    void InitWithData();
}
