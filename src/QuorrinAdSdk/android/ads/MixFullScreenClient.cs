using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Drives the Android SDK's mixed full-screen ad.</summary>
public class MixFullScreenClient(string adUnitId) : FullScreenClient(SdkClasses.MixFullScreen, adUnitId), IMixFullScreenClient
{
    public override void LoadAd() => mAd.Call("loadInHost");
}
