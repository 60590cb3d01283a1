/*
 * Adds the banner's size and preset positions to the inline calls, sending a position as its enum
 * number and a size as a Java object.
 */
using QuorrinAdSdk.Api;
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Drives the Android SDK's banner.</summary>
public class BannerClient(string adUnitId) : InlineAdClient(SdkClasses.Banner, adUnitId), IBannerClient
{
    public void SetPosition(BannerAdPosition position) => SetPositionCode((int)position);

    public void SetAdSize(BannerAdSize size) => mAd.Call("setAdSize", Utils.GetJavaBannerAdSize(size));
}
