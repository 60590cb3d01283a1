namespace Halden.Tools.Baking;

/// <summary>Everything that is baked, in order: a recipe may read what an earlier one wrote.</summary>
public static class Recipes
{
    public static IReadOnlyList<Recipe> All { get; } =
    [
        // Models of the world

        // Figures and their icons

        // Sounds

        // Packages
    ];
}
