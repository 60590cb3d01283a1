/*
 * Holds its Java ad directly instead of deriving from AdClient, so it raises no events and offers
 * no load call. Set the size, sound and networks before Show, which sends the orientation as its
 * enum number.
 */
using Halden.Device;
using QuorrinAdSdk.Api;
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Drives the Android SDK's splash ad, which has no listener.</summary>
public class SplashClient : ISplashClient
{
    private readonly AndroidObject mSplashAd = new(SdkClasses.Splash, Utils.GetActivity());

    public SplashClient(string adUnitId) => mSplashAd.Call("setAdUnitId", adUnitId);

    public void SetExpressAdSize(float width, float height) =>
        mSplashAd.Call("setExpressAdSize", Utils.GetJavaAdSize(width, height));

    public void SetMuted(bool muted) => mSplashAd.Call("setMuted", muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        mSplashAd.Call("setNetworkConfigs", Utils.ToJavaNetworkConfigs(networkConfigs));

    public void Show(SplashOrientation orientation) => mSplashAd.Call("showSplashInHost", (int)orientation);
}
