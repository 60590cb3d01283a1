using Halden.Tools.Baking;

namespace Halden.Tools.Art.World;

/// <summary>Everything on the track that looks the same in all themes.</summary>
internal static class TrackModels
{
    public static void Bake(Oven oven)
    {
        PickupModels.Bake(oven);
        DoorModels.Bake(oven);
        HazardModels.Bake(oven);
        StuntModels.Bake(oven);
        GateModels.Bake(oven);
        CastleModels.Bake(oven);
    }
}
