using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Drives the Android SDK's interstitial.</summary>
public class InterstitialClient(string adUnitId) : FullScreenClient(SdkClasses.Interstitial, adUnitId), IInterstitialClient;
