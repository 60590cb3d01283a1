/*
 * Models the desert's scenery in code and hands it to the inherited Bake. Bake asks for the field
 * props and the speck to dress the battlefield, then bakes one model for each name and solid in
 * the island list. The private builders make each prop about its own origin, with its foot at or a
 * little below y = 0, and Put then sizes, turns and places it on a dune or mesa. They share
 * nothing but colours, so they can be called in any order.
 */
using Halden.Tools.Modelling;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.World;

/// <summary>A green river through a desert at noon: dunes, cacti, striped mesas, ruins and a pyramid.</summary>
internal sealed class DesertTheme() : Theme("Desert", Colors)
{
    private const string Sand = "fbd596";
    private const string DampSand = "eaa868";
    private const string Sandstone = "ffe6bd";
    private const string Turquoise = "25bdb5";

    private static readonly string[] Strata = ["d9764f", "eb9660", "f9c48a", "e58758", "f2ab72"];

    /// <summary>
    /// Static because it is passed to the base constructor, where instance members can't be used
    /// yet.
    /// </summary>
    private static readonly ThemeColors Colors = new(
        Road: "fff5e8", Band: "f7e6d2", Pattern: "f7d2b0", Kerb: "f09c78", Pier: "e3b68c",
        Turf: "f2b06e", Lane: "fcdca6", LaneBand: "f9d194", Cliff: "eb9660", CliffFoot: "c4684f");

    /// <summary>
    /// Land.Avenue deals these out by index over its 14 spots, so order decides place: the first
    /// cactus gets spots 0, 5 and 10. The half turn swaps the other cactus's arms from side to
    /// side.
    /// </summary>
    protected override Solid[] FieldProps() =>
        [Cactus(), Barrels(), Column(1.6f), Cactus().Turn(0f, 180f, 0f), Rocks() + Urn().Put(0.3f, 0f, -0.9f)];

    protected override Solid Speck() =>
        Land.Mound(0.17f, 0.14f, "d9764f", "f2ab72", 6) + Land.Mound(0.1f, 0.08f, "e58758", Sandstone, 6).Move(0.28f, 0f, 0f);

    /// <summary>
    /// Each name ends a model path, as in Models/Desert/Camp, so renaming an island moves its
    /// model.
    /// </summary>
    protected override IEnumerable<(string, Solid)> Islands() =>
    [
        ("Cacti", Dune(2f, 0.9f, 1f) + Cactus().Put(0.1f, 0.7f, 0.4f, 1.2f) + Barrels().Put(-0.8f, 0.72f, -0.6f)
            + Rocks().Put(0.7f, 0.6f, -0.7f, 0.7f)),
        ("Ruins", Dune(2.3f, 0.7f, 4f) + Gateway().Put(0f, 0.55f, 0.6f) + Column(0.9f).Put(1f, 0.5f, -0.9f)
            + Urn().Put(-0.8f, 0.6f, -0.8f)),
        ("Camp", Dune(3f, 1f, 2f) + Tent().Put(-0.4f, 0.92f, -0.3f) + LagoonTheme.Palm().Put(1.1f, 0.8f, 1.1f, 1.2f)
            + Urn().Put(1.1f, 0.88f, -1f)),
        ("Butte", Dune(2.2f, 0.5f, 3f) + Mesa(1.15f, 4.2f, 3f) + Cactus().Put(0.1f, 4.15f, 0f, 0.5f)
            + Barrels().Put(-1f, 0.35f, -1.3f, 0.8f)),
        ("Mesa", Dune(7f, 1.2f, 5f) + Mesa(3.6f, 7.5f, 5f).Move(0.8f, 0f, 1f) + Mesa(1.7f, 4.4f, 2f).Move(-3f, 0f, -1.5f)
            + Cactus().Put(1f, 1f, -4.2f, 1.2f) + Rocks().Put(-1.6f, 0.9f, -4.4f, 1.4f)),
        ("Pyramid", Dune(7f, 1.2f, 7f) + Pyramid().Put(0f, 0.9f, 0.5f, turn: 20f) + Obelisk().Put(-3.6f, 0.9f, -3f)
            + Obelisk().Put(3.4f, 0.9f, -3.2f)),
        ("Rocks", Land.Foam(0.62f, 10) + Land.Foam(0.36f, 8).Move(0.6f, 0.005f, -0.3f) + Rocks()),
        ("Lilies", Lilies()),
    ];

    /// <summary>
    /// Before lobing, the bank is at least 0.92 of its height out to 0.68 of its radius. Dune(3f,
    /// 1f, 2f) thus carries the camp's tent at y = 0.92 without a gap under its rim.
    /// </summary>
    private static Solid Dune(float radius, float height, float seed) => Land.Bank(radius, height, DampSand, Sand).Lobed(seed);

    private static Solid Rocks() => Land.Rocks("c4684f", "f2ab72");

    private static Solid Mesa(float radius, float height, float seed)
    {
        float[] widths = [1.25f, 1.02f, 0.94f, 0.98f, 0.86f, 0.84f, 0.95f, 0.88f];
        float layer = height / (widths.Length - 1);
        // Ring i lies at i * layer, so Y / layer numbers the strata: a height of 4.2 gives seven
        // layers of 0.6, and the sixth takes the first colour again. Lobed leaves Y alone, so the
        // bands still meet the rings.
        return Lathe([.. widths.Select((width, i) => (width * radius, i * layer)), (0f, height + 0.1f)], 12)
            .Lobed(seed, 1.3f).Banded(point => point.Y / layer, Strata);
    }

    private static Solid Cactus()
    {
        var trunk = Capsule(0.32f, 2.9f, 8, 3).Move(0f, 1.15f, 0f);
        // The gradient runs once over trunk and arms together, and the bloom joins afterwards to
        // keep its own pink. A negative reach puts an arm on the other side.
        return (trunk + Arm(0.8f, 0.9f) + Arm(-0.72f, 1.3f)).Gradient("238f62", "74d678") + Bloom().Put(0f, 2.58f, 0f);

        static Solid Arm(float reach, float y) =>
            Tube(Curve(4, new(0f, y, 0f), new(reach, y - 0.1f, 0f), new(reach, y + 0.1f, 0f), new(reach, y + 0.85f, 0f)), 0.2f, 6);
    }

    private static Solid Bloom() => Dome(0.17f, 6, 2).Gradient("f55fae", "ffc2e2");

    private static Solid Barrels()
    {
        // Ten bands on ten sides, an even number, so the two greens also alternate where the
        // circle closes.
        var barrel = Sphere(0.4f, 10, 4).Move(0f, 0.26f, 0f).Banded(point => Trim.Bearing(point) * 10f, "3fb06c", "6bcf7a")
            + Bloom().Put(0f, 0.62f, 0f);
        return barrel + barrel.Put(0.55f, 0f, -0.25f, 0.6f);
    }

    /// <summary>
    /// The band takes the faces between the rings at 0.28 and 0.42, so those bounds must follow the
    /// profile. Ending at 0.66, below the lip at 0.72, sinks the mouth.
    /// </summary>
    private static Solid Urn() =>
        Lathe([(0.16f, 0f), (0.32f, 0.28f), (0.31f, 0.42f), (0.14f, 0.6f), (0.21f, 0.72f), (0f, 0.66f)], 8)
            .PaintFaces(point => Color.Hex(point.Y is > 0.28f and < 0.42f ? Turquoise : "d9764f"));

    /// <summary>
    /// The slabs are centred 0.1 above the foot and above the height, so the column really ends at
    /// height + 0.22. Gateway relies on this: its columns reach 2.72 and its lintel starts at 2.7.
    /// </summary>
    private static Solid Column(float height) =>
        Trim.Post(0.27f, height, 10).Banded(point => Trim.Bearing(point) * 10f, Sandstone, "f5d3a2")
        + RoundedBox(0.72f, 0.24f, 0.72f, 0.06f, steps: 1).Move(0f, 0.1f, 0f).Repeat(2, Vector3.Up * height).Paint(Sandstone)
        + Trim.Post(0.29f, 0.16f, 10).Move(0f, height - 0.3f, 0f).Paint(Turquoise);

    private static Solid Gateway() =>
        Column(2.5f).Move(0.8f, 0f, 0f).BothSides()
        + RoundedBox(2.6f, 0.5f, 0.8f, 0.08f, steps: 1).Move(0f, 2.95f, 0f).Paint("f9cf96")
        + Polygon(Outlines.Circle(0.15f, 4)).Move(-0.9f, 2.95f, -0.42f).Repeat(5, Vector3.Right * 0.45f).Paint(Turquoise);

    private static Solid Tent() =>
        Lathe([(1.1f, 0f), (1.05f, 0.95f), (1.3f, 0.9f), (0.5f, 1.5f), (0f, 2.2f)], 12)
            .Banded(point => Trim.Bearing(point) * 12f, Trim.Violet, Trim.Cream)
        + Extrude(Outlines.Of((-0.42f, 0f), (0.42f, 0f), (0f, 0.95f)), 0.2f).Move(0f, 0f, -1.03f).Paint("4d3578")
        + Trim.Flagpole(2.7f) + Trim.Pennant(Turquoise).Move(0f, 2.45f, 0f);

    private static Solid Pyramid()
    {
        const int Courses = 7;
        const float Course = 0.8f;
        // Courses are 0.8 high but centred at 0.45 of a step, which sinks the whole pile by 0.04.
        // The last one therefore ends at 5.56, just where the spire begins.
        return Solid.Many(Courses, i => RoundedBox(7f - (0.88f * i), Course, 7f - (0.88f * i), 0.12f, steps: 1)
                .Gradient("eeb272", Sandstone).Move(0f, (i + 0.45f) * Course, 0f))
            + Spire(0.95f, 1.1f).Move(0f, (Courses - 0.05f) * Course, 0f);
    }

    /// <summary>
    /// Four sides put the corners on the axes; the turn of 45 degrees lines the flat sides up with
    /// the pyramid's courses and the obelisk's shaft.
    /// </summary>
    private static Solid Spire(float radius, float height) =>
        Lathe([(radius, 0f), (0f, height)], 4).Faceted().Turn(0f, 45f, 0f).Paint(Turquoise);

    private static Solid Obelisk() =>
        Lathe([(0.55f, 0f), (0.36f, 3.2f)], 4).Turn(0f, 45f, 0f).Gradient("eeb272", Sandstone)
        + Spire(0.36f, 0.5f).Move(0f, 3.2f, 0f);

    private static Solid Lilies()
    {
        // The centre takes the place of the circle's first point, which cuts a notch of 60 degrees
        // out of the pad.
        var pad = Trim.Decal([Vector2.Zero, .. Outlines.Circle(0.45f, 12).Skip(1)], 0.04f).Paint("8fdc6e");
        // Raised until its lower tip is near the origin, so that the later tilt opens the petal
        // from its base.
        var petal = Sphere(0.1f, 4, 3).Scale(1f, 2f, 1f).Move(0f, 0.18f, 0f).Gradient("f55fae", "ffe3f1");
        return pad + pad.Put(0.7f, 0f, 0.7f, 0.7f, 120f) + pad.Put(-0.3f, 0f, 1.1f, 0.8f, 230f)
            + petal.Turn(50f, 0f, 0f).Around(6) + petal;
    }
}
