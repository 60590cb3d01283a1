using Halden.Tools.Modelling;
using Halden.Tools.Modelling.Soft;
using static Halden.Tools.Art.Cast.Palette;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.Cast.Runner;

/// <summary>The six outfits, in the order of the catalogue.</summary>
public static class Outfits
{
    private const float Collar = 0.9f;

    private static readonly Color Bare = Color.Clear;

    public static IReadOnlyList<Outfit> All { get; } =
    [
        new(1000, "Polka Pants", "PolkaPants", PolkaPants, SkinnedSolid.Empty, 25f),
        new(1001, "Space Cadet", "SpaceCadet", SpaceSuit, JetPack(), 140f),
        new(1002, "Busy Bee", "BusyBee", BeeStripes, BeeWings(), 145f),
        new(1003, "Dino Mite", "DinoMite", DinoHide, DinoTail(), 125f),
        new(1004, "Captain Wobble", "CaptainWobble", HeroSuit, Cape(), 30f),
        new(1005, "Jolly Jester", "JollyJester", Motley, Ruff(), 20f),
    ];

    private static Color PolkaPants(Spot spot) => spot switch
    {
        { Arm: > 0.58f and < 0.76f } => White,
        { Arm: > 0f } or { Y: > Spot.Waist } => Bare,
        { Y: > Spot.Waist - 0.035f } => Teal,
        { Y: > 0.335f } => spot.InPrint(10).Length() < 0.36f ? Bare : White,
        { Y: > 0.3f } => Teal,
        _ => Shoe(spot, 0.15f, White, Teal),
    };

    private static Color SpaceSuit(Spot spot) => spot switch
    {
        { Arm: > 0.72f } => Orange,
        { Arm: > 0.3f and < 0.55f } or { Y: > Collar } => Bare,
        { Arm: > 0f } => White,
        _ when spot.InFront(0.76f, 0.062f, 0.062f) => Teal,
        _ when spot.InFront(0.76f, 0.082f, 0.082f) => Plum,
        { Y: > Spot.Waist + 0.02f } => White,
        { Y: > Spot.Waist - 0.02f } => Orange,
        { Y: > 0.31f } => IsInStar(spot.InPrint(7), 0.56f) ? Bare : White,
        _ => Shoe(spot, 0.19f, Orange, Plum),
    };

    private static Color BeeStripes(Spot spot) => spot switch
    {
        { Arm: > 0.74f } => White,
        { Arm: > 0f } or { Y: > Collar } => Bare,
        { Y: > 0.3f } => Maths.Repeat(spot.Y - 0.3f, 0.115f) < 0.05f ? Plum : Bare,
        _ => Shoe(spot, 0.15f, Plum, White),
    };

    private static Color DinoHide(Spot spot) => spot switch
    {
        { Arm: > 0.7f } => Green,
        { Arm: > 0.3f } or { Y: > Collar } => Bare,
        _ when spot.InFront(0.62f, 0.13f, 0.2f) => Maths.Repeat(spot.Y, 0.07f) < 0.01f ? Gold : Cream,
        { Arm: > 0f } or { Y: > 0.78f } => Green,
        { Y: > 0.3f } => spot.InPrint(8).Length() < 0.41f ? Bare : Green,
        _ => Shoe(spot, 0.16f, Green, Green),
    };

    private static Color HeroSuit(Spot spot) => spot switch
    {
        { Arm: > 0.6f } => Violet,
        { Arm: > 0f } => Bare,
        _ when spot.InFront(0.765f, 0.095f, 0.095f) => IsInStar(spot.At.XY - new Vector2(0f, 0.765f), 0.085f) ? White : Violet,
        { Y: > Spot.Waist } => Bare,
        { Y: > Spot.Waist - 0.05f } => spot.InFront(0.615f, 0.04f, 0.1f) ? White : Gold,
        { Y: > 0.33f } => Maths.Repeat(spot.Bearing.Y + Zigzag(spot.Bearing.X, 30f), 30f) < 13f ? Violet : Bare,
        _ => Shoe(spot, 0.23f, Violet, Gold),
    };

    private static Color Motley(Spot spot) => spot switch
    {
        { Arm: > 0.74f } => White,
        { Arm: > 0f and < 0.5f } => spot.At.X > 0f ? Teal : Violet,
        { Arm: > 0f } or { Y: > Collar } => Bare,
        { Y: > Spot.Waist } => spot.At.X > 0f ? Violet : Teal,
        { Y: > 0.33f } => Zigzag(spot.Bearing.X, 36f) + Zigzag(spot.Bearing.Y, 36f) < 18f ? White : Bare,
        { Y: > 0.3f } => White,
        _ => Shoe(spot, 0.15f, Violet, Violet),
    };

    private static SkinnedSolid JetPack()
    {
        var tank = Capsule(0.062f, 0.27f, 10, 3).Paint(Silver) + Cylinder(0.066f, 0.06f, 0f, 10).Paint(Orange).Move(0f, 0.03f, 0f)
            + Cone(0.058f, 0.09f, 8).Paint(Plum).Move(0f, -0.18f, 0f);
        return SkinnedSolid.On(
            "Chest",
            tank.Turn(12f, 0f, 0f).Move(0.068f, 0.85f, -0.205f).BothSides() + Torus(0.135f, 0.035f, 14, 5).Paint(Silver).Move(0f, Collar, 0f));
    }

    private static SkinnedSolid BeeWings()
    {
        var wing = Sphere(1f, 10, 5).Move(0f, 1f, 0f).Gradient("b8f1f5", "ffffff");
        var wings = wing.Scale(0.1f, 0.19f, 0.02f).Turn(0f, 0f, -55f) + wing.Scale(0.07f, 0.135f, 0.018f).Turn(0f, 0f, -98f);
        return SkinnedSolid.On("Chest", wings.Turn(-15f, 12f, 0f).Move(0.02f, 0.82f, -0.15f).BothSides())
            + Jelly.OnRear(new(0f, 0.35f, -1f), Cone(0.05f, 0.15f, 8).Paint(Plum).Move(0f, -0.02f, 0f).Aim(new(0f, 0.3f, -1f)));
    }

    private static SkinnedSolid DinoTail()
    {
        var spine = Curve(5, new(0f, 0f, 0.03f), new(0f, -0.07f, -0.17f), new(0f, 0.09f, -0.3f));
        var plate = Cone(0.055f, 0.11f, 6).Scale(0.55f, 1f, 1f).Paint(Orange);
        var tail = Tube(spine, share => float.Lerp(0.095f, 0.022f, share)).Paint(Green)
            + Solid.Many(3, i => plate.Scale(1f - (0.15f * i)).Move(spine[i + 1] + new Vector3(0f, 0.06f - (0.015f * i), 0f)));
        var back = Solid.Many(2, i => plate.Scale(1.2f).Turn(-55f - (25f * i), 0f, 0f).Move(0f, 0.85f - (0.11f * i), -0.11f - (0.03f * i)));
        var claws = Solid.Many(3, i => Cone(0.024f, 0.06f, 5).Aim(Vector3.Forward).Move(0.072f + (0.05f * i), 0.04f, 0.155f));
        return Jelly.OnRear(new(0f, 0.2f, -1f), tail, 1.2f) + SkinnedSolid.On("Chest", back) + SkinnedSolid.On("FootR", claws).BothSides();
    }

    private static SkinnedSolid Cape()
    {
        const int Columns = 8;
        const int Rows = 4;
        var cloth = Grid(Columns, Rows, (column, row) =>
        {
            var (across, down) = ((2f * column / Columns) - 1f, 1f - ((float)row / Rows));
            float fold = 0.022f * down * float.CosPi(column);
            float drop = (0.07f * MathF.Sin(down * 2.6f)) + (0.09f * across * across * down);
            return new Vertex(new(across * (0.11f + (0.17f * down)), 0.92f - drop + fold, -0.08f - (0.3f * down * (1f - (0.25f * across * across)))));
        }).Smooth(180f);
        var collar = Torus(0.125f, 0.026f, 12, 4).Move(0f, Collar, 0f);
        return SkinnedSolid.On("Chest", (cloth + collar).Paint(Violet) + cloth.InsideOut().Move(0f, -0.004f, 0f).Paint(Gold));
    }

    private static SkinnedSolid Ruff()
    {
        var ruff = Extrude(Outlines.Star(0.25f, 0.18f, 9), 0.05f).Turn(90f, 0f, 0f).Move(0f, Collar, 0f);
        var bobble = Sphere(0.038f, 6, 4).Paint(Gold);
        var toe = Tube(Curve(3, new(0f, 0.06f, 0.13f), new(0f, 0.05f, 0.23f), new(0f, 0.13f, 0.23f)), share => 0.045f - (0.03f * share), 5);
        return SkinnedSolid.On("Chest", ruff + bobble.Move(0f, 0.79f, 0.17f) + bobble.Move(0f, 0.69f, 0.195f))
            + SkinnedSolid.On("FootR", (toe.Paint(Violet) + bobble.Move(0f, 0.15f, 0.23f)).Move(Jelly.Joints.Ankle.X, 0f, 0f)).BothSides();
    }

    private static Color Shoe(Spot spot, float top, Color upper, Color sole) => spot.Y > top ? Bare : spot.Y > 0.045f ? upper : sole;

    // Rises from 0 to half the period and falls again.
    private static float Zigzag(float value, float period) => MathF.Abs(Maths.Repeat(value, period) - (period / 2f));

    private static bool IsInStar(Vector2 point, float radius)
    {
        float fromValley = Zigzag(MathF.Atan2(point.X, point.Y) * Maths.RadToDeg, 72f);
        var folded = Direction(36f - fromValley) * point.Length();
        var tip = new Vector2(radius, 0f);
        return Vector2.Cross((Direction(36f) * radius * 0.55f) - tip, folded - tip) > 0f;
    }
}
