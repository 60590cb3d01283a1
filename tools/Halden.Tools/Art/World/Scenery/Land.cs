using Halden.Tools.Modelling;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.World;

/// <summary>The ground that scenery stands on. An island's origin lies on the water.</summary>
internal static class Land
{
    private const int Sides = 18;

    /// <summary>Pushes a round thing in and out about the y axis, differently for each seed.</summary>
    public static Solid Lobed(this Solid solid, float seed, float amount = 1f) => solid.Warp(point =>
    {
        float angle = Trim.Bearing(point) * MathF.Tau;
        float wave = (0.08f * MathF.Sin((3f * angle) + seed)) + (0.06f * MathF.Sin((2f * angle) + (2.3f * seed)));
        float swell = 1f + (amount * wave);
        return new Vector3(point.X * swell, point.Y, point.Z * swell);
    });

    public static Solid Foam(float radius, int sides = Sides) =>
        Trim.Ring(radius * 0.85f, radius + 0.22f, sides).Move(0f, 0.03f, 0f);

    /// <summary>A low island with a level middle.</summary>
    public static Solid Bank(float radius, float height, string foot, string top) => Foam(radius)
        + Lathe([(radius, 0f), (radius * 0.9f, height * 0.55f), (radius * 0.68f, height * 0.92f), (0f, height)], Sides)
            .Gradient(foot, top);

    /// <summary>A steep-sided table with a soft topping that hangs over its edge.</summary>
    public static Solid Table(float radius, float height, string foot, string side, string topping)
    {
        var cliff = Lathe([(radius * 1.04f, 0f), (radius * 0.92f, height * 0.4f), (radius * 0.94f, height - 0.25f)], Sides);
        var top = Lathe([(0.9f, -0.42f), (1.03f, -0.3f), (1.02f, -0.12f), (0.88f, 0f), (0f, 0f)], Sides).Scale(radius, 1f, radius);
        return cliff.Gradient(foot, side) + top.Gradient(Shaded(topping), Color.Hex(topping)).Move(0f, height, 0f);
    }

    public static Solid Mound(float radius, float height, string foot, string top, int sides = 9) =>
        Dome(1f, sides, sides / 3).Scale(radius, height, radius).Gradient(foot, top);

    public static Solid Rocks(string foot, string top) =>
        Mound(0.6f, 0.75f, foot, top, 7).Lobed(1f, 2f) + Mound(0.38f, 0.4f, foot, top, 6).Move(0.6f, 0f, -0.3f);

    /// <summary>The island under the castle and the battle. Its origin is the finish line, at the height of the road.</summary>
    public static Solid Battlefield(ThemeColors colors)
    {
        const float Length = 47f;
        const float LaneStart = 14.5f;
        const int Rows = 27;
        var outline = Outlines.Rounded(Outlines.Symmetric(1f, (4.4f, 0f), (5.6f, 14f), (6.2f, 30f), (8.5f, Length)), 2f, 4);

        // The turf leaves out the castle's yard, and the lane is drawn before it: no ground is painted twice.
        var yard = Outlines.Of((-2.1f, 0f), (-2.1f, 14.2f), (2.1f, 14.2f), (2.1f, 0f));
        var top = Layer([.. outline, .. yard], 0.5f, 0.18f).Gradient(Shaded(colors.Turf), Color.Hex(colors.Turf));
        var cliff = Layer(Outlines.Inset(outline, 0.2f), Trim.WaterDepth, 0f).Where(centre => centre.Y < -0.1f).Move(0f, -0.3f, 0f);
        var foam = Trim.Decal(Outlines.Inset(outline, -0.15f), 0.03f - Trim.WaterDepth);
        var lane = Grid(2, Rows, (column, row) => new Vertex(new(LaneEdge(column, row), 0.012f, LaneStart + row), Vector3.Up))
            .Banded(point => (point.Z - LaneStart) / 2f, colors.Lane, colors.LaneBand);
        return Tracks(colors) + lane + Fence() + top + cliff.Gradient(colors.CliffFoot, colors.Cliff) + foam;

        static float LaneEdge(int column, int row) => (column - 1) * (2.15f + (0.14f * MathF.Sin((row * 0.7f) + column)));

        static Solid Layer(Vector2[] outline, float depth, float bevel) =>
            Extrude(outline, depth, bevel).Turn(90f, 0f, 0f).Move(0f, -depth / 2f, 0f).Where(centre => centre.Y > 0.01f - depth);
    }

    /// <summary>Lines both sides of the battlefield with props, taken by turns and kept clear of the monsters' lane.</summary>
    public static Solid Avenue(params Solid[] props)
    {
        (float X, float Z, float Size)[] spots =
        [
            (-3.8f, 4f, 0.8f), (3.9f, 10f, 0.8f), (3.3f, 18.5f, 0.7f), (-3.4f, 19f, 0.75f), (-4.3f, 22.5f, 0.9f), (4.1f, 22f, 0.9f),
            (3.5f, 26f, 0.8f), (-3.6f, 27f, 0.85f), (-5f, 30f, 1f), (5f, 30.5f, 1f), (3.9f, 35f, 0.9f), (-4f, 35.5f, 1f),
            (-5.9f, 37.5f, 1.15f), (5.8f, 38f, 1.15f),
        ];
        return Solid.Merge(spots.Select((spot, i) => props[i % props.Length].Put(spot.X, 0f, spot.Z, spot.Size, spot.X < 0f ? -20f : 20f)));
    }

    /// <summary>Strews the field with something small and low along both sides of the lane.</summary>
    public static Solid Litter(Solid speck) => Solid.Many(18, i =>
    {
        float x = (i % 2 == 0 ? 1f : -1f) * (3.1f + (0.4f * MathF.Sin(i * 2.1f)));
        return speck.Put(x, 0f, 16.6f + (i * 1.1f), 1f + (0.3f * MathF.Sin(i * 3.7f)), i * 77f);
    });

    // The prints of something big, from the lair to the castle.
    private static Solid Tracks(ThemeColors colors)
    {
        var toe = Trim.Ring(0f, 0.085f, 6);
        var paw = Trim.Ring(0f, 0.22f, 9) + toe.Move(0f, 0f, -0.37f) + toe.Move(0.21f, 0f, -0.27f).BothSides();
        return Solid.Many(13, i => paw.Put((i % 2 == 0 ? 0.5f : -0.5f) + (0.7f * MathF.Sin(i * 0.6f)), 0.03f, 17f + (i * 1.6f), 1.3f))
            .Paint(Color.Hex(colors.LaneBand) * new Color(0.89f, 0.88f, 0.91f));
    }

    // A rail fence along both sides of the lane.
    private static Solid Fence()
    {
        const int Posts = 9;
        const float Pitch = 2.2f;
        const float Length = (Posts - 1) * Pitch;
        var post = Lathe([(0.11f, 0f), (0.12f, 0.5f), (0.08f, 0.6f), (0f, 0.63f)], 6).Gradient(Trim.Wood, "ffe9c9");
        var rail = Box(0.08f, 0.1f, Length).Move(0f, 0.38f, Length / 2f).Paint("f2cb9b");
        return (rail + post.Repeat(Posts, Vector3.Forward * Pitch)).Move(2.5f, 0f, 16.6f).BothSides();
    }

    private static Color Shaded(string hex) => Color.Hex(hex) * new Color(0.8f, 0.86f, 0.9f);
}
