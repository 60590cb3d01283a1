/*
 * Builds one stretch of road in a theme's colours, with the running surface at y = 0 and z going
 * from 0 to StretchLength. Stretch adds up the slabs with their arrows, the deck beneath, and a
 * kerb and pier that are made for one side and mirrored. Patterns are spaced to carry on from one
 * stretch to the next.
 */
using Halden.Tools.Modelling;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.World;

/// <summary>The raised road, in stretches that start at z = 0.</summary>
internal static class RoadModels
{
    public const float StretchLength = 10f;

    /// <summary>
    /// Also the number of slab rows. Keep it even, so that the alternating colours carry on where
    /// two stretches meet.
    /// </summary>
    private const int Kerbstones = 8;
    private const float KerbWidth = 0.3f;
    /// <summary>
    /// The middle line of the kerb, half a kerb's width outside the road.
    /// </summary>
    private const float Edge = (Trim.RoadWidth + KerbWidth) / 2f;

    public static Solid Stretch(ThemeColors colors) => Surface(colors) + Deck(colors) + Kerb(colors).BothSides()
        + Pier(colors).Move(Edge + 0.33f, 0f, StretchLength / 2f).BothSides();

    private static Solid Surface(ThemeColors colors)
    {
        const int Arrows = 4;
        const float Spacing = StretchLength / Arrows;
        // Slab n lies between seams n and n + 1. Slab 0 is the left border, which BothSides
        // mirrors, so only the three middle lanes need slabs of their own.
        float[] seams = [-Edge, -1.8f, -0.6f, 0.6f, 1.8f];

        // Three lanes of slabs between two borders. A slab darkens towards its far end, which sets it off from the next.
        var slabs = Solid.Many(3 * Kerbstones, i =>
        {
            // Slab 5 is row 1, lane 2. The sum 3 is odd, so it runs from the road colour to the
            // band colour.
            var (row, lane) = Math.DivRem(i, 3);
            var (near, far) = (row + lane) % 2 == 0 ? (Trim.White, colors.Road) : (colors.Road, colors.Band);
            return Slab(lane + 1, StretchLength / Kerbstones, near, far).Move(0f, 0f, row * StretchLength / Kerbstones);
        });
        // Half a spacing in, the arrows are at 1.25, 3.75, 6.25 and 8.75, so the gap across a
        // joint is also 2.5.
        var arrow = Trim.Decal(Outlines.Rounded(Trim.Chevron(0.32f, 0.38f, 0.32f), 0.07f)).Move(0f, 0f, Spacing / 2f);
        return slabs + Slab(0, StretchLength, colors.Pattern, colors.Pattern).BothSides()
            + arrow.Repeat(Arrows, Vector3.Forward * Spacing).Paint(colors.Pattern);

        Solid Slab(int lane, float length, string near, string far) => Grid(1, 1, (side, end) =>
            new Vertex(new Vector3(seams[lane + side], 0f, end * length), Vector3.Up, Color.Hex(end == 0 ? near : far)));
    }

    private static Solid Deck(ThemeColors colors)
    {
        var section = Outlines.Symmetric(1f, (Edge - 0.35f, -0.6f), (Edge + 0.1f, -0.35f), (Edge + 0.1f, 0f));
        // Faces at the top are dropped, because the slabs cover them.
        return Extrude(section, StretchLength).Where(centre => centre.Y < -0.01f).Move(0f, 0f, StretchLength / 2f)
            .Paint(colors.Pier);
    }

    private static Solid Kerb(ThemeColors colors)
    {
        const float Length = StretchLength / Kerbstones;
        // Each stone is 0.04 longer than its share, so that neighbours overlap and no gap shows.
        // Its underside is left out.
        var stone = RoundedBox(KerbWidth, 0.36f, Length + 0.04f, 0.09f, steps: 1).Where(centre => centre.Y > -0.1f);
        return Solid.Many(Kerbstones, i => stone.Paint(i % 2 == 0 ? colors.Kerb : Trim.White).Move(Edge, 0f, (i + 0.5f) * Length));
    }

    // Piers stand beside the deck, because nothing below it can be seen from behind the runner.
    private static Solid Pier(ThemeColors colors)
    {
        // Heights are measured from the road, so the foot is at minus the water's depth and the
        // plinth is built up from there.
        const float Foot = -Trim.WaterDepth;
        (float, float)[] plinth = [(0.46f, Foot), (0.42f, Foot + 0.3f), (0.27f, Foot + 0.45f)];
        var column = Lathe([.. plinth, (0.24f, -0.1f), (0.33f, 0.05f), (0.3f, 0.26f), (0f, 0.32f)], 10);
        return column.Gradient(colors.Pier, Trim.White)
            + Sphere(0.19f, 10, 6).Paint(colors.Kerb).Move(0f, 0.46f, 0f)
            + Trim.Ring(0.4f, 0.66f, 10).Move(0f, Foot + 0.03f, 0f);
    }
}
