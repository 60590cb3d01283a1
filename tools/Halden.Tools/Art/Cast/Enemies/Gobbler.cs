using Halden.Tools.Modelling;
using Halden.Tools.Modelling.Soft;
using static Halden.Tools.Art.Cast.Palette;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.Cast.Enemies;

/// <summary>The first monster: a green pear with one eye, an underbite and a club.</summary>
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
        gobbler.AddSkin(960, point => Color.Lerp(Color.Hex("36ab4a"), Color.Hex("8fe548"), point.Y / 1.05f));
        gobbler.AddEye(0f, 0.93f, 0.165f, Violet);
        gobbler.AddGrin(0.7f, 0.25f, 0.2f);
        gobbler.AddFang(0.15f, 0.565f, 0.13f);
        gobbler.AddFang(-0.15f, 0.565f, 0.13f);
        gobbler.AddFang(0.04f, 0.7f, -0.06f);
        gobbler.AddFang(-0.04f, 0.7f, -0.06f);

        var brow = Tube([new(-0.19f, 1.115f, 0.17f), new(-0.1f, 1.1f, 0.26f), new(0f, 1.055f, 0.34f), new(0.1f, 1.1f, 0.26f), new(0.19f, 1.115f, 0.17f)], 0.035f, 5);
        var horn = Tube(Curve(4, new(0.2f, 1.04f, 0f), new(0.36f, 1.1f, 0f), new(0.32f, 1.3f, 0f)), share => 0.07f - (0.058f * share), 7);
        gobbler.Add("Brows", brow.Paint("1f6b3c"));
        gobbler.Add("Head", horn.Gradient(Gold, Cream).BothSides());
        gobbler.Add("ForearmR", Club().Aim(new(0.1f, -0.05f, 1f)).Move(Joints.Hand));
        return gobbler;
    }

    private static Solid Club() =>
        Lathe([(0f, -0.14f), (0.04f, -0.12f), (0.04f, 0.1f), (0.105f, 0.36f), (0.085f, 0.45f), (0f, 0.48f)], 8).Gradient(Bark, Leather)
        + Cone(0.035f, 0.06f, 4).Aim(Vector3.Forward).Move(0f, 0.35f, 0.085f).Around(4).Paint(Cream);
}
