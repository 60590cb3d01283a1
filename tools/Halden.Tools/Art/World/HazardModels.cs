/*
 * Builds the obstacles and the stands, rails and posts that go with them, and hands each to the
 * oven under its own model path. Spike, Stripes, Drum and Roller are the shared pieces, and the
 * other methods put them together. Round pieces are built about the y axis, because Around repeats
 * things about it, and are then turned to the way they should face. Moving parts are baked apart
 * from their supports, with the origin where they turn or attach, so offsets in such a pair have
 * to agree.
 */
using Halden.Tools.Baking;
using Halden.Tools.Modelling;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.World;

/// <summary>The deadly things. All have a dark body, orange stripes and steel spikes.</summary>
internal static class HazardModels
{
    private const string Dark = "352a52";
    private const string Frame = "584a85";
    private const string Warning = "ff7d1a";
    private const string Steel = "c3c3ec";

    public static void Bake(Oven oven)
    {
        oven.Model("Models/Track/Block", Block(1.2f));
        oven.Model("Models/Track/WideBlock", Block(2f));
        oven.Model("Models/Track/SpinningBar", SpinningBar());
        oven.Model("Models/Track/Gear", Gear());
        oven.Model("Models/Track/GearRail", GearRail());
        oven.Model("Models/Track/Hammer", Hammer());
        oven.Model("Models/Track/HammerGantry", HammerGantry());
        oven.Model("Models/Track/FlipBoard", FlipBoard());
        oven.Model("Models/Track/SpinningTop", SpinningTop());
        // Half the width of 1.25 moves the cube so that x = 0 runs along one of its bottom edges
        // instead of through its middle.
        oven.Model("Models/Track/Cube", Block(1.25f, height: 1f).Move(0.625f, 0f, 0f));
        oven.Model("Models/Track/LiftBar", LiftBar());
        // The same -1.15 places the dark box on the end of LiftBar. Change both together, or the
        // bar comes off its post.
        oven.Model("Models/Track/LiftBarPost", LiftBarPost().Move(-1.15f, 0f, 0f));
        oven.Model("Models/Track/Boulder", Boulder());
        oven.Model("Models/Track/BoulderBalloons", Trim.Balloons(Warning, Frame, Warning).Scale(1.4f));
    }

    private static Solid Spike(float radius, float height) =>
        Lathe([(radius, 0f), (0f, height)], 7, crease: 100f).Gradient("7771ad", Steel);

    /// <summary>Slanted stripes in the xy plane, facing the camera.</summary>
    private static Solid Stripes(float width, float height)
    {
        // The stripes and the gaps between them are equally wide, which makes 2 * count - 1 widths
        // plus the slant. For a width of 1 and a height of 0.408 the slant is 0.245, the count 3
        // and each stripe 0.151 wide. The width has to be larger than the slant.
        float slant = height * 0.6f;
        int count = (int)MathF.Round((width - slant) / 0.34f) + 1;
        float stripe = (width - slant) / ((2 * count) - 1);
        return Polygon(Outlines.Of((0f, 0f), (stripe, 0f), (stripe + slant, height), (slant, height)))
            .Repeat(count, Vector3.Right * 2f * stripe).Move(-width / 2f, -height / 2f, 0f).Paint(Warning);
    }

    /// <summary>An upright drum in bands of dark and orange.</summary>
    private static Solid Drum(float length, float radius, int bands, int sides = 12)
    {
        // The wall gets a ring of points at each band's border, so that a colour changes exactly
        // on an edge. The ends reach 0.05 past the wall, and the clamp gives them the colour of
        // the band beside them. An odd number of bands makes both ends alike.
        float half = length / 2f;
        var wall = Enumerable.Range(0, bands + 1).Select(i => (radius, float.Lerp(-half, half, (float)i / bands)));
        var (rim, end) = (radius * 0.8f, half + 0.05f);
        return Lathe([(0f, -end), (rim, -end), .. wall, (rim, end), (0f, end)], sides)
            .Banded(point => Math.Clamp((point.Y + half) / length * bands, 0f, bands - 1), Dark, Warning);
    }

    /// <summary>A spiked drum along x.</summary>
    private static Solid Roller(float length, float radius, int bands)
    {
        // A collar is five spikes round the y axis, and one sits in the middle of every second
        // band, starting with the first. With 5 bands and a length of 0.8 they are at -0.32, 0 and
        // 0.32. Each is turned 36 degrees from the last, half the step between spikes, so that
        // neighbouring collars are staggered. The last turn lays the whole roller along x.
        var collar = Spike(0.085f, 0.2f).Move(0f, radius - 0.02f, 0f).Turn(90f, 0f, 0f).Around(5);
        var spikes = Solid.Many((bands + 1) / 2, i =>
            collar.Put(0f, length * ((((2 * i) + 0.5f) / bands) - 0.5f), 0f, turn: 36f * i));
        return (Drum(length, radius, bands) + spikes).Turn(0f, 0f, 90f);
    }

    private static Solid Block(float width, float height = 0.68f)
    {
        const float Depth = 0.7f;
        // The cast rounds down, so a width of 1.2 gets 3 spikes and a width of 2 gets 5. Moving
        // the row back by half a step for each spike after the first centres it: 3 spikes stand at
        // -0.37, 0 and 0.37.
        int spikes = (int)(width / 0.38f);
        var row = Spike(0.14f, 0.34f).Repeat(spikes, Vector3.Right * 0.37f).Move(-0.185f * (spikes - 1), height - 0.01f, 0f);
        var stripes = Stripes(width - 0.2f, height * 0.6f).Move(0f, height / 2f, (-Depth / 2f) - 0.008f);
        return RoundedBox(width, height, Depth, 0.09f).Standing().Gradient(Dark, "453870")
            + stripes + stripes.Turn(0f, 180f, 0f) + row.Move(0f, 0f, -0.14f) + row.Move(0f, 0f, 0.16f);
    }

    /// <summary>
    /// One arm is built along +x and Around(2) adds the opposite one. The roller's wall ends at x =
    /// 1 and its cap at 1.05, so the tip spike at 1.04 starts inside the cap and leaves no gap.
    /// </summary>
    private static Solid SpinningBar() =>
        Cylinder(0.36f, 0.12f, 0.04f).Standing().Paint(Frame)
        + Drum(0.66f, 0.2f, bands: 3).Standing() + Spike(0.15f, 0.3f).Move(0f, 0.75f, 0f)
        + (Roller(0.8f, 0.12f, bands: 5).Move(0.6f, 0f, 0f) + Spike(0.1f, 0.18f).Aim(Vector3.Right).Move(1.04f, 0f, 0f))
            .Move(0f, 0.42f, 0f).Around(2);

    /// <summary>
    /// Built lying flat and stood up by the last turn. The face is 0.008 above the disc, whose half
    /// height is 0.11, and a mirrored copy covers the back. The teeth start at 0.44, inside the
    /// disc's radius of 0.5, so that they join it without a gap.
    /// </summary>
    private static Solid Gear()
    {
        const int Sides = 20;
        var face = Trim.Ring(0.22f, 0.42f, Sides).Banded(point => Trim.Bearing(point) * Sides / 2f, Warning, Dark)
            .Move(0f, 0.118f, 0f);
        var tooth = Extrude(Outlines.Of((-0.13f, 0.44f), (0.13f, 0.44f), (0f, 0.7f)), 0.12f, 0.02f).Turn(90f, 0f, 0f)
            .Paint("9d99cf");
        return (Cylinder(0.5f, 0.22f, 0.05f, Sides).Paint(Dark) + face + face.Scale(1f, -1f, 1f) + tooth.Around(10)
            + Sphere(0.16f, 10, 6).Scale(1f, 1.3f, 1f).Paint(Steel)).Turn(90f, 0f, 0f);
    }

    /// <summary>
    /// The dark strip lies 0.008 above the rail's top, so that the two surfaces don't flicker
    /// through each other.
    /// </summary>
    private static Solid GearRail() =>
        RoundedBox(3.9f, 0.06f, 0.46f, 0.03f, steps: 1).Paint(Frame) + Sheet(3.7f, 0.2f).Move(0f, 0.038f, 0f).Paint(Dark);

    /// <summary>
    /// The pivot is the origin, with the axle drum round it. Head and handle are built from the
    /// head's centre upwards and then lowered together by Reach, so turning the model about z
    /// swings the head on a radius of 2.5.
    /// </summary>
    private static Solid Hammer()
    {
        const float Reach = 2.5f;
        var spikes = (Spike(0.15f, 0.3f) + Spike(0.1f, 0.2f).Move(0.25f, 0f, 0f).Around(5)).Move(0f, 0.49f, 0f);
        var head = (Drum(0.9f, 0.42f, bands: 5, sides: 16) + spikes + spikes.Scale(1f, -1f, 1f)).Turn(0f, 0f, 90f);
        var handle = Trim.Post(0.07f, Reach, 8).Paint(Frame) + Cylinder(0.13f, 0.2f, 0.03f, 10, 1).Move(0f, 0.46f, 0f).Paint(Steel);
        return (head + handle).Move(0f, -Reach, 0f)
            + Drum(0.3f, 0.2f, bands: 3).Turn(90f, 0f, 0f) + Sphere(0.11f, 8, 4).Move(0f, 0f, -0.2f).Paint(Warning);
    }

    // It stands behind the swing, so that the head clears the legs.
    private static Solid HammerGantry()
    {
        // The arch peaks at 2.25 + 0.8 = 3.05, the height of the axle post below. A hammer hung
        // there has its head's centre at 0.55, which leaves 0.13 under the drum's radius of 0.42.
        var arch = Outlines.Symmetric(1f, [(2.16f, 0f), .. Arc(1.36f, 2.25f, 0.8f, 0f, 90f, 5)]);
        var legs = Drum(1f, 0.16f, bands: 5, sides: 10).Standing().Move(2.16f, 0f, 0f).BothSides();
        return (Tube([.. arch.Select(point => point.WithZ(0f))], 0.1f).Paint(Frame) + legs).Move(0f, 0f, 0.6f)
            + Trim.Post(0.09f, 0.6f).Aim(Vector3.Forward).Move(0f, 3.05f, 0f).Paint(Frame);
    }

    // Modelled upright with the spikes along +z: a quarter turn about x lays it down, spikes up or spikes hidden.
    private static Solid FlipBoard()
    {
        // The borders are made for the -z side, at heights of -0.62 and 0.62, and half a turn
        // takes them to the side with the spikes. The pale plate covers the other side. Both lie
        // 0.008 off the board, whose half depth is 0.045.
        var borders = Stripes(1.7f, 0.2f).Move(0f, -0.62f, -0.053f).Repeat(2, Vector3.Up * 1.24f);
        var spikes = Spike(0.15f, 0.46f).Aim(Vector3.Forward).Move(-0.66f, -0.34f, 0.04f)
            .Repeat(4, Vector3.Right * 0.44f).Repeat(3, Vector3.Up * 0.34f);
        return RoundedBox(1.9f, 1.6f, 0.09f, 0.04f, steps: 1).Paint(Dark) + borders.Turn(0f, 180f, 0f) + spikes
            + Polygon(Outlines.Rounded(Outlines.Rectangle(1.7f, 1.4f), 0.12f)).Move(0f, 0f, -0.053f).Paint("cfc8ea");
    }

    /// <summary>
    /// Body and lid meet at (0.48, 0.68), so change that point in both profiles. The eight spikes
    /// start at 0.46, just inside the widest part.
    /// </summary>
    private static Solid SpinningTop()
    {
        const int Sides = 16;
        var body = Lathe([(0f, 0f), (0.1f, 0.14f), (0.42f, 0.44f), (0.5f, 0.56f), (0.48f, 0.68f)], Sides).Paint(Dark);
        var lid = Lathe([(0.48f, 0.68f), (0.34f, 0.8f), (0f, 0.88f)], Sides)
            .Banded(point => Trim.Bearing(point) * 8f, Warning, Dark);
        return body + lid + Spike(0.1f, 0.24f).Aim(Vector3.Right).Move(0.46f, 0.58f, 0f).Around(8)
            + Capsule(0.07f, 0.44f, 8, 2).Move(0f, 0.96f, 0f).Paint(Steel);
    }

    private static Solid Boulder()
    {
        const float Radius = 0.62f;
        const int Rings = 10;
        // The ball has ten rings of 18 degrees, and the formula counts them from the equator. A
        // face at 27 degrees gives 1.5, cut to 1, so one orange band runs on each side of the
        // equator, between 18 and 36 degrees.
        var ball = Sphere(Radius, 18, Rings).PaintFaces(point =>
            Color.Hex((int)(MathF.Abs(MathF.Asin(point.Normalized.Y)) / MathF.PI * Rings) == 1 ? Warning : Dark));
        var spike = Spike(0.13f, 0.27f).Move(0f, Radius - 0.04f, 0f);
        // A cap is one spike on the pole and five tilted 48 degrees from it. Two caps and the
        // eight round the equator make 20, and the last turn puts the poles on the x axis.
        var cap = spike + spike.Turn(48f, 0f, 0f).Around(5);
        return (ball + spike.Turn(90f, 0f, 0f).Around(8) + cap + cap.Turn(180f, 0f, 0f)).Turn(0f, 0f, 90f);
    }

    // It hangs from one post on the kerb, so that nothing but the bar is in the runner's way.
    private static Solid LiftBar() =>
        Roller(1.8f, 0.17f, bands: 7).Move(-0.06f, 0f, 0f)
        + RoundedBox(0.42f, 0.44f, 0.42f, 0.08f, steps: 1).Move(-1.15f, 0f, 0f).Paint(Dark);

    /// <summary>
    /// The ball's centre is 0.09 above the post's top and its radius is 0.17, so it sits partly
    /// sunk in the post.
    /// </summary>
    private static Solid LiftBarPost() =>
        RoundedBox(0.22f, 2.35f, 0.22f, 0.06f, steps: 1).Standing().Paint(Frame)
        + RoundedBox(0.36f, 0.2f, 0.6f, 0.06f, steps: 1).Standing().Paint(Dark)
        + Sphere(0.17f, 10, 6).Move(0f, 2.44f, 0f).Paint(Warning);
}
