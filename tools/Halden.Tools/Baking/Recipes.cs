using Halden.Tools.Art.Cast.Enemies;
using Halden.Tools.Art.Cast.Runner;
using Halden.Tools.Art.Sounds;
using Halden.Tools.Art.World;
using Halden.Tools.Packing;

namespace Halden.Tools.Baking;

/// <summary>Everything that is baked, in order: a recipe may read what an earlier one wrote.</summary>
public static class Recipes
{
    public static IReadOnlyList<Recipe> All { get; } =
    [
        // Models of the world
        new("track", TrackModels.Bake),
        new("theme-lagoon", new LagoonTheme().Bake),
        new("theme-desert", new DesertTheme().Bake),
        new("theme-candy", new CandyTheme().Bake),
        new("theme-snow", new SnowTheme().Bake),

        // Figures and their icons
        new("outfits", Skins.BakeOutfits),
        new("heads", Skins.BakeHeads),
        new("enemies", Bestiary.Bake),

        // Sounds
        new("sounds", SoundBundle.Bake),

        // Packages
        new("package", ApplicationPackage.Bake),
    ];
}
