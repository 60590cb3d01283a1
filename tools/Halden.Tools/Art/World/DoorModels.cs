/*
 * Bakes one sheet and one frame per rule colour for doors that take the whole, a half or a third
 * of the road's width. Bake turns each share into a half-width, and Opening turns that into the
 * arch that Curtain fills and Frame follows with a tube. Because both start from the same outline,
 * a sheet fits the frames of its size.
 */
using Halden.Tools.Baking;
using Halden.Tools.Modelling;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.World;

/// <summary>The doors that change the runner's colour: a frame with the colour's mark, round a shimmering sheet.</summary>
internal static class DoorModels
{
    private const float Height = 1.85f;
    private const float Thickness = 0.085f;
    private const float Corner = 0.38f;

    private static readonly (string Name, int Share)[] Sizes = [("Door", 1), ("HalfDoor", 2), ("ThirdDoor", 3)];

    public static void Bake(Oven oven)
    {
        foreach (var (name, share) in Sizes)
        {
            // The frame's thickness comes off each side, so that a door's posts stay within its
            // share of the road.
            float half = (Trim.RoadWidth / share / 2f) - Thickness;
            oven.Model($"Models/Track/{name}Sheet", Curtain(half));
            foreach (var color in RuleColor.All)
            {
                oven.Model($"Models/Track/{color.Name}{name}", Frame(half, color));
            }
        }
    }

    /// <summary>
    /// The arc runs from (half, Height - Corner) to (half - Corner, Height). Keep half above
    /// Corner, or the rounded corners would cross the middle.
    /// </summary>
    private static Vector2[] Opening(float half) =>
        Outlines.Symmetric(1f, [(half, 0f), .. Arc(half - Corner, Height - Corner, Corner, 0f, 90f, 5)]);

    /// <summary>
    /// Scales the outline to the unit square with y turned over: (-half, 0) becomes (0, 1) and
    /// (half, Height) becomes (1, 0).
    /// </summary>
    private static Solid Curtain(float half) =>
        Polygon(Opening(half)).Map(point => new Vector2((point.X + half) / (2f * half), 1f - (point.Y / Height)));

    private static Solid Frame(float half, RuleColor color)
    {
        var arch = Tube([.. Opening(half).Select(point => point.WithZ(0f))], Thickness).Paint(color.Main);
        var foot = RoundedBox(0.2f, 0.22f, 0.4f, 0.06f, steps: 1).Move(half - 0.015f, 0.08f, 0f).Paint(color.Light);
        var sill = Sheet(2f * half, 0.36f).Move(0f, 0.02f, 0f).Paint(color.Light);
        var badge = Extrude(Outlines.Circle(0.37f, 24), 0.2f, 0.04f).Paint(Trim.White)
            + Extrude(Outlines.Circle(0.31f, 24), 0.25f, 0.025f).Paint(color.Main)
            + Extrude(color.Mark(0.19f), 0.29f).Paint(color.Ink);
        return arch + foot.BothSides() + sill + badge.Move(0f, Height + 0.05f, 0f);
    }
}
