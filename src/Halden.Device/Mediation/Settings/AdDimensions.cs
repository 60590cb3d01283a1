namespace Halden.Device;

/// <summary>Stands in for the SDK's size of an advert, in dp.</summary>
[StandIn(MediationSdk.Package + "ad.config.AdSize")]
public sealed record AdDimensions(float Width, float Height)
{
    internal const float PixelsPerDp = Screen.Dpi / 160f;

    internal Vector2 Pixels => Vector2.Min(new Vector2(Width, Height) * PixelsPerDp, Screen.Size);
}
