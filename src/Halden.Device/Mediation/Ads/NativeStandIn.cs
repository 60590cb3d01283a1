namespace Halden.Device;

/// <summary>Stands in for the SDK's native advert, which hands its content to the game and draws nothing.</summary>
[StandIn(MediationSdk.Package + "ad.nativead.NativeAd")]
public sealed class NativeStandIn : AdStandIn
{
    public NativeStandIn(Activity activity)
        : base(AdKind.Native)
    {
    }

    public NativeContent? Ad => Loaded == null ? null : new NativeContent(Loaded);
}
