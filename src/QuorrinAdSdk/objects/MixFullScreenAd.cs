/*
 * Takes banner, express and native settings side by side, because the ad that comes may be of more
 * than one kind.
 */
using QuorrinAdSdk.Common;
using QuorrinAdSdk.Platforms;

namespace QuorrinAdSdk.Api;

/// <summary>A full-screen ad of whichever kind pays.</summary>
public class MixFullScreenAd(string adUnitId)
    : FullScreenAd<IMixFullScreenClient>(ClientFactory.BuildMixFullScreenClient(adUnitId))
{
    public void SetBannerAdSize(BannerAdSize size) => mClient.SetBannerAdSize(size);

    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);

    /// <summary>
    /// A null layout is passed on unchanged.
    /// </summary>
    public void SetNativeAdLayout(NativeAdLayout? layout) => mClient.SetNativeAdLayout(layout);
}
