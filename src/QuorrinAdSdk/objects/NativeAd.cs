using QuorrinAdSdk.Common;
using QuorrinAdSdk.Platforms;

namespace QuorrinAdSdk.Api;

/// <summary>An ad whose texts and pictures the game lays out itself.</summary>
public class NativeAd(string adUnitId) : Ad<INativeAdClient>(ClientFactory.BuildNativeAdClient(adUnitId))
{
    public NativeAdData GetNativeAdData() => mClient.GetNativeAdData();
}
