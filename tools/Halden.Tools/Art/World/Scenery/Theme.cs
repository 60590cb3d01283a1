using Halden.Tools.Baking;
using Halden.Tools.Modelling;

namespace Halden.Tools.Art.World;

/// <summary>The models of one theme: its road, its battlefield, and the islands that its template places along the way.</summary>
internal abstract class Theme(string name, ThemeColors colors)
{
    public void Bake(Oven oven)
    {
        oven.Model($"Models/{name}/Road", RoadModels.Stretch(colors));
        oven.Model($"Models/{name}/Battlefield", Land.Battlefield(colors) + Land.Avenue(FieldProps()) + Land.Litter(Speck()));
        foreach (var (island, solid) in Islands())
        {
            oven.Model($"Models/{name}/{island}", solid);
        }
    }

    protected abstract Solid[] FieldProps();

    protected abstract Solid Speck();

    protected abstract IEnumerable<(string Name, Solid Solid)> Islands();
}
