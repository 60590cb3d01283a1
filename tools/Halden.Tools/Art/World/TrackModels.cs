using Halden.Tools.Baking;
using Halden.Tools.Modelling;

namespace Halden.Tools.Art.World;

/// <summary>Everything on the track that looks the same in all themes.</summary>
internal static class TrackModels
{
    public static void Bake(Oven oven)
    {
        oven.Model("Models/Track/Water", Solids.Sheet(160f, 560f, 2, 14));
        PickupModels.Bake(oven);
        DoorModels.Bake(oven);
        HazardModels.Bake(oven);
        StuntModels.Bake(oven);
        GateModels.Bake(oven);
        CastleModels.Bake(oven);
    }
}
