namespace Halden.Game;

/// <summary>The evenly spaced stops of a gradient.</summary>
public sealed class ColorConfig : ConfigAsset
{
    public Color[] colors = [];
}
