/*
 * Builds the imp from a small chest blob, a much wider head blob and the limbs from Joints, then
 * adds the skin, an uneven face and three loose pieces: ears, tuft and tail. The ears hang from
 * the creature's Flap point, which is set when it is constructed and read back when they are
 * placed.
 */
using Halden.Tools.Modelling;
using Halden.Tools.Modelling.Soft;
using static Halden.Tools.Art.Cast.Palette;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.Cast.Enemies;

/// <summary>The second monster: a purple scamp that is mostly head and ears, with odd eyes and big fists.</summary>
public static class Imp
{
    private static readonly Biped Joints = new(
        Hips: new(0f, 0.34f, 0f),
        Neck: new(0f, 0.6f, 0f),
        Shoulder: new(0.19f, 0.52f, 0f),
        Elbow: new(0.35f, 0.46f, 0f),
        Hand: new(0.53f, 0.39f, 0f),
        Hip: new(0.12f, 0.27f, 0f),
        Ankle: new(0.15f, 0.08f, 0f));

    public static Creature Build()
    {
        var flesh = new Flesh(suppleness: 0.03f)
        {
            { "Chest", Blob.Egg(new(0f, 0.42f, 0f), new(0.23f, 0.22f, 0.2f)) },
            { "Head", Blob.Egg(new(0f, 0.85f, 0.02f), new(0.39f, 0.3f, 0.3f)), 0.06f },
        };
        Joints.AddArms(flesh, shoulder: 0.055f, wrist: 0.05f, fist: 0.11f);
        Joints.AddLegs(flesh, hip: 0.07f, ankle: 0.055f, foot: new(0.095f, 0.06f, 0.15f));

        var imp = new Creature(Joints, flesh) { Flap = new(0.31f, 0.95f, 0f) };
        imp.AddSkin(820, point => Color.Lerp(Color.Hex("7b3fd6"), Color.Hex("bd74ff"), point.Y / 1.05f));
        imp.AddOval(0f, 0.4f, 0.1f, 0.115f, Color.Hex("ecd0ff"), layer: 2);
        // The eyes differ in size, height and squint, so they are written out one by one instead
        // of mirrored.
        imp.AddEye(-0.125f, 0.97f, 0.135f, Green, squint: 8f);
        imp.AddEye(0.135f, 0.95f, 0.1f, Green, squint: -10f);
        imp.AddGrin(0.79f, 0.23f, 0.135f);
        imp.AddFang(0.12f, 0.8f, -0.085f);
        imp.AddFang(-0.12f, 0.8f, -0.085f);

        var leaf = Lathe([(0f, 0f), (0.1f, 0.07f), (0.14f, 0.18f), (0.09f, 0.32f), (0f, 0.46f)], 7, 180f).Scale(1f, 1f, 0.3f);
        // The inner leaf is smaller but shifted forward: its front reaches about 0.054 against the
        // outer leaf's 0.042, so the pink shows in front and stays hidden behind.
        var ear = leaf.Paint("a95cf5") + leaf.Scale(0.68f).Move(0f, 0.07f, 0.025f).Paint(Pink);
        // Turns of -32, 0 and 32 degrees fan the three cones out from one root, with the middle
        // one tallest.
        var tuft = Solid.Many(3, i => Cone(0.055f, i == 1 ? 0.22f : 0.17f, 5).Turn(0f, 0f, 32f * (i - 1)));
        var tail = Tube(Curve(4, new(0f, 0.32f, -0.17f), new(0f, 0.2f, -0.45f), new(0f, 0.52f, -0.48f)), 0.025f, 4);
        // Leans the ear outwards, then sets its root a little inside the hinge so that the head
        // covers the join.
        imp.AddPair("FlapR", ear.Turn(-10f, 0f, -52f).Move(imp.Flap - new Vector3(0.04f, 0.03f, 0f)));
        imp.Add("Hat", tuft.Gradient(Orange, Gold).Move(0f, 1.11f, 0f));
        // The tip starts at y 0.5, below the tube's end at 0.52, so the two overlap.
        imp.Add("Tail", tail.Paint("7b3fd6") + Cone(0.07f, 0.14f, 5).Move(0f, 0.5f, -0.48f).Paint(Orange));
        return imp;
    }
}
