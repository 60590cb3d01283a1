/*
 * Builds the ogre from two body blobs plus the limbs that Joints describes, then adds skin, face
 * and props to the resulting Creature. Saucepan and Club each return a solid modelled upright
 * round its own origin, and Build tilts and places it, so their shapes can change without touching
 * the pose.
 */
using Halden.Tools.Modelling;
using Halden.Tools.Modelling.Soft;
using static Halden.Tools.Art.Cast.Palette;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.Cast.Enemies;

/// <summary>The first monster: a green pear of an ogre with an underbite, a club and a saucepan for a helmet.</summary>
public static class Gobbler
{
    private static readonly Biped Joints = new(
        Hips: new(0f, 0.4f, 0f),
        Neck: new(0f, 0.66f, 0f),
        Shoulder: new(0.33f, 0.62f, 0f),
        Elbow: new(0.48f, 0.55f, 0f),
        Hand: new(0.63f, 0.48f, 0f),
        Hip: new(0.17f, 0.27f, 0f),
        Ankle: new(0.19f, 0.09f, 0f));

    public static Creature Build()
    {
        var flesh = new Flesh(suppleness: 0.035f)
        {
            { "Chest", Blob.Egg(new(0f, 0.52f, 0f), new(0.38f, 0.32f, 0.34f)) },
            { "Head", Blob.Egg(new(0f, 0.86f, 0f), new(0.33f, 0.32f, 0.29f)), 0.12f },
        };
        Joints.AddArms(flesh, shoulder: 0.075f, wrist: 0.06f, fist: 0.095f);
        Joints.AddLegs(flesh, hip: 0.1f, ankle: 0.085f, foot: new(0.115f, 0.07f, 0.16f));

        var gobbler = new Creature(Joints, flesh);
        gobbler.AddSkin(820, point => Color.Lerp(Color.Hex("36ab4a"), Color.Hex("8fe548"), point.Y / 1.05f));
        gobbler.AddEye(0.125f, 0.9f, 0.1f, Violet, squint: -10f);
        gobbler.AddEye(-0.125f, 0.9f, 0.1f, Violet, squint: 10f);
        gobbler.AddBrows(new(0.035f, 0.965f), new(0.22f, 1.02f), 0.03f, Color.Hex("1f6b3c"));
        gobbler.AddGrin(0.7f, 0.25f, 0.2f);
        // The fangs start below the grin and their size is positive: 0.565 + 0.13 = 0.695, just
        // under the grin's 0.7.
        gobbler.AddFang(0.15f, 0.565f, 0.13f);
        gobbler.AddFang(-0.15f, 0.565f, 0.13f);
        gobbler.Add("Head", Sphere(0.062f, 8, 5).Scale(1.25f, 0.9f, 1f).Move(gobbler.Front(0f, 0.785f)).Paint("4cb845"));
        gobbler.Add("Hat", Saucepan().Turn(-16f, 0f, 9f).Move(-0.015f, 1.09f, -0.02f));
        // The club's origin lies within its handle, so moving it to Joints.Hand after aiming puts
        // the grip in the fist.
        gobbler.Add("ForearmR", Club().Aim(new(0.45f, 0.1f, 1f)).Move(Joints.Hand));
        return gobbler;
    }

    /// <summary>
    /// The profile starts and ends at radius 0, which closes the pan. The handle starts at x 0.23,
    /// just inside the wall, which is about 0.232 wide at that height, so no gap shows.
    /// </summary>
    private static Solid Saucepan() =>
        Lathe([(0f, 0.05f), (0.22f, -0.02f), (0.27f, 0f), (0.235f, 0.03f), (0.22f, 0.17f), (0.19f, 0.2f), (0f, 0.2f)], 14)
            .Paint(Silver)
        + Tube([new(0.23f, 0.06f, 0f), new(0.52f, 0.05f, 0f)], 0.032f, 6).Paint(Plum);

    /// <summary>
    /// The spikes start at z 0.085 inside a head about 0.10 thick there, so their bases are buried.
    /// Cream reaches only them, because the calls bind before the plus.
    /// </summary>
    private static Solid Club() =>
        Lathe([(0f, -0.14f), (0.04f, -0.12f), (0.04f, 0.1f), (0.105f, 0.36f), (0.085f, 0.45f), (0f, 0.48f)], 8).Gradient(Bark, Leather)
        + Cone(0.035f, 0.06f, 4).Aim(Vector3.Forward).Move(0f, 0.35f, 0.085f).Around(4).Paint(Cream);
}
