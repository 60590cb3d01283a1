/*
 * Models the lagoon's scenery: sandy and grassy islands, their props, a boat and floating things.
 * The inherited Bake draws on the field props, the speck and the island list, and the list puts
 * the private builders' solids together, ground first and then props set at the height of that
 * ground. Heights in the list therefore depend on the sizes passed to Beach and Headland beside
 * them. Palm is public because the desert's camp uses it too.
 */
using Halden.Tools.Modelling;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.World;

/// <summary>A tropical morning: sand banks, palms, a hut, a lighthouse and sailing boats.</summary>
internal sealed class LagoonTheme() : Theme("Lagoon", Colors)
{
    /// <summary>
    /// Grass, Cliff and CliffFoot colour the battlefield as well as the headlands, so a change to
    /// one shows in both.
    /// </summary>
    private const string Grass = "7fdc62";
    private const string Coral = "ff9a7a";
    private const string Cliff = "e8bd8e";
    private const string CliffFoot = "b98a78";

    private static readonly ThemeColors Colors = new(
        Road: "fbf6ea", Band: "f1ead9", Pattern: "b5eadf", Kerb: "2fcfb2", Pier: "b8d9e0",
        Turf: Grass, Lane: "fbeab8", LaneBand: "f5dfa6", Cliff: Cliff, CliffFoot: CliffFoot);

    /// <summary>
    /// Seven props over the 14 spots of Land.Avenue: each entry stands twice, seven spots apart.
    /// </summary>
    protected override Solid[] FieldProps() =>
        [Palm(), Bush(), Bush(), Rocks() + Bush().Put(0.2f, 0f, 0.9f), Palm().Turn(0f, 180f, 0f), Palm(), Bush()];

    /// <summary>
    /// The flower lies at 0.14, just clear of the mound's top at 0.12, so the leaves don't cover
    /// it.
    /// </summary>
    protected override Solid Speck() =>
        Land.Mound(0.17f, 0.12f, "3fb85c", "5fce5c", 6)
        + (Trim.Decal(Outlines.Star(0.16f, 0.09f), 0.14f) + Dome(0.055f, 5, 1).Move(0f, 0.14f, 0f).Paint(Trim.Gold));

    /// <summary>
    /// In Rocks the two foam rings overlap, and the lift of 0.005 keeps them out of the same plane,
    /// where they would flicker.
    /// </summary>
    protected override IEnumerable<(string, Solid)> Islands() =>
    [
        ("Palms", Beach(2f, 1f) + Palm().Put(0.2f, 0.4f, 0.5f, 1.15f) + Palm().Put(-0.3f, 0.4f, -0.4f, 0.8f, 230f)
            + Bush().Put(0.7f, 0.42f, -0.6f, 0.7f) + Starfish().Put(-1.05f, 0.5f, -0.6f)),
        ("Beach", Beach(1.8f, 4f) + Parasol().Put(0f, 0.4f, 0.2f) + BeachBall().Put(-0.7f, 0.72f, -0.6f)
            + Starfish().Put(0.6f, 0.5f, -0.8f)),
        ("Hut", Beach(3f, 2f) + Headland(2.2f, 1.7f, 2f) + Hut().Put(-0.3f, 1.7f, -0.2f) + Palm().Put(1f, 1.6f, 1f, 1.05f)
            + Bush().Put(1.2f, 1.7f, -0.8f, 0.7f)),
        ("Lighthouse", Land.Foam(2.1f).Lobed(3f) + Headland(2f, 1.5f, 3f) + Lighthouse().Put(0f, 1.5f, 0.2f)
            + Bush().Put(-1f, 1.5f, -0.8f, 0.7f) + Rocks().Put(1.3f, 0f, -1.9f, 1.2f)),
        ("Peak", Beach(6.5f, 5f) + Mountain(3.6f, 8.5f, 1f).Move(0.8f, 0.3f, 1.2f) + Mountain(2.4f, 4.6f, 4f).Move(-2.6f, 0.3f, 0f)
            + Palm().Put(-3f, 0.4f, -3f, 1.1f, 180f) + Palm().Put(2.4f, 0.4f, -3.2f, 1.2f) + Bush().Put(-0.4f, 0.45f, -2.9f, 1.8f)),
        ("Falls", Beach(6f, 2f) + Headland(4.4f, 2.6f, 5f) + Headland(2.9f, 5.4f, 1f).Move(0f, 0f, 0.8f) + Waterfall()
            + Palm().Put(-3f, 2.5f, -1.2f, 1f, 180f) + Palm().Put(1.2f, 5.3f, 0.6f) + Bush().Put(2.2f, 2.6f, -2.2f, 1.4f)
            + Bush().Put(-1.4f, 5.4f, 0f, 1.5f)),
        ("Boat", Boat()),
        ("Rocks", Land.Foam(0.62f, 10) + Land.Foam(0.36f, 8).Move(0.6f, 0.005f, -0.3f) + Rocks()),
        ("Float", Land.Foam(0.52f, 12)
            + Torus(0.42f, 0.17f, 16, 6).Banded(point => Trim.Bearing(point) * 8f, Trim.Pink, Trim.White).Move(0f, 0.1f, 0f)),
    ];

    /// <summary>
    /// Bank brings its own foam, so lobing the result bends shore and foam alike.
    /// </summary>
    private static Solid Beach(float radius, float seed) => Land.Bank(radius, 0.5f, "f5d398", "fff0c2").Lobed(seed);

    /// <summary>
    /// Has no foam of its own. The lighthouse adds a ring and lobes it with the headland's seed, 3,
    /// because only equal seeds and amounts make the foam follow the cliff.
    /// </summary>
    private static Solid Headland(float radius, float height, float seed) =>
        Land.Table(radius, height, CliffFoot, Cliff, Grass).Lobed(seed);

    /// <summary>
    /// The profile is drawn at unit size and then scaled, so the foot is 1.1 times the radius: 3.96
    /// for a radius of 3.6.
    /// </summary>
    private static Solid Mountain(float radius, float height, float seed) =>
        Lathe([(1.1f, 0f), (0.92f, 0.16f), (0.6f, 0.46f), (0.42f, 0.78f), (0.24f, 0.95f), (0f, 1f)], 12)
            .Scale(radius, height, radius).Lobed(seed, 2f).Gradient("1f9e66", "a2ec78");

    private static Solid Waterfall()
    {
        // The upper fall starts at 5.2, just under the 5.4 headland in Falls, and drops 2.8 to
        // 2.4, where the lower one takes over and ends at 0.1 in the spray. Change those headlands
        // and these numbers must change too.
        return Fall(new(0f, 5.2f, -1.4f), 2.8f) + Fall(new(0f, 2.4f, -2.8f), 2.3f)
            + Land.Mound(1.2f, 0.8f, "c9f5ff", Trim.White).Move(0f, 0f, -5.2f);

        static Solid Fall(Vector3 from, float drop) =>
            Tube(Curve(4, Vector3.Zero, new(0f, 0.5f, -2f), new(0f, 0f, -2f), new(0f, -drop, -2.1f)), 0.36f, 6)
                .Scale(2f, 1f, 1f).Gradient(Trim.White, "5cd9f2").Move(from);
    }

    private static Solid Rocks() => Land.Rocks("8b93bd", "d3d5ea");

    /// <summary>A palm that leans towards +x.</summary>
    public static Solid Palm()
    {
        var top = new Vector3(0.55f, 3.3f, 0f);
        // The trunk thins from 0.2 to 0.11. A band every 0.57 gives six over its height of 3.3.
        var trunk = Tube(Curve(6, Vector3.Zero, new(0f, 1.8f, 0f), top), t => float.Lerp(0.2f, 0.11f, t), 6)
            .Banded(point => point.Y / 0.57f, "c48a58", "dba56e");
        // Built along +x with its stem near the origin before the warp, because the bend depends
        // on the distance x. The leaf rises by about 0.21 at x = 0.55, is level again near 1.1 and
        // hangs 0.4 down at 1.5.
        var frond = Sphere(1f, 4, 6).Turn(0f, 0f, 90f).Scale(0.8f, 0.07f, 0.3f).Move(0.75f, 0f, 0f)
            .Paint(point => Color.Lerp(Color.Hex("1fa35a"), Color.Hex("86e55c"), point.X / 1.5f))
            .Warp(point => point.WithY(point.Y + (0.75f * point.X) - (0.68f * point.X * point.X)), 180f);
        var crown = frond.Around(6) + frond.Scale(0.7f).Turn(0f, 30f, 32f).Around(3)
            + Sphere(0.14f, 5, 3).Paint("8a5a3c").Move(0.17f, -0.16f, 0f).Around(3);
        // The crown is tipped about its own centre, the way the trunk leans, and only then moved
        // to the top.
        return trunk + crown.Turn(0f, 0f, -10f).Move(top);
    }

    private static Solid Bush()
    {
        // Starts above the bush's origin, so turning it slides it over the mound. The third flower
        // is tilted only 20 degrees, where the mound is higher, and needs the extra 0.05 to show.
        var flower = Dome(0.11f, 5, 1).Move(0f, 0.58f, 0f);
        return Land.Mound(0.6f, 0.68f, "259e5c", "62d45e") + Land.Mound(0.42f, 0.44f, "2fae5c", "8ae566").Move(0.55f, 0f, -0.2f)
            + (flower.Turn(-45f, 20f, 0f) + flower.Turn(-62f, 80f, 0f) + flower.Move(0f, 0.05f, 0f).Turn(-20f, -70f, 0f))
                .Paint(Trim.Pink);
    }

    private static Solid Starfish() => Extrude(Outlines.Star(0.3f, 0.13f), 0.1f).Turn(80f, 0f, 0f).Paint(Coral);

    /// <summary>
    /// Six bands in three colours show each colour twice. They are painted before the turn, so the
    /// stripes tilt with the ball.
    /// </summary>
    private static Solid BeachBall() =>
        Sphere(0.26f, 12, 5).Banded(point => Trim.Bearing(point) * 6f, Trim.Mint, Trim.White, Trim.Pink).Turn(-35f, 0f, 20f);

    private static Solid Parasol()
    {
        var canopy = Lathe([(0f, 0f), (1.1f, 0f), (0.7f, 0.3f), (0f, 0.48f)], 12)
            .Banded(point => Trim.Bearing(point) * 12f, Coral, Trim.White);
        // Pole and canopy tilt together while the towel stays level. Its five rows are 0.22 long
        // and centred on z = 0, so Z / 0.22 runs from -2.5 to 2.5; adding 0.5 puts the stripes'
        // edges on the rows' edges.
        return (Trim.Flagpole(2.25f) + canopy.Move(0f, 1.7f, 0f)).Turn(-6f, 0f, 8f)
            + Sheet(0.6f, 1.1f, 1, 5).Banded(point => (point.Z / 0.22f) + 0.5f, Trim.Violet, Trim.White)
                .Put(0.35f, 0.12f, -0.2f, turn: 20f);
    }

    /// <summary>
    /// The walls have no top; the roof's flat underside at 1.1 closes them just below their upper
    /// edge at 1.2.
    /// </summary>
    private static Solid Hut() =>
        Trim.Post(0.85f, 1.2f, 14).Banded(point => Trim.Bearing(point) * 14f, "e5b477", "d49e63")
        + Lathe([(0f, 0f), (1.3f, 0f), (0.8f, 0.55f), (0.9f, 0.55f), (0.35f, 1.1f), (0f, 1.45f)], 12).Gradient("e8b45a", "ffe49c")
            .Move(0f, 1.1f, 0f)
        + RoundedBox(0.5f, 0.85f, 0.2f, 0.09f, steps: 1).Move(0f, 0.38f, -0.8f).Paint("7a4d44");

    private static Solid Lighthouse()
    {
        const float Storey = 0.8f;
        // Six rings make five storeys, white at both ends. The lantern is raised by 5 * Storey, so
        // it must change with the number of rings.
        var shaft = Lathe([.. Enumerable.Range(0, 6).Select(i => (0.8f - (0.06f * i), Storey * i))], 14)
            .Banded(point => point.Y / Storey, Trim.White, Coral);
        var lantern = Cylinder(0.76f, 0.16f, 0.05f, 14, 1).Paint(Trim.White) + Trim.Post(0.38f, 0.7f, 10).Paint("fff2b0")
            + Cone(0.6f, 0.6f, 12).Move(0f, 0.66f, 0f).Paint("2fb5a3");
        return shaft + lantern.Move(0f, 5f * Storey, 0f)
            + RoundedBox(0.36f, 0.6f, 0.2f, 0.08f, steps: 1).Move(0f, 0.28f, -0.72f).Paint("2f8f8f");
    }

    private static Solid Boat()
    {
        // Low faces are coral, and higher ones are deck or white by their distance from the axis.
        // That test needs a round hull, so the stretch along x comes later; the sails are added
        // after it and keep their shape.
        var hull = Lathe([(0.34f, 0f), (0.48f, 0.22f), (0.52f, 0.42f), (0.42f, 0.42f), (0f, 0.3f)], 12)
            .PaintFaces(point => Color.Hex(point.Y < 0.22f ? Coral : point.WithY(0f).Length() < 0.36f ? "e5b477" : Trim.White));
        return (hull + Land.Foam(0.34f, 12)).Scale(2.1f, 1f, 1f) + Trim.Flagpole(2.6f)
            + Sail((0.07f, 0.65f), (1.05f, 0.65f), (0.07f, 2.5f)).Paint(Trim.White)
            + Sail((-0.9f, 0.6f), (-0.07f, 0.65f), (-0.07f, 2.1f)).Paint(Trim.Pink);

        static Solid Sail(params (float, float)[] corners) => Extrude(Outlines.Of(corners), 0.04f);
    }
}
