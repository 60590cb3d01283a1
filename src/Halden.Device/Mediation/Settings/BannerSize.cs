namespace Halden.Device;

/// <summary>Stands in for the SDK's standard banner sizes. An unknown code means a strip as wide as the screen.</summary>
[StandIn(MediationSdk.Package + "model.BannerAdSize")]
public sealed record BannerSize(int Code, AdDimensions Dimensions)
{
    public static BannerSize GetSize(int code) => new(code, code switch
    {
        1 => new(320, 50),
        2 => new(300, 250),
        3 => new(320, 100),
        34 => new(468, 60),
        11 => new(728, 90),
        _ => new(Screen.Width / AdDimensions.PixelsPerDp, 50),
    });
}
