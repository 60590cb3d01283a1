/*
 * Holds the palettes that ColorModule reads by index; each starts empty, and then has no valid
 * index.
 */
namespace Halden.Game;

/// <summary>Colours that are picked by an index.</summary>
public sealed class CustomColorConfig : ConfigAsset
{
    public Color[] StarColors = [];
    public Color[] BtnColors = [];
    public Color[] EnergyColor = [];
    public Color[] SignPrefabColor = [];
    public Color[] GradeColor = [];
    public Color[] TrashColor = [];
    public Color[] BtnColor = [];
}
