/*
 * Gives the inline advert its banner kind and a pixel size, read from AdSize each time a card
 * opens.
 */
namespace Halden.Device;

/// <summary>Stands in for the SDK's banner.</summary>
[StandIn(MediationSdk.Package + "ad.BannerAdView")]
public sealed class BannerStandIn : InlineStandIn
{
    public BannerStandIn(Activity activity)
        : base(AdKind.Banner)
    {
    }

    public BannerSize AdSize { get; set; } = BannerSize.GetSize(1);

    protected override Vector2 Size => AdSize.Dimensions.Pixels;
}
