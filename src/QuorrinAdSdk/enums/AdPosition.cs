namespace QuorrinAdSdk.Api;

/// <summary>Where on the screen a mixed view is anchored.</summary>
public enum AdPosition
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
