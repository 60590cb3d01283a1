namespace Halden.Device;

/// <summary>Stands in for the SDK's mixed full-screen advert.</summary>
[StandIn(MediationSdk.Package + "ad.mixfull.MixFullScreenAd")]
public sealed class MixFullScreenStandIn : FullScreenStandIn
{
    public MixFullScreenStandIn(Activity activity)
        : base(AdKind.MixFullScreen)
    {
    }
}
