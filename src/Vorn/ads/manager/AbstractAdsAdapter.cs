/*
 * Answers each factory method with null, which AdsMgr.CreateAdHandler remembers as a unit that
 * can't be served. AdsMgr calls InitWithData before it asks for handlers.
 */
namespace Vorn;

/// <summary>An ad adapter that supports nothing; a platform's overrides what it does support.</summary>
public abstract class AbstractAdsAdapter : AbstractSDKAdapter, IAdAdapter
{
    public virtual string adPlatform => "";

    public virtual int adPlatformScore => 0;

    /// <summary>
    /// Full-screen slots index their waterfalls by this, so it must be unique among the adapters,
    /// from 0 to below platformCount.
    /// </summary>
    public virtual int platformIndex { get; set; }

    public virtual AdHandler? CreateBannerHandler() => null;

    public virtual AdHandler? CreateInterstitialHandler() => null;

    public virtual AdHandler? CreateRewardVideoHandler() => null;

    public virtual AdHandler? CreateNativeAdHandler() => null;

    public virtual AdHandler? CreateAppWallHandler() => null;

    public virtual AdHandler? CreateSplashAdHandler() => null;

    public virtual AdHandler? CreateMixViewHandler() => null;

    public virtual AdHandler? CreateMixFullScreenHandler() => null;

    public virtual void InitWithData()
    {
    }
}
