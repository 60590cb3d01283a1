/*
 * Models the snow theme: floes with firs, figures, buildings and peaks, and the props that line
 * its battlefield. The inherited Bake asks for the field props, the speck and the islands, and
 * bakes the results as models. Builders work about their own origin, with fronts such as doors,
 * beaks and noses towards -z, and the island list places them on floes. Paint covers the whole
 * solid it is called on, so parts with a colour of their own are joined after it.
 */
using Halden.Tools.Modelling;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.World;

/// <summary>A cold sea at dusk: floes, firs, snowmen, penguins, a lit cabin and white peaks.</summary>
internal sealed class SnowTheme() : Theme("Snow", Colors)
{
    private const string Snow = "fbfdff";
    private const string Ice = "a5e6f5";
    private const string DeepIce = "62b0dc";
    private const string Coal = "342f5c";
    private const string Carrot = "ff9a4d";
    private const string Lamplight = "ffe08a";

    private static readonly ThemeColors Colors = new(
        Road: "f2f6ff", Band: "e1e9fa", Pattern: "b8def5", Kerb: "62cfe0", Pier: "9fb4e0",
        Turf: Snow, Lane: "c4e9fa", LaneBand: "b3dff7", Cliff: Ice, CliffFoot: DeepIce);

    /// <summary>
    /// Seven props over 14 spots, so each entry stands twice and six of the 14 are firs. The
    /// snowman's 0.9 multiplies with the spot's own size: 0.63 on a spot of 0.7.
    /// </summary>
    protected override Solid[] FieldProps() => [Fir(), Crystals(), Snowman().Scale(0.9f), Lamp(), Fir(), Fir(), Crystals()];

    protected override Solid Speck() =>
        Land.Mound(0.24f, 0.18f, "dfe6fb", Snow, 6) + Land.Mound(0.13f, 0.1f, "dfe6fb", Snow, 6).Move(0.34f, 0f, 0f);

    /// <summary>
    /// The iceberg is the crystal prop at four times its size: its 1.5 shard becomes 6 high.
    /// </summary>
    protected override IEnumerable<(string, Solid)> Islands() =>
    [
        ("Firs", Floe(1.9f, 0.8f, 1f) + Fir().Put(0.3f, 0.75f, 0.6f, 1.25f) + Fir().Put(-0.7f, 0.75f, -0.5f, 0.8f)
            + Crystals().Put(0.8f, 0.8f, -0.8f, 0.5f)),
        ("Snowman", Floe(1.7f, 0.9f, 4f) + Snowman().Put(-0.2f, 0.85f, -0.2f, 1.2f) + Lamp().Put(0.8f, 0.9f, 0.6f)),
        ("Cabin", Floe(2.9f, 1.4f, 2f) + Cabin().Put(-0.5f, 1.4f, -0.4f, turn: 15f) + Fir().Put(1.4f, 1.35f, 1f, 1.2f)
            + Fir().Put(1.6f, 1.35f, -1f, 0.6f)),
        ("Igloo", Floe(2.2f, 0.7f, 3f) + Igloo().Put(0.1f, 0.68f, 0.4f, turn: 20f) + Penguin().Put(-1.2f, 0.7f, -0.8f)
            + Crystals().Put(1.2f, 0.7f, -0.7f, 0.8f)),
        ("Mountain", Floe(6.4f, 1f, 5f) + Peak(4.2f, 9.5f, 1f).Move(1f, 0.9f, 1.2f) + Peak(2.7f, 5.5f, 3f).Move(-2.6f, 0.9f, -0.6f)
            + Fir().Put(0f, 0.95f, -4.2f, 1.1f) + Fir().Put(2.6f, 0.95f, -3.6f, 1.3f) + Fir().Put(-4f, 0.95f, -3.2f)),
        ("Iceberg", Floe(3.6f, 0.8f, 6f) + Crystals().Put(0f, 0.5f, 0.3f, 4f)),
        ("Penguins", Floe(0.95f, 0.45f, 2f) + Penguin().Put(-0.25f, 0.45f, 0.1f, turn: 15f)
            + Penguin().Put(0.36f, 0.45f, -0.2f, 0.65f, -20f)),
        ("Floes", Slab() + Slab().Put(0.7f, 0f, 1f, 0.6f, 100f) + Slab().Put(-0.4f, 0f, 1.5f, 0.45f, 220f)),
    ];

    /// <summary>
    /// Lobed comes last so that foam and ice bend together. Keep the height above 0.42: the snow
    /// hangs that far below the top, so the lowest floe, at 0.45, leaves 0.03 above the water.
    /// </summary>
    private static Solid Floe(float radius, float height, float seed) =>
        (Land.Foam(radius).Paint("c9ecff") + Land.Table(radius, height, DeepIce, Ice, Snow)).Lobed(seed);

    private static Solid Slab() =>
        Lathe([(0.66f, 0f), (0.62f, 0.12f), (0.5f, 0.18f), (0f, 0.18f)], 7).Lobed(1f, 2f).Gradient(Ice, Snow);

    private static Solid Fir()
    {
        // The snow starts at radius 0.74, wider than the green beneath it at 0.68, and so hangs
        // over it.
        var tier = Lathe([(0.3f, -0.04f), (1f, 0f), (0.68f, 0.48f)], 9).Gradient("157a78", "2fb592")
            + Lathe([(0.74f, 0.42f), (0.64f, 0.6f), (0f, 1.35f)], 9, crease: 100f).Paint(Snow);
        // Tiers sit at 0.45, 1.23 and 2.01 with sizes 1, 0.78 and 0.56. Each turns 20 degrees
        // further, half of one of its nine sides, so corners fall between those of the tier below.
        return Trim.Post(0.17f, 0.6f).Paint("7d5560")
            + Solid.Many(3, i => tier.Put(0f, 0.45f + (0.78f * i), 0f, 1f - (0.22f * i), 20f * i));
    }

    private static Solid Crystals()
    {
        var shard = Lathe([(0.2f, 0f), (0.29f, 1.05f), (0f, 1.5f)], 5).Faceted().Gradient("8f8cf5", "c8fbff");
        // Each small shard leans first and is then shrunk and sunk by 0.04, which hides the edge
        // of its foot that the lean lifts.
        return shard + shard.Turn(0f, 20f, -28f).Put(0.2f, -0.04f, -0.1f, 0.68f)
            + shard.Turn(-12f, 0f, 30f).Put(-0.2f, -0.04f, -0.12f, 0.52f);
    }

    private static Solid Peak(float radius, float height, float seed)
    {
        // Sets the height of a ring, the limit for the paint and the test that finds the ring
        // again in the warp, so the three must stay one value.
        const float SnowLine = 0.56f;
        // The order matters. Faces are painted while the snow line is level, and the warp's exact
        // test on Y works only before Scale. It moves ring points towards or away from (0, 1.1),
        // roughly along the slope: a factor of 1.13 takes one from 0.56 down to 0.49, and 0.87
        // takes its neighbour up to 0.63. Twelve sides and six waves give that alternation.
        return Lathe([(1f, 0f), (0.72f, 0.28f), (0.46f, SnowLine), (0.14f, 0.94f), (0f, 1f)], 12)
            .PaintFaces(point => Color.Hex(point.Y > SnowLine ? Snow : "8f94d9"))
            .Warp(point => point.Y == SnowLine ? point * Ragged(point) + (Vector3.Up * (1f - Ragged(point)) * 1.1f) : point)
            .Scale(radius, height, radius).Lobed(seed, 1.4f);

        // Every other corner of the snow line slides down the slope.
        static float Ragged(Vector3 point) => 1f + (0.13f * MathF.Cos(Trim.Bearing(point) * MathF.Tau * 6f));
    }

    private static Solid Snowman()
    {
        var dot = Sphere(0.045f, 5, 3).Paint(Coal);
        var hat = Lathe([(0f, 0f), (0.36f, 0f), (0.36f, 0.05f), (0.22f, 0.06f), (0.25f, 0.4f), (0f, 0.4f)], 10).Paint(Coal);
        // The small parts are placed on the balls' surfaces. The body has radius 0.55 about y =
        // 0.45, so at y = 0.72 its front lies at z = -0.48, where the button goes. Resize a ball
        // and these must be worked out again.
        return Sphere(0.55f, 12, 6).Move(0f, 0.45f, 0f) + Sphere(0.38f, 12, 6).Move(0f, 1.2f, 0f)
            + Torus(0.3f, 0.09f, 10, 4).Move(0f, 0.95f, 0f).Paint(Trim.Pink) + hat.Turn(0f, 0f, -10f).Move(0.04f, 1.48f, 0f)
            + Cone(0.07f, 0.34f, 5).Aim(Vector3.Back).Move(0f, 1.2f, -0.34f).Paint(Carrot)
            + dot.Move(0.13f, 1.32f, -0.33f).BothSides() + dot.Move(0f, 0.72f, -0.48f) + dot.Move(0f, 0.5f, -0.54f)
            + Tube([new(0.45f, 0.7f, 0f), new(0.95f, 1.1f, 0f)], 0.035f, 4).Paint("7d5560").BothSides();
    }

    private static Solid Penguin()
    {
        var body = Capsule(0.27f, 0.85f, 10, 3).Standing().Paint(Coal);
        // Reaches 0.31 forward, past the body's 0.27, and so shows as a patch on the front.
        var belly = Sphere(0.22f, 8, 5).Scale(1f, 1.3f, 1f).Move(0f, 0.34f, -0.09f);
        var beak = Cone(0.06f, 0.16f, 5).Aim(Vector3.Back).Move(0f, 0.62f, -0.24f).Paint(Carrot);
        var eye = Sphere(0.04f, 5, 3).Move(0.1f, 0.7f, -0.21f);
        var foot = Dome(0.1f, 5, 1).Scale(1f, 0.6f, 1.5f).Move(0.12f, 0f, -0.18f).Paint(Carrot);
        var wing = Sphere(0.07f, 4, 3).Scale(1f, 3f, 1.6f).Turn(0f, 0f, 30f).Move(0.32f, 0.38f, 0f).Paint(Coal);
        return body + belly + beak + (eye + foot + wing).BothSides();
    }

    /// <summary>
    /// The glass joins after the coal paint to stay bright, and overlaps post and cap slightly to
    /// leave no gap.
    /// </summary>
    private static Solid Lamp() =>
        (Trim.Post(0.05f, 1.9f) + Cone(0.16f, 0.3f, 6) + Cone(0.3f, 0.24f, 6).Move(0f, 2.26f, 0f)).Paint(Coal)
        + Lathe([(0f, 1.88f), (0.14f, 1.9f), (0.22f, 2.27f)], 6).Paint(Lamplight);

    /// <summary>
    /// Twelve columns by bearing and five rows by elevation match the dome's own faces: AsinPi
    /// gives 0 to 0.5 from rim to top, times 10. The doorway lies 0.02 in front of the tunnel's end
    /// at z = -1.45.
    /// </summary>
    private static Solid Igloo() =>
        Dome(1.2f, 12, 5)
            .Chequered(point => new Vector2(Trim.Bearing(point) * 12f, float.AsinPi(point.Normalized.Y) * 10f), Snow, "d9eefc")
        + Cylinder(0.62f, 0.9f, 0.1f, 12, 1).Turn(90f, 0f, 0f).Move(0f, 0.1f, -1f).Paint(Snow)
        + Polygon(Outlines.Circle(0.42f, 12)).Move(0f, 0.1f, -1.47f).Gradient(Lamplight, Carrot);

    private static Solid Cabin()
    {
        var walls = Extrude(Outlines.Symmetric(1f, (0.95f, 0f), (0.95f, 1.2f), (0f, 2f)), 1.8f, 0.05f).Gradient("94584f", "c98563");
        // The gable climbs 0.8 over 0.95, about 40 degrees, which this turn matches.
        var roof = RoundedBox(1.7f, 0.26f, 2.2f, 0.12f, steps: 1).Turn(0f, 0f, -40f).Move(0.58f, 1.62f, 0f).Paint(Snow);
        // Panes of 0.22 at a pitch of 0.27 leave bars of 0.05 between them.
        var panes = Polygon(Outlines.Rectangle(0.22f, 0.22f)).Repeat(2, Vector3.Right * 0.27f).Repeat(2, Vector3.Up * 0.27f)
            .Move(0.2f, 0.55f, 0f)
            + Polygon(Outlines.Circle(0.17f, 8)).Move(0f, 1.4f, 0f);
        return walls + roof.BothSides() + panes.Move(0f, 0f, -0.92f).Paint(Lamplight)
            + RoundedBox(0.5f, 0.95f, 0.1f, 0.04f, steps: 1).Move(-0.4f, 0.45f, -0.9f).Paint("2a9590")
            + RoundedBox(0.34f, 0.8f, 0.34f, 0.05f, steps: 1).Move(0.55f, 2f, 0.3f).Gradient("7a76b3", "b5b3de");
    }
}
