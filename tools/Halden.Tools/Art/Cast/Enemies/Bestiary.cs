/*
 * Builds each of the four creatures, turns it into glTF bytes and hands them to the oven under a
 * path of its own.
 */
using Halden.Tools.Baking;

namespace Halden.Tools.Art.Cast.Enemies;

/// <summary>Bakes the two monsters and the two bosses.</summary>
public static class Bestiary
{
    public static void Bake(Oven oven)
    {
        oven.Write("Models/Cast/Gobbler.glb", Gobbler.Build().ToGltf());
        oven.Write("Models/Cast/Imp.glb", Imp.Build().ToGltf());
        oven.Write("Models/Cast/Dragon.glb", Dragon.Build().ToGltf());
        oven.Write("Models/Cast/Mole.glb", Mole.Build().ToGltf());
    }
}
