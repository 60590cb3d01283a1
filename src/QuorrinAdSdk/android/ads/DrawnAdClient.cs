/*
 * Forwards the settings shared by full-screen and inline ads to the Java ad, converting arguments
 * through Utils, and leaves showing to the derived classes.
 */
using Halden.Device;
using QuorrinAdSdk.Api;
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>The calls that the ads drawn by the SDK share. Each kind's interface offers those that its Android class has.</summary>
public abstract class DrawnAdClient(string adClass, string adUnitId, string listenerInterface = SdkClasses.AdListener)
    : AdClient(adClass, adUnitId, listenerInterface), IDrawnAdClient
{
    public abstract void Show();

    public void SetMuted(bool muted) => mAd.Call("setMuted", muted);

    /// <summary>
    /// Null still makes the call, with a configuration object that has no entries.
    /// </summary>
    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        mAd.Call("setNetworkConfigs", Utils.ToJavaNetworkConfigs(networkConfigs));

    /// <summary>
    /// Asks Java anew on each call and wraps the answer, whose values are then read one at a time.
    /// </summary>
    public LineItem GetReadyLineItem() => new(new LineItemClient(mAd.Call<AndroidObject>("getReadyLineItem")));

    public void SetExpressAdSize(float width, float height) => mAd.Call("setExpressAdSize", Utils.GetJavaAdSize(width, height));

    public void SetBannerAdSize(BannerAdSize size) => mAd.Call("setBannerAdSize", Utils.GetJavaBannerAdSize(size));

    /// <summary>
    /// Null is ignored, so it doesn't clear a layout that was set before.
    /// </summary>
    public void SetNativeAdLayout(NativeAdLayout? layout)
    {
        if (layout != null)
        {
            mAd.Call("setNativeAdLayoutInHost", Utils.ToJavaNativeAdLayout(layout));
        }
    }
}
