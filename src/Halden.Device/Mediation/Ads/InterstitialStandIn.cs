namespace Halden.Device;

/// <summary>Stands in for the SDK's interstitial.</summary>
[StandIn(MediationSdk.Package + "ad.InterstitialAd")]
public sealed class InterstitialStandIn : FullScreenStandIn
{
    public InterstitialStandIn(Activity activity)
        : base(AdKind.Interstitial)
    {
    }
}
