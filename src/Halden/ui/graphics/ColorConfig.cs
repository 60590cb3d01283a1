namespace Vorn;

/// <summary>A list of colours.</summary>
public class ColorConfig : ConfigAsset
{
    public Color[] colors = [];
}
