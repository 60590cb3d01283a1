namespace Halden.Device;

/// <summary>Stands in for the SDK's mixed view, which is always filled with a native advert.</summary>
[StandIn(MediationSdk.Package + "ad.MixViewAd")]
public sealed class MixViewStandIn : InlineStandIn
{
    public MixViewStandIn(Activity activity)
        : base(AdKind.MixView)
    {
    }

    public int WidthInHost { get; set; } = 600;

    public int HeightInHost { get; set; } = 500;

    protected override Vector2 Size => new(WidthInHost, HeightInHost);
}
