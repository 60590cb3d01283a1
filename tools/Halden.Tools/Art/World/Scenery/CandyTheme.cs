/*
 * Supplies the sweets, islands and colours of one theme to the base class Theme, through its
 * constructor and three overrides. Small builders such as Lollipop, Cane and Swirl each make one
 * sweet standing on y = 0 or meant to be set on another part. Islands puts them on cakes or foam,
 * with Put giving place, size and turn. Scatter is worked out from an index and not from chance,
 * so the same code gives the same models.
 */
using Halden.Tools.Modelling;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.World;

/// <summary>A sea of strawberry milk at sunset: cakes, lollipops, canes, doughnuts and ice cream.</summary>
internal sealed class CandyTheme() : Theme("Candy", Colors)
{
    private const string Chocolate = "8a4f42";
    private const string Sponge = "f5c487";
    private const string Berry = "ff74b8";
    private const string Icing = "ffc7e3";
    private const string Peppermint = "8ff0d2";
    private const string Lilac = "bd9cff";
    private const string Peach = "ffb88c";

    /// <summary>
    /// Sprinkles goes through these in order and starts again after the last.
    /// </summary>
    private static readonly string[] Flavours = [Berry, Trim.Mint, Trim.Violet, Trim.White, Peach];

    /// <summary>
    /// Static, because the base constructor receives it before there is an instance to read from.
    /// </summary>
    private static readonly ThemeColors Colors = new(
        Road: "fff5f7", Band: "f9e6f0", Pattern: "e6d2f7", Kerb: "b184f7", Pier: "e3bfd9",
        Turf: "8fe8cc", Lane: "f9cfa0", LaneBand: "f2c08c", Cliff: Sponge, CliffFoot: Chocolate);

    protected override Solid[] FieldProps() =>
    [
        Lollipop(Berry), Gumdrops(), Cupcake(Icing).Scale(0.8f), Cane(Berry),
        Gumdrops(), Lollipop(Trim.Violet), Cane(Trim.Violet),
    ];

    protected override Solid Speck() =>
        Land.Mound(0.14f, 0.12f, Berry, Icing, 6) + Land.Mound(0.11f, 0.1f, Trim.Violet, Lilac, 6).Move(0.32f, 0f, 0f);

    /// <summary>
    /// Sweets are set slightly below the top they stand on, so that no gap shows: the lollipops are
    /// at 0.8 on a cake 0.9 high. In the Gateau the tiers stack to 2.4, 4.6 and 6.6, with the
    /// cherry at 6.5. Its ring of ten swirls loses those with z above 2; the nearest of them has
    /// its centre at 2.53 and a radius of 0.5, so it goes whole and is not cut.
    /// </summary>
    protected override IEnumerable<(string, Solid)> Islands() =>
    [
        ("Lollipops", Cake(1.7f, 0.9f, Peppermint) + Lollipop(Berry).Put(0.3f, 0.8f, 0.5f, 1.2f, 12f)
            + Lollipop(Trim.Violet).Put(-0.7f, 0.8f, -0.3f, 0.75f, -15f) + Gumdrops().Put(0.4f, 0.9f, -0.8f, 0.8f)),
        ("Canes", Cake(1.6f, 0.7f, Trim.Cream) + Cane(Berry).Put(-0.3f, 0.6f, 0.4f, 1.25f)
            + Cane(Trim.Mint).Put(0.5f, 0.6f, -0.2f, 0.85f, 160f)
            + Gumdrops().Put(-0.6f, 0.7f, -0.6f, 0.8f)),
        ("Cupcake", Land.Foam(1.15f) + Cupcake(Peppermint).Scale(1.9f)),
        ("IceCream", Cake(1.5f, 0.6f, Lilac) + IceCream().Turn(0f, 0f, -5f) + Gumdrops().Put(-0.6f, 0.6f, -0.8f, 0.7f)),
        ("Gateau", Cake(5f, 2.4f, Trim.Cream) + Tier(3.6f, 2.2f, Berry).Move(0f, 2.4f, 0f)
            + Tier(2.3f, 2f, Trim.Cream).Move(0f, 4.6f, 0f)
            + Swirl(0.5f, Lilac, 6).Move(4.3f, 2.4f, 0f).Around(10).Where(centre => centre.Z < 2f)
            + Cherry().Put(0f, 6.5f, 0f, 4f)),
        ("Hoop", Land.Bank(4.6f, 1.2f, "d9a0e8", "f3dcff").Lobed(2f)
            + Doughnut(Peppermint).Turn(-90f, 0f, 0f).Put(0f, 3.6f, 0.5f, 4f)
            + Gumdrops().Put(-2.4f, 1f, -1.6f, 2f) + Lollipop(Berry).Put(2.9f, 0.8f, -1.4f, 1.2f)),
        ("Doughnut", Land.Foam(0.72f, 14) + Doughnut(Lilac).Move(0f, 0.06f, 0f)),
        ("Marshmallows", Marshmallow(Trim.White) + Marshmallow(Peppermint).Put(0.6f, 0.005f, 0.8f, 0.75f, 130f)),
    ];

    private static Solid Tier(float radius, float height, string icing) => Land.Table(radius, height, Chocolate, Sponge, icing);

    /// <summary>
    /// The sprinkles keep between 0.27 and 0.83 of the radius, clear of both middle and rim, and
    /// 0.02 above the icing.
    /// </summary>
    private static Solid Cake(float radius, float height, string icing) =>
        Land.Foam(radius * 1.04f) + Tier(radius, height, icing)
        + Sprinkles(radius * 0.55f, radius * 0.28f, 14).Move(0f, height + 0.02f, 0f);

    /// <summary>Flat sugar strands scattered over a level ring.</summary>
    private static Solid Sprinkles(float radius, float spread, int count) => Solid.Many(count, i =>
        Sheet(0.06f, 0.18f).Paint(Flavours[i % Flavours.Length])
            .Put(radius + (spread * MathF.Sin(i * 2.4f)), 0f, 0f, turn: i * 67f).Turn(0f, 360f * i / count, 0f));

    private static Solid Lollipop(string color)
    {
        const int Sides = 20;
        const float Radius = 0.8f;
        (float, float)[] face = [(0.72f, 0.12f), (0.5f, 0.17f), (0.26f, 0.19f), (0f, 0.2f)];
        // The wedges are coloured while still straight, and only then twisted by 75 degrees per
        // unit of distance from the middle: 30 degrees at 0.4 and 60 at the rim. The other order
        // would leave straight colours, because the bands are chosen by bearing.
        var sweet = Lathe([(0f, -0.16f), (0.7f, -0.13f), (Radius, 0f), .. face], Sides)
            .Banded(point => Trim.Bearing(point) * Sides / 2f, color, Trim.White)
            .Warp(point => Quaternion.Euler(0f, 75f * point.WithY(0f).Length(), 0f).Rotate(point), 180f);
        // The turn makes the raised face look towards the camera. The sweet's lower rim is at 1.7,
        // so the post, 2 high, ends inside it.
        return Trim.Post(0.06f, 2f) + sweet.Turn(-90f, 0f, 0f).Move(0f, 2.5f, 0f);
    }

    private static Solid Cane(string color)
    {
        // The straight part climbs in steps of 0.3 to 2.1. The hook's first point is (0, 2.4), one
        // more step up, so the stripes stay even where the two meet.
        Vector3[] path =
        [
            .. Enumerable.Range(0, 8).Select(i => Vector3.Up * 0.3f * i),
            .. Arc(0.46f, 2.4f, 0.46f, 180f, -30f, 7).Select(point => new Vector3(point.Radius, point.Y, 0f)),
        ];
        // A stripe is one stretch of the path. Each point takes the number of the nearest middle,
        // which lets the stripes follow the hook, where height alone couldn't tell its two sides
        // apart.
        Vector3[] middles = [.. path.Zip(path.Skip(1), (a, b) => (a + b) / 2f)];
        return Tube(path, 0.16f, 6)
            .Banded(point => middles.Index().MinBy(middle => Vector3.Distance(middle.Item, point)).Index, color, Trim.White);
    }

    private static Solid Gumdrops() =>
        Land.Mound(0.4f, 0.7f, "8a55f0", "d0b5ff") + Land.Mound(0.3f, 0.5f, "ff8f5c", "ffd2ad").Move(0.62f, 0f, -0.15f)
        + Land.Mound(0.24f, 0.4f, "f54fa3", "ffb8dc", 7).Move(0.1f, 0f, -0.58f);

    private static Solid Swirl(float radius, string color, int sides = 12)
    {
        (float, float)[] coils = [(0.85f, 0f), (1f, 0.2f), (0.9f, 0.42f), (0.66f, 0.5f), (0.7f, 0.68f), (0.38f, 0.9f)];
        // The profile is drawn for a radius of 1 and scaled as a whole, so the height grows with
        // it: a radius of 0.85 gives a peak of 1.06.
        return Lathe([.. coils, (0.36f, 1.04f), (0f, 1.25f)], sides, crease: 180f).Scale(radius).Gradient(color, Trim.White);
    }

    private static Solid Cherry() =>
        Sphere(0.2f, 10, 5).Move(0f, 0.17f, 0f).Paint("e8428f")
        + Tube(Curve(2, new(0f, 0.3f, 0f), new(0f, 0.55f, 0f), new(0.14f, 0.62f, 0f)), 0.018f, 4).Paint(Chocolate);

    /// <summary>
    /// The icing starts at 0.7, under the cup's rim at 0.75, and peaks at about 1.76. The cherry at
    /// 1.62 is sunk into that tip. Change the swirl's size and the cherry has to move too.
    /// </summary>
    private static Solid Cupcake(string icing) =>
        Lathe([(0.56f, 0f), (0.76f, 0.75f)], 18).Banded(point => Trim.Bearing(point) * 18f, Trim.Violet, Lilac)
        + Swirl(0.85f, icing).Move(0f, 0.7f, 0f) + Cherry().Put(0f, 1.62f, 0f);

    private static Solid IceCream()
    {
        // The cone widens from 0.2 at the ground to 0.8 at 2.5, where the first scoop overhangs it
        // with a radius of 1. Rings every 0.5 match the chequers' height, so colours change on
        // edges. The first scoop peaks at 3.66, so the second, at 3.4, sinks into it.
        var cone = Lathe([.. Enumerable.Range(0, 6).Select(i => (0.2f + (0.12f * i), 0.5f * i))], 12)
            .Chequered(point => new Vector2(Trim.Bearing(point) * 12f, point.Y / 0.5f), Sponge, "e5a866");
        return cone + Scoop(Berry, Icing).Put(0f, 2.5f, 0f) + Scoop("5cdcb8", "d2ffee").Put(0.05f, 3.4f, 0f, 0.85f)
            + Cherry().Put(0.05f, 4.35f, 0f, 1.3f);

        static Solid Scoop(string foot, string top) =>
            Lathe([(0.6f, -0.12f), (1f, 0f), (0.98f, 0.16f), .. Arc(0f, 0.3f, 0.86f, 0f, 90f, 4)], 12, crease: 180f)
                .Gradient(foot, top);
    }

    /// <summary>
    /// Painting whole faces keeps a sharp line between icing and sponge at half height. The
    /// sprinkles lie 0.005 above the crest and stray only 0.05 from it, because the ring curves
    /// away on both sides.
    /// </summary>
    private static Solid Doughnut(string icing) =>
        Torus(0.5f, 0.26f, 18, 8).PaintFaces(point => Color.Hex(point.Y > 0f ? icing : Sponge))
        + Sprinkles(0.5f, 0.05f, 12).Move(0f, 0.265f, 0f);

    /// <summary>
    /// The tilt comes before the move, so the sweet leans about its own middle and then settles
    /// into the foam.
    /// </summary>
    private static Solid Marshmallow(string color) =>
        Land.Foam(0.34f, 10) + Cylinder(0.36f, 0.7f, 0.12f, 10).Turn(14f, 0f, 10f).Move(0f, 0.08f, 0f).Paint(color);
}
