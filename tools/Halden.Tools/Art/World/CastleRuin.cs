using Halden.Tools.Modelling;
using static Halden.Tools.Art.World.CastleModels;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.World;

/// <summary>The castle once the monsters have broken it: a tower down, the other leaning, gaps in the battlements, cracked and sooty.</summary>
public static class CastleRuin
{
    private const string Crack = "4a3a5e";
    private const string Rubble = "cbbfd6";
    private const string Broken = "e3cbd3";

    // Where the left front tower breaks off, just above its windows; its top lies in the yard.
    private const float Break = 1.33f;

    // How far the right front tower leans in over the gate, in degrees.
    private const float Lean = 14f;

    // How far each side of a broken shaft's rim has crumbled below the break; least over the windows.
    private static readonly float[] Crumbled =
        [0.12f, 0.2f, 0.03f, 0.06f, 0.22f, 0.1f, 0.02f, 0.08f, 0.18f, 0.02f, 0.06f, 0.2f, 0.03f, 0.16f, 0.08f, 0.02f];

    public static Solid Build()
    {
        var right = (Wall(1.3f, 0.7f, merlons: 3, standing: i => i != 1) + Banner().Turn(0f, 0f, -28f).Move(-0.12f, 0.66f, -0.2f)
            + Cracks(0.3f, 0.62f, 0.15f)).Move(1.4f, 0f, 0f);
        var left = (Wall(1.3f, 0.7f, merlons: 3, standing: i => i == 0) + Cracks(-0.2f, 0.7f, 0.05f) + Cracks(0.35f, 0.45f, 0.5f))
            .Move(1.4f, 0f, 0f).Scale(-1f, 1f, 1f);
        var rightFlank = Flank(standing: i => i % 3 != 1);
        var leftFlank = Flank(standing: i => i % 4 != 2).Scale(-1f, 1f, 1f);
        var rear = Tower(0.45f, 1.3f).Move(Side + 0.15f, 0f, -Yard / 2f);
        var leaning = Tower(0.46f, 1.8f).Turn(0f, 0f, Lean).Move(Side - 0.2f, 0f, 0f);
        var (stump, top) = BrokenTower(0.46f, 1.8f, Break);
        stump += TowerWindows(0.46f, 1.8f) + Cracks(0f, 0.5f, 0.1f).Move(0f, 0f, -0.26f);
        top += TowerCrown(0.46f, 1.8f, windows: false) + Trim.Flagpole(0.9f).Move(0f, 1.82f, 0f);

        // The top rests on its parapet and its broken foot, pointing across the yard towards the keep.
        var fallen = stump.Move(-(Side - 0.2f), 0f, 0f) + top.Move(0f, -Break, 0f).Turn(-78f, -72f, 0f).Move(-1.65f, 0.44f, -0.8f);
        var walls = right + left + rightFlank + leftFlank + rear + rear.Scale(-1f, 1f, 1f) + leaning + fallen + Gate() + Stones();
        return Sooted(walls + Keep().Move(0f, 0f, KeepAt)) + Sooted(Floor(), lightest: 0.95f);
    }

    /// <summary>
    /// The shafts of a tower snapped at <paramref name="at"/>: the stump that stands, and the top that falls off it. A rough
    /// face closes each where it broke, so that neither can be seen into.
    /// </summary>
    public static (Solid Stump, Solid Top) BrokenTower(float radius, float height, float at)
    {
        var outline = TowerOutline(radius, height);
        int above = Array.FindIndex(outline, point => point.Y > at);
        var (under, over) = (outline[above - 1], outline[above]);
        float girth = float.Lerp(under.Radius, over.Radius, (at - under.Y) / (over.Y - under.Y));
        (float, float)[] stumpSide = [(0f, 0f), .. outline[..above], (girth, at)];
        (float, float)[] topSide = [(girth, at), .. outline[above..]];
        var stump = Outside(stumpSide) + Rough([(girth, at), (girth * 0.55f, at + 0.05f), (0f, at - 0.03f)]);
        var top = Rough([(0f, at + 0.02f), (girth * 0.6f, at - 0.04f), (girth, at)]) + Outside(topSide);
        return (stump, top);

        Solid Outside((float, float)[] profile) =>
            Lathe(profile, TowerSides, crease: 35f).Paint(point => Color.Lerp(Color.Hex(StoneFoot), Color.Hex(Stone), point.Y / height))
                .Warp(point => MathF.Abs(point.Y - at) < 1e-4f ? Crumble(point) : point, creaseDegrees: 35f);

        Solid Rough((float, float)[] profile) => Lathe(profile, TowerSides).Paint(Broken).Warp(Crumble, creaseDegrees: 1f);

        // Both pieces crumble alike, the rims most, so that each rim meets the face that closes it.
        Vector3 Crumble(Vector3 point)
        {
            int side = (int)MathF.Round(Trim.Bearing(point) * TowerSides) % TowerSides;
            return point - (Vector3.Up * Crumbled[side] * new Vector2(point.X, point.Z).Length() / girth);
        }
    }

    private static Solid Flank(Func<int, bool> standing) =>
        Wall(Yard - 1f, 0.8f, merlons: 15, standing).Turn(0f, 90f, 0f).Move(Side, 0f, -Yard / 2f)
        + Solid.Many(5, i => Banner().Turn(0f, 0f, i % 2 == 0 ? 0f : 24f).Turn(0f, 90f, 0f).Move(Side - 0.2f, 0.76f, -12.6f + (2.7f * i)));

    // A few dark zigzags on the inner face of a wall, which faces the runner, from the foot of the wall upwards.
    private static Solid Cracks(float x, float height, float y)
    {
        (float X, float Y)[] path = [(0f, 0f), (0.06f, 0.18f), (-0.03f, 0.34f), (0.05f, 0.52f), (0f, 0.7f)];
        var line = path.Where(point => point.Y <= height).ToArray();
        const float Width = 0.035f;
        var outline = Outlines.Of([.. line.Select(point => (point.X + (Width * (1f - (point.Y / height))), point.Y)), .. line.Reverse()]);
        var branch = Polygon(Outlines.Of((0.015f, -0.025f), (0.2f, 0.05f), (0.16f, 0.08f), (0f, 0f))).Move(0.05f, height * 0.6f, 0f);
        return (Polygon(outline) + branch).Move(x, y, -0.195f).Paint(Crack);
    }

    // Blocks knocked off the battlements, at the foot of the walls inside the yard.
    private static Solid Stones() => Solid.Many(9, i =>
    {
        float x = (i % 2 == 0 ? -1f : 1f) * (0.9f + (0.19f * (i * 7 % 9)));
        float z = -0.35f - (0.17f * (i * 5 % 4));
        float size = 0.13f + (0.03f * (i % 3));
        return RoundedBox(size * 1.4f, size, size * 1.1f, 0.03f, steps: 1).Standing().Turn(i * 23f, i * 47f, i * 31f % 20f)
            .Move(x, 0f, z).Paint(Rubble);
    });

    // Darker stone in patches, tinted towards violet so that no side turns grey.
    private static Solid Sooted(Solid solid, float lightest = 0.92f) => solid.Select(vertex =>
    {
        var at = vertex.Position;
        float patch = 0.5f + (0.5f * MathF.Sin((at.X * 2.3f) + (at.Y * 3.1f)) * MathF.Cos((at.Z * 1.7f) + at.Y));
        float shade = float.Lerp(lightest - 0.2f, lightest, patch);
        return vertex with { Color = vertex.Color * new Color(shade, shade * 0.94f, shade * 1.06f) };
    });
}
