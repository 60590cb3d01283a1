/*
 * Builds the mole foreman: Build shapes the flesh, wraps it in a skin coloured point by point by
 * Fur, then attaches claws, tail, hat and face. AddFace groups the muzzle round one point on the
 * front of the head, while HardHat returns a solid modelled at the origin for Build to tilt and
 * place.
 */
using Halden.Tools.Modelling;
using Halden.Tools.Modelling.Soft;
using static Halden.Tools.Art.Cast.Palette;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.Cast.Enemies;

/// <summary>The boss that digs its way up: a mole foreman with a hard hat, buck teeth and shovels for hands.</summary>
public static class Mole
{
    private static readonly Biped Joints = new(
        Hips: new(0f, 0.34f, 0f),
        Neck: new(0f, 0.72f, 0f),
        Shoulder: new(0.34f, 0.65f, 0f),
        Elbow: new(0.48f, 0.6f, 0f),
        Hand: new(0.62f, 0.55f, 0f),
        Hip: new(0.19f, 0.24f, 0f),
        Ankle: new(0.22f, 0.09f, 0f));

    public static Creature Build()
    {
        var flesh = new Flesh(suppleness: 0.035f)
        {
            { "Hips", Blob.Egg(new(0f, 0.41f, 0.01f), new(0.39f, 0.29f, 0.35f)) },
            { "Chest", Blob.Egg(new(0f, 0.6f, 0f), new(0.35f, 0.22f, 0.29f)), 0.08f },
            { "Head", Blob.Egg(new(0f, 0.88f, 0.03f), new(0.3f, 0.27f, 0.28f)), 0.08f },
        };
        Joints.AddArms(flesh, shoulder: 0.105f, wrist: 0.085f, fist: 0.125f);
        Joints.AddLegs(flesh, hip: 0.11f, ankle: 0.09f, foot: new(0.125f, 0.065f, 0.18f));

        var mole = new Creature(Joints, flesh);
        mole.AddSkin(2000, Fur);
        mole.AddOval(0f, 0.39f, 0.235f, 0.19f, Color.Hex("f3cfa0"), layer: 2);
        // The dot falls inside the belly oval, so it takes layer 3 against the belly's 2.
        mole.AddOval(0f, 0.33f, 0.016f, 0.02f, Leather, layer: 3);
        mole.AddClaws("ForearmR", new(0.7f, 0.52f, 0f), new(1f, -0.35f, 0f), new(0f, 0f, 0.068f), 0.14f);
        mole.AddClaws("FootR", new(0.22f, 0.05f, 0.205f), Vector3.Forward, new(0.06f, 0f, 0f), 0.075f);
        mole.Add("Tail", Sphere(0.07f, 8, 5).Move(0f, 0.3f, -0.35f).Paint(Pink));
        mole.Add("Hat", HardHat().Turn(-16f, 0f, -6f).Move(0f, 1.075f, -0.02f));
        AddFace(mole);
        return mole;
    }

    private static Color Fur(Vector3 point)
    {
        // Paw colour takes over between 0.5 and 0.55 sideways, past the elbow at 0.48, and from y
        // 0.13 down to 0.09 at the feet. The larger share wins: x 0.525 or y 0.11 gives half. Abs
        // treats both hands alike.
        float paw = MathF.Max(Maths.InverseLerp(0.5f, 0.55f, MathF.Abs(point.X)), Maths.InverseLerp(0.13f, 0.09f, point.Y));
        return Color.Lerp(Color.Lerp(Color.Hex("7d4a35"), Color.Hex("b0714a"), point.Y), Color.Hex("ffab9e"), paw);
    }

    private static void AddFace(Creature mole)
    {
        // The muzzle pieces are modelled relative to this point and moved there together, so they
        // keep their spacing if the head changes.
        var snout = mole.Front(0f, 0.835f);
        var cheek = Sphere(1f, 12, 7).Scale(0.1f, 0.068f, 0.08f).Move(0.075f, -0.02f, 0f).Paint("f3cfa0");
        // Half the width is 0.029 and the centre is at 0.031, which leaves a gap of 0.004 between
        // the tooth and its mirror image.
        var tooth = RoundedBox(0.058f, 0.1f, 0.025f, 0.011f, 1).Move(0.031f, -0.105f, 0.04f);
        var whiskers = Solid.Many(3, i => Tube([new(0.14f, 0f, 0f), new(0.35f, 0f, -0.02f)], 0.005f, 4).Turn(0f, 0f, 12f * (i - 1)));
        var nose = Sphere(1f, 12, 7).Scale(0.078f, 0.056f, 0.06f).Move(0f, 0.035f, 0.075f).Paint("ff7fa8");
        // The nose lies on the centre line, so it joins after BothSides; inside the brackets it
        // would be doubled.
        mole.Add("Head", ((cheek + tooth + whiskers.Move(0f, -0.02f, 0.04f).Paint(Cream)).BothSides() + nose).Move(snout));
        mole.AddGrin(0.775f, 0.16f, 0.135f);
        mole.AddEye(0.1f, 0.965f, 0.078f, Teal, squint: -12f);
        mole.AddEye(-0.1f, 0.965f, 0.078f, Teal, squint: 12f);
        mole.AddBrows(new(0.03f, 1.015f), new(0.185f, 1.045f), 0.025f, Color.Hex("40241c"));
    }

    private static Solid HardHat()
    {
        // The torus is stood on edge to run front to back, and Where keeps its upper half as a
        // ridge. It rises to about 0.212 over a dome of 0.193, so it stands proud. Where applies
        // to the torus alone.
        var shell = Dome(0.235f, 18, 5).Scale(1f, 0.82f, 1f) + Cylinder(0.275f, 0.03f, 0.014f, 18, 1)
            + Torus(0.2f, 0.03f, 16, 5).Turn(0f, 0f, 90f).Scale(1.3f, 0.92f, 1.1f).Where(point => point.Y > 0f);
        var lamp = Cylinder(0.07f, 0.07f, 0.012f, 12, 1).Paint(Plum)
            + Dome(0.055f, 12, 3).Scale(1f, 0.5f, 1f).Move(0f, 0.033f, 0f).Paint("fffbd8");
        return shell.Paint(Orange) + lamp.Aim(Vector3.Forward).Move(0f, 0.1f, 0.22f);
    }
}
