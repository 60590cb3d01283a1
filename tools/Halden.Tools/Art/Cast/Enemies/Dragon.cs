/*
 * Builds the dragon as one Creature: Build fills a Flesh with blobs and with limbs derived from
 * Joints, makes the creature from both, then paints and decorates it. AddFace and AddRegalia
 * return nothing; they add to the instance they are handed. Many pieces sit at literal
 * coordinates, with y up and z forward, so reshaping the body means moving them too.
 */
using Halden.Tools.Modelling;
using Halden.Tools.Modelling.Soft;
using static Halden.Tools.Art.Cast.Palette;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.Cast.Enemies;

/// <summary>The boss that drops from the sky: a dragon king who is far too stout for his wings.</summary>
public static class Dragon
{
    private static readonly Color Scales = Color.Hex("12a89c");

    private static readonly Biped Joints = new(
        Hips: new(0f, 0.36f, 0f),
        Neck: new(0f, 0.76f, 0f),
        Shoulder: new(0.28f, 0.63f, 0.06f),
        Elbow: new(0.41f, 0.59f, 0.06f),
        Hand: new(0.53f, 0.55f, 0.06f),
        Hip: new(0.22f, 0.26f, 0f),
        Ankle: new(0.24f, 0.09f, 0f));

    public static Creature Build()
    {
        var flesh = new Flesh(suppleness: 0.03f)
        {
            { "Hips", Blob.Egg(new(0f, 0.42f, 0.02f), new(0.39f, 0.31f, 0.36f)) },
            { "Chest", Blob.Ball(new(0f, 0.62f, 0f), 0.24f), 0.1f },
            { "Head", Blob.Egg(new(0f, 0.97f, 0.01f), new(0.245f, 0.21f, 0.22f)), 0.07f },
            { "Head", Blob.Egg(new(0f, 0.885f, 0.16f), new(0.255f, 0.15f, 0.23f)), 0.05f },
            { "Tail", Blob.Limb(new(0f, 0.3f, -0.26f), 0.17f, new(0f, 0.2f, -0.72f), 0.04f), 0.08f },
        };
        Joints.AddArms(flesh, shoulder: 0.075f, wrist: 0.055f, fist: 0.072f);
        Joints.AddLegs(flesh, hip: 0.145f, ankle: 0.1f, foot: new(0.125f, 0.07f, 0.17f));

        var dragon = new Creature(Joints, flesh) { Flap = new(0.14f, 0.72f, -0.17f), FlapParent = "Chest" };
        // Height drives the blend: y 0 gives Scales, 0.55 the halfway colour and 1.1, near the top
        // of the head, the second colour.
        dragon.AddSkin(2200, point => Color.Lerp(Scales, Color.Hex("3fe3bd"), point.Y / 1.1f));
        dragon.AddOval(0f, 0.44f, 0.25f, 0.235f, Cream, layer: 2);
        foreach (var (y, halfWidth) in new[] { (0.33f, 0.2f), (0.44f, 0.23f), (0.55f, 0.2f) })
        {
            // Seven points run from -halfWidth to +halfWidth, and the squared term lifts the ends:
            // the middle groove is at y 0.44 in the centre and 0.467 at x 0.23.
            var groove = Enumerable.Range(-3, 7).Select(i => dragon.Front(halfWidth * i / 3f, y + (0.003f * i * i)));
            dragon.AddSoft(Tube([.. groove], 0.009f, 4).Move(0f, 0f, 0.02f).Paint(Gold));
        }

        // The claws repeat Ankle.X and reach just past Hand as plain numbers, so they stay behind
        // if Joints changes.
        dragon.AddClaws("FootR", new(0.24f, 0.055f, 0.19f), Vector3.Forward, new(0.062f, 0f, 0f), 0.085f);
        dragon.AddClaws("ForearmR", new(0.58f, 0.535f, 0.06f), new(1f, -0.3f, 0f), new(0f, 0f, 0.038f), 0.06f);
        AddFace(dragon);
        AddRegalia(dragon);
        return dragon;
    }

    private static void AddFace(Creature dragon)
    {
        foreach (float side in (float[])[-1f, 1f])
        {
            dragon.AddEye(0.095f * side, 1.06f, 0.085f, Orange, squint: -6f * side);
            dragon.AddFang(0.125f * side, 0.905f, -0.06f);
            dragon.Add("Head", Sphere(0.022f, 7, 4).Paint("0b5f63").Move(dragon.Front(0.062f * side, 0.975f)));
        }

        dragon.AddGrin(0.895f, 0.185f, 0.095f);
        dragon.AddBrows(new(0.03f, 1.125f), new(0.14f, 1.135f), 0.022f, Color.Hex("0b5f63"));
    }

    private static void AddRegalia(Creature dragon)
    {
        var horn = Horn.Of(0.05f, new(0.17f, 1.08f, -0.04f), new(0.3f, 1.11f, -0.06f), new(0.3f, 1.25f, -0.08f));
        var point = Cone(0.035f, 0.1f, 5) + Sphere(0.017f, 5, 3).Move(0f, 0.1f, 0f);
        var crown = Cylinder(0.095f, 0.06f, 0.01f, 12, 1) + point.Turn(14f, 0f, 0f).Move(0f, 0.015f, 0.068f).Around(5);
        dragon.Add("Head", horn.Paint(Cream).BothSides());
        dragon.Add("Hat", crown.Paint(Gold).Turn(0f, 0f, 10f).Move(-0.02f, 1.195f, -0.01f));

        var edge = Outlines.Of((0.47f, 0.13f), (0.37f, 0.23f), (0.25f, 0.3f), (0.14f, 0.2f), (0f, 0.04f));
        // Runs left to right below, and edge runs right to left above, so joining them in that
        // order traces one outline that does not cross itself.
        var scallops = Outlines.Of((0f, -0.05f), (0.14f, -0.07f), (0.2f, 0.02f), (0.31f, -0.01f), (0.34f, 0.11f));
        var wing = Extrude([.. scallops, .. edge], 0.022f).Gradient(Pink, Violet)
            + Tube([.. edge.Select(at => at.WithZ(0f))], 0.022f, 5).Paint(Scales);
        // The wing's root is at its own origin, so it is turned first and then moved to the hinge;
        // the other order would swing it away from Flap.
        dragon.AddPair("FlapR", wing.Turn(0f, 12f, 8f).Move(dragon.Flap));

        // Tipped 50 degrees towards the tail. The ridge points trace the back by hand, so a
        // changed blob needs them changed too.
        var spike = Cone(0.06f, 0.12f, 6).Scale(0.5f, 1f, 1f).Turn(-50f, 0f, 0f).Paint(Violet);
        (float Y, float Z)[] ridge =
            [(1.08f, -0.16f), (0.9f, -0.19f), (0.68f, -0.26f), (0.48f, -0.35f), (0.35f, -0.5f), (0.27f, -0.65f)];
        dragon.AddSoft(Solid.Merge(ridge.Select(at => spike.Move(0f, at.Y, at.Z))));
    }
}
