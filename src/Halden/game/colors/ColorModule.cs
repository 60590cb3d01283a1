/*
 * Loads two colour configurations once, in OnSingletonInit, and answers colour requests from the
 * copies. A configuration that fails to load is logged and stays null, so the error surfaces as an
 * exception at the first colour asked of it. Indexes go to the arrays unchecked, and one out of
 * range throws.
 */
using Vorn;

namespace Halden.Game;

/// <summary>Holds the game's own copies of its two colour configurations.</summary>
public sealed class ColorModule : TSingleton<ColorModule>
{
    private ColorConfig? m_Config;
    private CustomColorConfig? m_CustomConfig;

    /// <summary>
    /// Gives null where GetColor would throw.
    /// </summary>
    public ColorConfig? colorConfig => m_Config;

    private CustomColorConfig custom => Required(m_CustomConfig);

    public override void OnSingletonInit()
    {
        m_Config = LoadConfig<ColorConfig>("ColorConfig");
        m_CustomConfig = LoadConfig<CustomColorConfig>("CustomColorConfig");
    }

    public void Init() => Log.i("Init ColorModule.");

    /// <summary>
    /// With three stops, 0.25 lands at position 0.5, halfway between the first two. The array needs
    /// at least one stop.
    /// </summary>
    public Color GetColor(float precent) => ColorGradientHelper.CalcualteColor(Required(m_Config).colors, precent);

    public Color GetStarColor(int index) => custom.StarColors[index];

    public Color GetBtnColor(int index) => custom.BtnColors[index];

    public Color GetEnergyColor(int index) => custom.EnergyColor[index];

    public Color GetSignTemplateColor(int index) => custom.SignPrefabColor[index];

    public Color GetGradeColor(int index) => custom.GradeColor[index];

    public Color GetTrashColor(int index) => custom.TrashColor[index];

    /// <summary>
    /// Reads BtnColor, a different array from the BtnColors behind GetBtnColor.
    /// </summary>
    public Color GetBtnBuyColor(int index) => custom.BtnColor[index];

    private static T Required<T>(T? config)
        where T : ConfigAsset => config ?? throw new InvalidOperationException($"No {typeof(T).Name} was loaded.");

    private static T? LoadConfig<T>(string name)
        where T : ConfigAsset
    {
        var loader = ResLoader.Allocate(nameof(ColorModule));
        // Copied before the loader is recycled, so the module doesn't depend on the loaded asset.
        // A wrong type ends as null, like a missing asset.
        var copy = (loader.LoadSync(name) as T)?.Copy() as T;
        if (copy == null)
        {
            Log.e("Not Find Color Config.");
        }

        loader.Recycle2Cache();
        return copy;
    }
}
