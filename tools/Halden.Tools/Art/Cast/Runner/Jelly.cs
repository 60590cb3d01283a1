using Halden.Tools.Modelling;
using Halden.Tools.Modelling.Soft;

namespace Halden.Tools.Art.Cast.Runner;

/// <summary>The runner's body: one white skin, which its material colours and whose rear swells like a balloon.</summary>
public static class Jelly
{
    private const int Triangles = 2600;

    public static Biped Joints { get; } = new(
        Hips: new(0f, 0.52f, 0f),
        Neck: new(0f, 0.92f, 0f),
        Shoulder: new(0.165f, 0.815f, 0f),
        Elbow: new(0.3f, 0.745f, 0f),
        Hand: new(0.445f, 0.67f, 0f),
        Hip: new(0.108f, 0.43f, 0f),
        Ankle: new(0.122f, 0.1f, 0f));

    public static Vector3 HeadCentre { get; } = new(0f, 1.095f, 0.01f);

    public static Vector3 HeadRadii { get; } = new(0.22f, 0.205f, 0.21f);

    /// <summary>The rear swells straight away from this point, so a pattern laid out round it grows without sliding.</summary>
    public static Vector3 Pelvis { get; } = new(0f, 0.52f, 0.03f);

    public static Bone[] Bones { get; } =
    [
        .. Joints.Bones,
        new("Rear", "Hips", Pelvis),
        new("HeadPoint", "Head", HeadCentre),
        new("FootLeft", "FootL", new(-Joints.Ankle.X, 0.03f, 0f)),
        new("FootRight", "FootR", new(Joints.Ankle.X, 0.03f, 0f)),
    ];

    private static Flesh Slim { get; } = Build(new Vector3(0.07f, 0.5f, -0.085f), 0.14f);

    private static Flesh Full { get; } = Build(new Vector3(0.145f, 0.56f, -0.275f), 0.315f);

    public static SkinnedSolid Skin { get; } = Wrap();

    /// <summary>Pins a stiff piece to the rear, where it rides out on the swelling. It is modelled round the origin.</summary>
    public static SkinnedSolid OnRear(Vector3 direction, Solid piece, float growth = 1.4f)
    {
        var outside = Pelvis + direction.Normalized;
        return SkinnedSolid.On("Rear", piece.Move(Slim.Whole.Land(outside, Pelvis))) with
        {
            Swollen = piece.Scale(growth).Move(Full.Whole.Land(outside, Pelvis)),
        };
    }

    private static Flesh Build(Vector3 cheek, float radius)
    {
        var flesh = new Flesh(suppleness: 0.022f)
        {
            { "Hips", Blob.Egg(new(0f, 0.56f, 0.015f), new(0.205f, 0.19f, 0.19f)) },
            { "Chest", Blob.Egg(new(0f, 0.76f, 0f), new(0.175f, 0.16f, 0.15f)), 0.08f },
            { "Head", Blob.Egg(HeadCentre, HeadRadii), 0.06f },
        };
        Joints.AddArms(flesh, shoulder: 0.072f, wrist: 0.058f, fist: 0.076f);
        Joints.AddLegs(flesh, hip: 0.1f, ankle: 0.072f, foot: new(0.085f, 0.066f, 0.128f));
        var half = Blob.Ball(cheek, radius);
        flesh.Add("Rear", half.Melt(half.Mirrored(), radius / 5f), 0.04f);
        return flesh;
    }

    // The full shape is the one that is wrapped, because it needs the triangles more; the slim one is that skin let down.
    private static SkinnedSolid Wrap()
    {
        var full = Full.Whole.Wrap(Triangles);
        var slim = full.Select(vertex => Slim.Whole.Land(vertex.Position, Pelvis) is var point && point != vertex.Position
            ? new Vertex(point, Slim.Whole.NormalAt(point))
            : vertex);
        return Full.Bind(full) with { Rest = slim };
    }
}
