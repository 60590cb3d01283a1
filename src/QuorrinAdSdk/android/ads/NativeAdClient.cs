/*
 * Inherits loading and events from AdClient and wraps the Java ad's current content for reading.
 */
using Halden.Device;
using QuorrinAdSdk.Api;
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Drives the Android SDK's native ad.</summary>
public class NativeAdClient(string adUnitId) : AdClient(SdkClasses.Native, adUnitId), INativeAdClient
{
    public NativeAdData GetNativeAdData() => new(new NativeAdDataClient(mAd.Call<AndroidObject>("getAd")));
}
