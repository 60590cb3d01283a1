using Halden.Tools.Modelling;
using Halden.Tools.Modelling.Soft;

namespace Halden.Tools.Art.Cast.Runner;

/// <summary>The runner's body: one white skin, which its material colours and whose rear swells like a balloon.</summary>
public static class Jelly
{
    private const int Triangles = 2100;

    public static Biped Joints { get; } = new(
        Hips: new(0f, 0.52f, 0f),
        Neck: new(0f, 0.92f, 0f),
        Shoulder: new(0.165f, 0.8f, 0.025f),
        Elbow: new(0.31f, 0.762f, 0.025f),
        Hand: new(0.455f, 0.724f, 0.025f),
        Hip: new(0.118f, 0.41f, 0f),
        Ankle: new(0.128f, 0.1f, 0f));

    public static Vector3 HeadCentre { get; } = new(0f, 1.085f, 0.02f);

    public static Vector3 HeadRadii { get; } = new(0.22f, 0.205f, 0.21f);

    /// <summary>The rear swells straight away from this point, so a pattern laid out round it grows without sliding.</summary>
    public static Vector3 Pelvis { get; } = new(0f, 0.52f, 0.02f);

    public static Bone[] Bones { get; } =
    [
        .. Joints.Bones,
        new("Rear", "Hips", Pelvis),
        new("HeadPoint", "Head", HeadCentre),
        new("FootLeft", "FootL", new(-Joints.Ankle.X, 0.09f, 0f)),
        new("FootRight", "FootR", new(Joints.Ankle.X, 0.09f, 0f)),
    ];

    private static Flesh Slim { get; } = Build(new Vector3(0.072f, 0.5f, -0.1f), 0.155f);

    private static Flesh Full { get; } = Build(new Vector3(0.135f, 0.55f, -0.32f), 0.325f);

    public static SkinnedSolid Skin { get; } = Wrap();

    /// <summary>Stands a stiff piece on the middle of the rear, where it rides out on the swelling.</summary>
    /// <param name="elevation">Degrees above the level of the pelvis.</param>
    /// <param name="piece">Modelled upright on the origin.</param>
    public static SkinnedSolid OnRear(float elevation, Solid piece)
    {
        const float Growth = 1.5f;
        var outside = Pelvis + Quaternion.Euler(elevation, 0f, 0f).Rotate(Vector3.Back);
        return SkinnedSolid.On("Rear", StoodOn(Slim.Whole, piece)) with { Swollen = StoodOn(Full.Whole, piece.Scale(Growth)) };

        Solid StoodOn(Blob body, Solid solid)
        {
            var foot = body.Land(outside, Pelvis);
            var up = body.NormalAt(foot);
            return solid.Turn(MathF.Atan2(up.Z, up.Y) * Maths.RadToDeg, 0f, 0f).Move(foot);
        }
    }

    private static Flesh Build(Vector3 cheek, float radius)
    {
        var flesh = new Flesh(suppleness: 0.02f)
        {
            { "Hips", Blob.Egg(new(0f, 0.555f, 0.035f), new(0.232f, 0.21f, 0.225f)) },
            { "Chest", Blob.Egg(new(0f, 0.745f, 0.02f), new(0.182f, 0.17f, 0.168f)), 0.07f },
            { "Head", Blob.Egg(HeadCentre, HeadRadii), 0.055f },
        };
        Joints.AddArms(flesh, shoulder: 0.072f, wrist: 0.058f, fist: 0.076f);
        Joints.AddLegs(flesh, hip: 0.112f, ankle: 0.078f, foot: new(0.092f, 0.068f, 0.135f));
        var half = Blob.Ball(cheek, radius);
        flesh.Add("Rear", half.Melt(half.Mirrored(), radius / 8f), 0.04f);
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
