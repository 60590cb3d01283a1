namespace Vorn;

/// <summary>Lists of colours, by what they paint.</summary>
public class CustomColorConfig : ConfigAsset
{
    public Color[] StarColors = [];
    public Color[] BtnColors = [];
    public Color[] EnergyColor = [];
    public Color[] SignPrefabColor = [];
    public Color[] GradeColor = [];
    public Color[] TrashColor = [];
    public Color[] BtnColor = [];
}
