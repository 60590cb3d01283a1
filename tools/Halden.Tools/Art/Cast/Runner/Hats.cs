/*
 * Models the runner's headgear and lists it as Hat records. Each builder works round an origin
 * that is the centre of the jelly's head, whose radii are about 0.21, so heights here are measured
 * from that centre and not from the ground. Many builders model a hat standing on its own base and
 * pass it to Perch, which lifts and leans it; the headphones, bunny ears and dropped cone are
 * placed on the head directly. Slice, Brim and Daisy are shared helpers for striping and trimming.
 */
using Halden.Tools.Modelling;
using Halden.Tools.Modelling.Soft;
using static Halden.Tools.Art.Cast.Palette;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.Cast.Runner;

/// <summary>The twelve heads, in the order of the catalogue. Each has an outline of its own, for the win panel's silhouette.</summary>
public static class Hats
{
    /// <summary>
    /// The initialiser runs each builder once, when the class is initialised. DroppedCone reads
    /// Jelly.HeadRadii, so this also triggers Jelly's own static set-up, including the wrapping of
    /// its skin.
    /// </summary>
    public static IReadOnlyList<Hat> All { get; } =
    [
        new(2001, "Beat Buds", "BeatBuds", Headphones()),
        new(2002, "Party Time", "PartyTime", PartyHat()),
        new(2003, "Wobble Viking", "Viking", Helmet()),
        new(2004, "Funny Bunny", "Bunny", BunnyEars()),
        new(2005, "Sir Topper", "Topper", TopHat()),
        new(2006, "Royal Jelly", "RoyalJelly", Crown()),
        new(2007, "Chef Pudding", "Chef", Toque()),
        new(2008, "Whirly Kid", "Whirly", PropellerCap()),
        new(2009, "Sheriff Jiggle", "Sheriff", CowboyHat()),
        new(2010, "Gee Wizard", "Wizard", WizardHat()),
        new(2011, "Hop Along", "Frog", FrogHat()),
        new(2012, "Oops Cream", "IceCream", DroppedCone()),
    ];

    private static Solid Headphones()
    {
        // The arc stops 10 degrees short of level on each side, where the cups cover its ends.
        // Flattened by 0.96, its inner top is at about 0.206, just clear of the head's 0.205.
        var band = Tube([.. Arc(0f, 0f, 0.238f, 10f, 170f, 10).Select(at => new Vector3(at.Radius, at.Y * 0.96f, 0f))], 0.022f, 6);
        var cup = Cylinder(0.1f, 0.05f, 0.022f, 12, 1).Paint(White)
            + Dome(0.082f, 12, 3).Scale(1f, 0.7f, 1f).Move(0f, 0.02f, 0f).Paint(Teal);
        return band.Scale(1f, 1f, 1.7f).Paint(White) + cup.Aim(Vector3.Right).Move(0.222f, 0f, 0f).BothSides();
    }

    private static Solid PartyHat()
    {
        const float Stripe = 0.06f;
        // The rings lie exactly on the stripe boundaries, so no face straddles two colours: y 0.03
        // gives 0 and Teal, y 0.09 gives 1 and White. The last ring is 0.012 wide, and the bobble
        // covers it.
        var cone = Lathe([.. Enumerable.Range(0, 7).Select(i => (0.15f - (0.023f * i), Stripe * i))])
            .PaintFaces(point => (int)(point.Y / Stripe) % 2 == 0 ? Teal : White);
        var frill = Sphere(0.036f, 6, 4).Move(0.145f, 0f, 0f).Around(12);
        return Perch(cone + (frill + Sphere(0.058f, 10, 6).Move(0f, 0.38f, 0f)).Paint(Pink), 0.16f, lean: -14f);
    }

    private static Solid Helmet()
    {
        // The root at x 0.17 is inside the dome, which is about 0.189 wide at that height, so the
        // horn grows out without a gap.
        var horn = Horn.Of(0.066f, new(0.17f, 0.08f, 0f), new(0.38f, 0.08f, 0f), new(0.33f, 0.33f, 0f), steps: 6);
        var rim = Cylinder(0.228f, 0.06f, 0.018f, 18, 1).Paint(Leather)
            + Sphere(0.018f, 5, 3).Move(0f, 0f, 0.228f).Around(8).Paint(Gold);
        return Perch(
            Dome(0.21f, 18, 5).Scale(1f, 0.88f, 1f).Paint(Silver) + rim + horn.Paint(Cream).BothSides()
            + Cone(0.035f, 0.08f, 8).Move(0f, 0.175f, 0f).Paint(Gold),
            0.075f);
    }

    private static Solid BunnyEars()
    {
        // The upright ring keeps only its upper part, as a headband. The ears take separate paths,
        // one standing and one flopping back down from 0.58 to 0.43, so they cannot be mirrored.
        return Torus(0.2f, 0.024f, 18, 5).Turn(90f, 0f, 0f).Move(0f, 0.025f, 0f).Where(point => point.Y > 0.03f).Paint(White)
            + Ear(new(0.08f, 0.17f, 0f), new(0.13f, 0.38f, 0f), new(0.15f, 0.56f, 0f))
            + Ear(new(-0.08f, 0.17f, 0f), new(-0.11f, 0.58f, 0f), new(-0.32f, 0.43f, 0f));

        static Solid Ear(params Vector3[] controls)
        {
            var path = Curve(9, controls);
            // The radius goes from 0.034 through 0.08 to about 0.045, because 2.9 stops short of
            // pi and leaves the tip blunt. The pink lining drops points at both ends of the path
            // so that it stops short of the ear's own ends.
            return Tube(path, share => 0.034f + (0.046f * MathF.Sin(share * 2.9f))).Scale(1f, 1f, 0.55f)
                + Tube(path[2..^1], share => 0.02f + (0.024f * float.SinPi(share)), 6)
                    .Scale(1f, 1f, 0.6f).Move(0f, 0f, 0.028f).Paint(Pink);
        }
    }

    /// <summary>
    /// The daisy's 25 degree turn matches the direction of its spot, since 0.065 across and 0.14
    /// forward is about 25 degrees, so it faces straight out from the band.
    /// </summary>
    private static Solid TopHat() => Perch(
        Lathe([(0.135f, 0f), (0.14f, 0.12f), (0.165f, 0.27f), (0.15f, 0.29f), (0f, 0.29f)], 18).Paint(Plum)
        + Brim(0.235f, curl: 0.7f).Paint(Plum)
        + Cylinder(0.144f, 0.07f, 0.006f, 18, 1).Move(0f, 0.05f, 0f).Paint(Pink)
        + Daisy().Turn(0f, 25f, 0f).Move(0.065f, 0.07f, 0.14f),
        0.16f,
        lean: 10f);

    private static Solid Crown()
    {
        var point = Extrude(Outlines.Of((-0.075f, 0f), (0.075f, 0f), (0f, 0.16f)), 0.035f, 0.01f)
            + Sphere(0.028f, 7, 4).Move(0f, 0.16f, 0f);
        // Points and gems are both repeated six times from straight ahead, so a gem sits below
        // each point. Changing one count alone breaks that.
        return Perch(
            point.Turn(14f, 0f, 0f).Move(0f, 0.05f, 0.155f).Around(6).Paint(Gold)
            + Cylinder(0.172f, 0.09f, 0.01f, 18, 1).Move(0f, 0.04f, 0f).Paint(Gold)
            + Sphere(0.028f, 6, 3).Faceted().Move(0f, 0.062f, 0.172f).Around(6).Paint(Teal)
            + Dome(0.14f).Move(0f, 0.06f, 0f).Paint(Violet)
            + Torus(0.172f, 0.03f, 18, 5),
            0.135f,
            lean: -8f);
    }

    private static Solid Toque()
    {
        // Six balls ring a central one. Their centres are 0.125 apart and their radius is 0.105,
        // so neighbours overlap and the ring has no holes. Direction is two-dimensional, so its Y
        // serves as z.
        var puff = Enumerable.Range(0, 6).Select(i => Direction(60f * i) * 0.125f)
            .Aggregate(Blob.Ball(new(0f, 0.25f, 0f), 0.125f), (all, at) => all.Melt(Blob.Ball(new(at.X, 0.2f, at.Y), 0.105f), 0.015f));
        return Perch(puff.Wrap(800) + Cylinder(0.16f, 0.16f, 0.012f, 18, 1).Move(0f, 0.07f, 0f)
            + Torus(0.162f, 0.018f, 18, 5).Paint(Teal), 0.14f, lean: 7f);
    }

    private static Solid PropellerCap()
    {
        Color[] panels = [Teal, White, Orange, White];
        // Eight slices run through the four colours twice, and the dome's 16 sides give each slice
        // two.
        var cap = Dome(0.215f, 16, 5).Scale(1f, 0.82f, 1f)
            .PaintFaces(point => panels[Slice(point, 8) % panels.Length]);
        var peak = Sphere(1f, 12, 4).Scale(0.16f, 0.018f, 0.16f).Move(0f, 0.01f, 0.2f).Paint(Violet);
        // Around turns the second blade half a circle, so both keep the same pitch in the
        // direction of spin; a mirrored blade would be pitched the other way.
        var blades = Sphere(1f, 8, 5).Scale(0.125f, 0.014f, 0.055f).Turn(35f, 0f, 0f).Move(0.13f, 0.3f, 0f).Around(2).Paint(Green);
        var mast = Cylinder(0.014f, 0.14f, 0f, 6).Move(0f, 0.23f, 0f).Paint(Plum)
            + Sphere(0.033f, 8, 5).Move(0f, 0.305f, 0f).Paint(Orange);
        return Perch(cap + peak + blades + mast, 0.07f);
    }

    private static Solid CowboyHat()
    {
        // The crown's top is at 0.245 and the carved limb reaches down to 0.21, which leaves a
        // crease about 0.035 deep from front to back. The underside is cut away later, where the
        // brim hides it.
        var crown = Blob.Limb(new(0f, 0f, 0f), 0.165f, new(0f, 0.11f, 0f), 0.135f)
            .Carve(Blob.Limb(new(0f, 0.26f, -0.2f), 0.05f, new(0f, 0.26f, 0.2f), 0.05f), 0.05f);
        return Perch(
            (crown.Wrap(420).Where(point => point.Y > -0.03f) + Brim(0.33f, curl: 1.15f)).Paint(Leather)
            + Cylinder(0.17f, 0.05f, 0.008f, 18, 1).Move(0f, 0.035f, 0f).Paint(Bark)
            + Extrude(Outlines.Star(0.062f, 0.03f), 0.02f).Turn(-12f, 0f, 0f).Move(0f, 0.1f, 0.16f).Paint(Gold),
            0.125f);
    }

    private static Solid WizardHat()
    {
        var spire = Curve(9, new(0f, 0f, 0f), new(0f, 0.25f, 0f), new(0f, 0.45f, 0f), new(0.19f, 0.37f, 0f));
        var star = Extrude(Outlines.Star(0.042f, 0.02f), 0.016f).Paint(Gold);
        // Each star is moved out to the front of the spire first and then turned round the axis,
        // 60 degrees apart. Even ones sit low and odd ones high, nearer the axis because the spire
        // narrows.
        var stars = Solid.Many(6, i => star.Turn(-14f, 0f, 0f)
            .Move(i % 2 == 0 ? new Vector3(0f, 0.115f, 0.144f) : new Vector3(0f, 0.2f, 0.123f))
            .Turn(0f, 60f * i, 0f).Move(0.006f, 0f, 0f));
        return Perch(
            (Tube(spire, share => 0.172f - (0.158f * share), 14) + Brim(0.29f, curl: -0.35f)).Paint(Violet)
            + Torus(0.162f, 0.024f, 16, 5).Move(0f, 0.035f, 0f).Paint(Teal) + stars + star.Scale(1.5f).Move(0.23f, 0.34f, 0f),
            0.13f);
    }

    private static Solid FrogHat()
    {
        // Each ball reaches further forward than the last, 0.085, 0.102 and 0.114, so the white
        // and the pupil both show.
        var eye = Sphere(0.085f, 10, 6).Paint(Green) + Sphere(0.066f, 10, 6).Move(0f, 0.004f, 0.036f)
            + Sphere(0.036f, 8, 5).Move(-0.004f, 0.006f, 0.078f).Paint(Plum);
        var smile = Tube(Curve(6, new(-0.11f, 0.08f, 0.162f), new(0f, 0.005f, 0.268f), new(0.11f, 0.08f, 0.162f)), 0.009f, 4)
            .Paint(Plum);
        var cheek = Sphere(0.028f, 6, 4).Move(0.145f, 0.05f, 0.137f).Paint(Pink);
        return Perch(
            (Dome(0.215f, 16, 5).Scale(1f, 0.8f, 1f) + Torus(0.21f, 0.022f, 16, 5)).Paint(Green)
            + (eye.Move(0.115f, 0.175f, 0.04f) + cheek).BothSides() + smile,
            0.08f);
    }

    private static Solid DroppedCone()
    {
        // Seven drips run down the head from 35 degrees off the top, alternately to 68 and 50.
        // Seven is odd, so the first and last are neighbours and both long.
        var scoop = Enumerable.Range(0, 7).Aggregate(Blob.Ball(new(0f, 0.19f, 0f), 0.14f), (all, i) =>
        {
            var round = Direction((360f * i / 7f) + 10f);
            return all.Melt(Blob.Limb(OnHead(round, 35f), 0.045f, OnHead(round, i % 2 == 0 ? 68f : 50f), 0.036f), 0.04f);
        });
        const float Band = 0.05f;
        var (light, dark) = (Color.Hex("f2bd77"), Color.Hex("d9954e"));
        // Adding the band and slice numbers makes a chequerboard, because a step in either one
        // flips the parity. The cone is modelled point up, as it landed.
        var wafer = Lathe([.. Enumerable.Range(0, 7).Select(i => (0.115f - (0.0185f * i), Band * i)), (0f, 0.305f)], 12)
            .PaintFaces(point => ((int)(point.Y / Band) + Slice(point, 12)) % 2 == 0 ? light : dark);
        return scoop.Wrap(760).Paint("a8f5d6")
            + (wafer + Torus(0.115f, 0.018f, 12, 4).Paint(dark)).Turn(0f, 0f, -24f).Move(0.035f, 0.27f, 0f);

        // Takes a point on a unit sphere, at fromTop degrees from the crown in the heading of
        // round, and stretches it by the head's radii, so the drips follow the head if it is
        // resized.
        static Vector3 OnHead(Vector2 round, float fromTop) =>
            new Vector3(round.X * Direction(fromTop).Y, Direction(fromTop).X, round.Y * Direction(fromTop).Y) * Jelly.HeadRadii;
    }

    /// <summary>
    /// Lifting comes before turning, so the hat swings round the head's centre and stays seated. A
    /// negative lean goes towards positive x: height 0.16 and lean -14 put the base near x 0.039, y
    /// 0.155.
    /// </summary>
    private static Solid Perch(Solid hat, float height, float lean = 0f) => hat.Move(0f, height, 0f).Turn(0f, 0f, lean);

    /// <summary>
    /// Counts slices round the y axis from straight back: with 8, straight ahead gives 4 and right
    /// gives 6. The exact back can return slices itself, so callers take a remainder that divides
    /// slices evenly.
    /// </summary>
    private static int Slice(Vector3 point, int slices) => (int)((float.Atan2Pi(point.X, point.Z) + 1f) * slices / 2f);

    private static Solid Brim(float radius, float curl)
    {
        const float Half = 0.013f;
        var lip = Arc(radius - Half, 0f, Half, -90f, 90f, 2);
        // The profile runs out along the underside, round the lip and back along the top. The
        // rings at 0.6 of the radius give the warp something to bend. Height grows with x squared,
        // so the sides curl and front and back stay level: radius 0.33 and curl 1.15 lift the
        // sides by 0.125, while a negative curl droops.
        return Lathe([(0f, -Half), (radius * 0.6f, -Half), .. lip, (radius * 0.6f, Half), (0f, Half)], 22)
            .Warp(point => point + new Vector3(0f, curl * point.X * point.X, 0f), 180f);
    }

    private static Solid Daisy() =>
        (Sphere(0.024f, 6, 3).Move(0.034f, 0f, 0f).Around(5).Scale(1f, 0.5f, 1f) + Sphere(0.021f, 6, 4).Paint(Gold))
            .Aim(Vector3.Forward);
}
