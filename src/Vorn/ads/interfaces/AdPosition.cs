namespace Vorn;

/// <summary>Where a banner lies on the screen.</summary>
public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,

    /// <summary>At the interface's <see cref="AdInterface.adCustomGrid"/>.</summary>
    CustomDefine = 100,
}
