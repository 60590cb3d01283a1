namespace QuorrinAdSdk.Api;

/// <summary>Where on the screen a banner is anchored.</summary>
public enum BannerAdPosition
{
    Custom = -1,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
