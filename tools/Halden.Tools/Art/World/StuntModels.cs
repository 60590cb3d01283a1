/*
 * Bakes the brick, jump pad and bounce bed models, which TrackModels.Bake requests once for all
 * themes. The bed is split into frame, sheet and rings, all built about the same origin, so they
 * fit when placed at one point.
 */
using Halden.Tools.Baking;
using Halden.Tools.Modelling;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.World;

/// <summary>The harmless obstacles: bricks to smash, the jump pad and the bounce bed.</summary>
internal static class StuntModels
{
    private const float BedLength = 5f;

    public static void Bake(Oven oven)
    {
        oven.Model("Models/Track/Brick", Brick(0.8f));
        oven.Model("Models/Track/HalfBrick", Brick(0.4f));
        oven.Model("Models/Track/JumpPad", JumpPad());
        oven.Model("Models/Track/BedFrame", BedFrame());
        // Half the sheet is 1.95 by 2.3 and the frame's inner edges lie at 1.92 and 2.18, so its
        // border tucks under the pads.
        oven.Model("Models/Track/BedSheet", Sheet(3.9f, BedLength - 0.4f, 12, 14).Paint("8560e0"));
        oven.Model("Models/Track/BedRings", BedRings());
    }

    private static Solid Brick(float width) => RoundedBox(width, 0.3f, 0.36f, 0.045f, steps: 1).Gradient("e0e0e0", Trim.White);

    private static Solid JumpPad()
    {
        // Lies at 0.112, just above the green slab's top at 0.1.
        var arrows = Trim.Decal(Outlines.Rounded(Trim.Chevron(0.42f, 0.34f, 0.26f), 0.05f), 0.112f).Move(-1.2f, 0f, -0.32f)
            .Repeat(2, Vector3.Forward * 0.56f).Repeat(3, Vector3.Right * 1.2f);
        return Slab(3.96f, 1.8f, 0.06f).Paint(Trim.White) + Slab(3.72f, 1.56f, 0.1f).Gradient("12a85c", "2fdc7e") + arrows;

        // Extruded to twice the height about its middle, so the lower half is below ground and the
        // top lies at the height asked for.
        static Solid Slab(float width, float length, float height) =>
            Extrude(Outlines.Rounded(Outlines.Rectangle(width, length), 0.3f, 4), 2f * height, 0.04f).Turn(90f, 0f, 0f);
    }

    private static Solid BedFrame()
    {
        // Half a pad's 0.32 is taken off, so the end pads' outer edge falls at BedLength / 2.
        const float Half = (BedLength / 2f) - 0.16f;
        var side = Solid.Many(5, i => Pad(0.36f, 1.02f, i).Move(2.1f, 0f, i - 2f));
        var end = Solid.Many(4, i => Pad(1f, 0.32f, i + 1).Scale(1f, 0.4f, 1f).Move((i - 1.5f) * 0.98f, 0f, Half));
        var leg = (Trim.Post(0.12f, Trim.WaterDepth, 8).Gradient("b3a6e8", Trim.White)
            + Trim.Ring(0.1f, 0.34f, 10).Move(0f, 0.03f, 0f))
            .Move(2.14f, -Trim.WaterDepth, Half - 0.3f);
        // A half turn supplies the opposite side and end. The single leg needs mirroring as well
        // to make four.
        return ((side + end).Around(2)) + leg.BothSides().Around(2);

        static Solid Pad(float width, float length, int number) =>
            RoundedBox(width, 0.3f, length, 0.12f, steps: 1).Paint(number % 2 == 0 ? "2fdc7e" : Trim.White);
    }

    private static Solid BedRings() =>
        (Trim.Ring(1.36f, 1.5f, 32) + Trim.Ring(0.8f, 0.94f, 28) + Lathe([(0.36f, 0f), (0.18f, 0f), (0f, 0f)], 16))
            .Move(0f, 0.03f, 0f);
}
