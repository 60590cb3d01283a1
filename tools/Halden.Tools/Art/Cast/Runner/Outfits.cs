/*
 * Colours the runner's cloth spot by spot and builds the stiff trimmings that go with it. An
 * outfit pairs a pattern function, stored here to be called later with a Spot, with a solid that
 * is built while the class initialises. The patterns are switches in which the first matching arm
 * wins, so exceptions such as sleeves and emblems stand above the broad areas, and the shoe comes
 * last. The jet pack, wings and cape pass through OnBack, which adds a second shape for the
 * swollen runner.
 */
using Halden.Tools.Modelling;
using Halden.Tools.Modelling.Soft;
using static Halden.Tools.Art.Cast.Palette;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.Cast.Runner;

/// <summary>The six outfits, in the order of the catalogue.</summary>
public static class Outfits
{
    private const float Collar = 0.89f;
    private const float Hem = 0.27f;

    private static readonly Color Bare = Color.Clear;

    /// <summary>
    /// Position matters as well as Id: Skins.BakeOutfits gives the first two entries a garment each
    /// and lets the rest share one, so an insertion near the top moves outfits to another renderer.
    /// </summary>
    public static IReadOnlyList<Outfit> All { get; } =
    [
        new(1000, "Polka Pants", "PolkaPants", PolkaPants, SkinnedSolid.Empty, 25f),
        new(1001, "Space Cadet", "SpaceCadet", SpaceSuit, JetPack(), 140f),
        new(1002, "Busy Bee", "BusyBee", BeeStripes, BeeWings(), 145f),
        new(1003, "Dino Mite", "DinoMite", DinoHide, DinoTail(), 125f),
        new(1004, "Captain Wobble", "CaptainWobble", HeroSuit, Cape(), 30f),
        new(1005, "Jolly Jester", "JollyJester", Motley, Ruff(), 20f),
    ];

    /// <summary>
    /// Spot.Arm is 0 off the arms and near the shoulder, so the sleeve arms must come before the
    /// tests of height, or a hand would be coloured like the trousers beside it.
    /// </summary>
    private static Color PolkaPants(Spot spot) => spot switch
    {
        { Arm: > 0.6f and < 0.77f } => White,
        { Arm: > 0f } or { OverWaist: > 0f } => Bare,
        { OverWaist: > -0.045f } => White,
        { Y: > Hem + 0.04f } => spot.InPrint(110).Length() < 0.27f ? White : Bare,
        { Y: > Hem } => White,
        _ => Shoe(spot, 0.14f, White, Teal),
    };

    /// <summary>
    /// The small oval must be tested before the large one that contains it: what is left of the
    /// large one is a plum rim, 0.025 wide at the sides, round a bare window.
    /// </summary>
    private static Color SpaceSuit(Spot spot) => spot switch
    {
        { Arm: > 0.72f } => Orange,
        { Arm: > 0.36f and < 0.56f } or { Y: > Collar } => Bare,
        { Arm: > 0f } => White,
        _ when spot.InFront(0.72f, 0.075f, 0.07f) => Bare,
        _ when spot.InFront(0.72f, 0.1f, 0.093f) => Plum,
        { OverWaist: > 0f } => White,
        { OverWaist: > -0.04f } => Orange,
        { Y: > Hem + 0.03f } => IsInStar(spot.InPrint(70), 0.52f) ? Bare : White,
        { Y: > Hem } => White,
        _ => Shoe(spot, 0.18f, Orange, Plum),
    };

    /// <summary>
    /// Stripes repeat every 0.105 from the hem and are plum for the first 0.045: 0.27 to 0.315,
    /// then 0.375 to 0.42, and so on up to 0.735.
    /// </summary>
    private static Color BeeStripes(Spot spot) => spot switch
    {
        { Arm: > 0.74f } => White,
        { Arm: > 0f } or { Y: > 0.75f } => Bare,
        { Y: > Hem } => Maths.Repeat(spot.Y - Hem, 0.105f) < 0.045f ? Plum : Bare,
        _ => Shoe(spot, 0.14f, Plum, White),
    };

    /// <summary>
    /// The belly is tested before the rest of the hide. Its gold lines lie at multiples of 0.075,
    /// so the oval from 0.41 to 0.81 holds five, from 0.45 to 0.75.
    /// </summary>
    private static Color DinoHide(Spot spot) => spot switch
    {
        { Arm: > 0.7f } => Green,
        { Arm: > 0.36f } or { Y: > Collar } => Bare,
        _ when spot.InFront(0.61f, 0.15f, 0.2f) => Maths.Repeat(spot.Y, 0.075f) < 0.01f ? Gold : Cream,
        { Arm: > 0f } => Green,
        { Y: > 0.36f, At.Z: < 0.02f } => spot.InPrint(90).Length() < 0.44f ? Bare : Green,
        { Y: > Hem } => Green,
        _ => Shoe(spot, 0.15f, Green, Green),
    };

    /// <summary>
    /// The emblem lies above the waist, so it must precede the arm that leaves that area bare.
    /// Below, the zigzag shifts 24 degree bands by up to 12 degrees, which bends them into
    /// chevrons, teal for 9 degrees of each.
    /// </summary>
    private static Color HeroSuit(Spot spot) => spot switch
    {
        { Arm: > 0.6f } => Teal,
        { Arm: > 0f } => Bare,
        _ when spot.InFront(0.725f, 0.1f, 0.1f) => IsInStar(spot.At.XY - new Vector2(0f, 0.725f), 0.088f) ? White : Teal,
        { OverWaist: > 0f } => Bare,
        { OverWaist: > -0.045f } => White,
        { Y: > 0.36f } => Maths.Repeat(spot.Bearing.Y + Zigzag(spot.Bearing.X, 24f), 24f) < 9f ? Teal : Bare,
        { Y: > Hem + 0.03f } => Teal,
        _ => Shoe(spot, 0.2f, Teal, White),
    };

    /// <summary>
    /// The two zigzags add up to less than 15 within diamonds: at bearing (15, 15) the sum is 0 and
    /// the spot white, at (0, 0) it is 30 and the spot bare.
    /// </summary>
    private static Color Motley(Spot spot) => spot switch
    {
        { Arm: > 0.74f } => White,
        { Arm: > 0.5f } or { Y: > Collar } => Bare,
        { Arm: > 0f } or { OverWaist: > 0f } => spot.At.X > 0f ? Violet : Teal,
        { Y: > 0.345f } => Zigzag(spot.Bearing.X, 30f) + Zigzag(spot.Bearing.Y, 30f) < 15f ? White : Bare,
        { Y: > Hem } => White,
        _ => Shoe(spot, 0.14f, Violet, Violet),
    };

    private static SkinnedSolid JetPack()
    {
        var tank = Capsule(0.062f, 0.27f, 10, 3).Paint(Silver) + Cylinder(0.066f, 0.06f, 0f, 10).Paint(Orange).Move(0f, 0.03f, 0f)
            + Cone(0.058f, 0.09f, 8).Paint(Plum).Move(0f, -0.18f, 0f);
        return OnBack(tank.Turn(14f, 0f, 0f).Move(0.068f, 0.86f, -0.215f).BothSides(), tilt: 0f, lift: 0.09f)
            + SkinnedSolid.On("Chest", AtNeck(Torus(0.15f, 0.035f, 14, 5).Paint(Silver)));
    }

    private static SkinnedSolid BeeWings()
    {
        // The ball is raised by its radius so that its lowest point is the origin; scaling and
        // turning then leave the wing's root in place.
        var wing = Sphere(1f, 10, 5).Move(0f, 1f, 0f).Gradient("b8f1f5", "ffffff");
        var wings = wing.Scale(0.1f, 0.19f, 0.02f).Turn(0f, 0f, -55f) + wing.Scale(0.07f, 0.135f, 0.018f).Turn(0f, 0f, -98f);
        return OnBack(wings.Turn(-15f, 12f, 0f).Move(0.02f, 0.82f, -0.15f).BothSides(), tilt: 0f, lift: 0.08f);
    }

    private static SkinnedSolid DinoTail()
    {
        var spine = Curve(5, new(0f, -0.04f, 0f), new(0f, 0.16f, -0.03f), new(0.09f, 0.27f, 0.1f));
        var plate = Cone(0.06f, 0.115f, 6).Scale(0.75f, 1f, 1f).Move(0f, -0.015f, 0f).Paint(Orange);
        var tail = Tube(spine, share => float.Lerp(0.115f, 0.025f, share)).Paint(Green)
            + Solid.Many(2, i => plate.Scale(0.8f).Turn(80f + (25f * i), 0f, 0f)
                .Move(spine[i + 2] + new Vector3(0f, 0f, 0.065f - (0.018f * i))));
        var claws = Solid.Many(3, i => Cone(0.026f, 0.065f, 5).Aim(Vector3.Forward).Move(0.078f + (0.05f * i), 0.05f, 0.158f));
        // BothSides binds to the last term alone, so the claws are mirrored to the other foot
        // while the tail and plates stay single.
        return Jelly.OnRear(8f, tail) + Jelly.OnRear(33f, plate) + Jelly.OnRear(47f, plate)
            + SkinnedSolid.On("Chest", plate.Turn(-65f, 0f, 0f).Move(0f, 0.84f, -0.13f)) + SkinnedSolid.On("FootR", claws).BothSides();
    }

    private static SkinnedSolid Cape()
    {
        const int Columns = 8;
        const int Rows = 4;
        var cloth = Grid(Columns, Rows, (column, row) =>
        {
            // Row 0 is the free edge (down = 1) and the last row the neck (down = 0), where fold,
            // drop and trail all vanish. Half the width grows from 0.12 at the neck to 0.33 at the
            // edge.
            var (across, down) = ((2f * column / Columns) - 1f, 1f - ((float)row / Rows));
            // CosPi of a whole number is 1 or -1, so neighbouring columns go up and down in turn
            // and form pleats.
            float fold = 0.016f * down * float.CosPi(column);
            float drop = (0.13f * MathF.Sin(down * 2f)) + (0.05f * across * across * down);
            float trail = 0.35f * down * (1f - (0.25f * across * across));
            return new Vertex(new(across * (0.12f + (0.21f * down)), 0.92f - drop + fold, -0.09f - trail));
        }).Smooth(180f);
        // The lining is the same cloth turned inside out, set slightly lower so that the two
        // layers do not coincide.
        return OnBack(cloth.Paint(Teal) + cloth.InsideOut().Move(0f, -0.004f, 0f).Paint(White), tilt: 20f, lift: 0.075f)
            + SkinnedSolid.On("Chest", AtNeck(Torus(0.14f, 0.026f, 12, 4).Paint(Teal)));
    }

    private static SkinnedSolid Ruff()
    {
        // The ball is set 0.17 from the axis and repeated round it before AtNeck moves the ring;
        // moved first, it would circle the wrong centre.
        var ruff = AtNeck(Sphere(1f, 6, 3).Scale(0.062f, 0.036f, 0.075f).Move(0f, 0f, 0.17f).Around(9));
        var bobble = Sphere(0.038f, 6, 4).Paint(Gold);
        var toe = Horn.Of(0.05f, new(0f, 0.06f, 0.13f), new(0f, 0.05f, 0.23f), new(0f, 0.13f, 0.23f), steps: 3, sides: 5).Paint(Violet);
        return SkinnedSolid.On("Chest", ruff + bobble.Move(0f, 0.77f, 0.215f) + bobble.Move(0f, 0.66f, 0.255f))
            + SkinnedSolid.On("FootR", (toe + bobble.Move(0f, 0.15f, 0.23f)).Move(Jelly.Joints.Ankle.X, 0f, 0f)).BothSides();
    }

    private static Solid AtNeck(Solid collar) => collar.Move(0f, Collar + 0.01f, Jelly.HeadCentre.Z);

    // What is worn on the back makes way for the swelling rear: it hinges up at the nape and rises.
    private static SkinnedSolid OnBack(Solid piece, float tilt, float lift)
    {
        // Moving the nape to the origin makes it the hinge of the turn. With the cape's lift of
        // 0.075 it comes back at 0.965 instead of 0.89, while the unswollen shape stays as given.
        var nape = new Vector3(0f, Collar, -0.1f);
        return SkinnedSolid.On("Chest", piece) with { Swollen = piece.Move(-nape).Turn(tilt, 0f, 0f).Move(nape.WithY(Collar + lift)) };
    }

    /// <summary>
    /// Meant as the last arm of a pattern: heights between the shoe's top and the trouser hem come
    /// out bare, which shows the ankle.
    /// </summary>
    private static Color Shoe(Spot spot, float top, Color upper, Color sole) => spot.Y > top ? Bare : spot.Y > 0.045f ? upper : sole;

    // Rises from 0 to half the period and falls again.
    private static float Zigzag(float value, float period) => MathF.Abs(Maths.Repeat(value, period) - (period / 2f));

    private static bool IsInStar(Vector2 point, float radius)
    {
        // Folds the star's ten half-points onto one wedge of 36 degrees. Straight up, the zigzag
        // gives 36, so the point lands on the x axis, where the tip is; 36 degrees round it gives
        // 0 and lands on the valley.
        float fromValley = Zigzag(MathF.Atan2(point.X, point.Y) * Maths.RadToDeg, 72f);
        var folded = Direction(36f - fromValley) * point.Length();
        var tip = new Vector2(radius, 0f);
        // The edge runs from the tip to a valley at 0.52 of the radius; a positive cross product
        // means the centre's side of it.
        return Vector2.Cross((Direction(36f) * radius * 0.52f) - tip, folded - tip) > 0f;
    }
}
