using Halden.Tools.Modelling;
using Halden.Tools.Modelling.Soft;
using static Halden.Tools.Art.Cast.Palette;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.Cast.Enemies;

/// <summary>
/// An enemy being put together: a skin, and features stuck on its front by their x and y. All are modelled about 1.3 tall
/// with the same bones, so that they can share clips; a boss's template scales it up.
/// </summary>
public sealed class Creature(Biped joints, Flesh flesh)
{
    /// <summary>How far the crosses of a knocked-out eye wait behind it. The clips bring them forward by as much.</summary>
    private const float DazeDepth = 0.12f;

    private static readonly Color Gullet = Color.Hex("5c1440");
    private static readonly Color Tongue = Color.Hex("ff7fa8");

    private SkinnedSolid pieces = SkinnedSolid.Empty;
    private Vector3 eyeLevel = joints.Neck;

    /// <summary>The root of the right ear or wing.</summary>
    public Vector3 Flap { get; init; } = joints.Shoulder;

    /// <summary>The bone that the ears or wings grow from.</summary>
    public string FlapParent { get; init; } = "Head";

    public Vector3 Front(float x, float y) => flesh.Whole.Front(x, y);

    public void AddSkin(int triangles, Func<Vector3, Color> colorAt) => AddSoft(flesh.Whole.Wrap(triangles).Paint(colorAt));

    /// <summary>Adds a piece that bends with the body.</summary>
    public void AddSoft(Solid solid) => pieces += flesh.Bind(solid);

    public void Add(string bone, Solid solid) => pieces += SkinnedSolid.On(bone, solid);

    public void AddPair(string rightBone, Solid solid) => pieces += SkinnedSolid.On(rightBone, solid).BothSides();

    public void AddSticker(IReadOnlyList<Vector2> outline, float x, float y, Color color, int layer = 1) =>
        AddSoft(flesh.Whole.Sticker(outline, x, y, 0.008f + (0.006f * layer), outline.Count / 6).Paint(color));

    public void AddOval(float x, float y, float halfWidth, float halfHeight, Color color, int layer = 1)
    {
        var circle = Outlines.Circle(1f, 10 + (int)(halfWidth * 60f));
        AddSticker([.. circle.Select(point => point * new Vector2(halfWidth, halfHeight))], x, y, color, layer);
    }

    /// <summary>A wide open grin with a tongue. Its upper lip runs along <paramref name="y"/>.</summary>
    public void AddGrin(float y, float halfWidth, float depth)
    {
        var lower = Arc(0f, 0f, 1f, 180f, 360f, 10).Select(point => new Vector2(point.Radius, 0.7f + (1.2f * point.Y)));
        var upper = Enumerable.Range(1, 5).Select(i => 1f - (i / 3f)).Select(x => new Vector2(x, 0.5f + (0.2f * x * x)));
        AddSticker([.. lower.Concat(upper).Select(point => point * new Vector2(halfWidth, depth))], 0f, y - (depth / 2f), Gullet);
        AddOval(0f, y - (depth * 0.72f), halfWidth * 0.42f, depth * 0.25f, Tongue, layer: 2);
    }

    /// <summary>A pointed tooth that grows up from (x, y), or down for a negative length.</summary>
    public void AddFang(float x, float y, float length)
    {
        var root = Front(x, y);
        var way = Front(x, y + length) + new Vector3(0f, 0f, 0.03f) - root;
        AddSoft(Cone(MathF.Abs(length) * 0.45f, way.Length(), 6).Aim(way).Move(root));
    }

    /// <summary>A bulging eye that looks a little up, at the castle.</summary>
    /// <param name="squint">The degrees by which it looks towards +x.</param>
    public void AddEye(float x, float y, float radius, Color iris, float squint = 0f)
    {
        var centre = Front(x, y) - new Vector3(0f, 0f, radius * 0.3f);
        var pupil = Cap(36f, 1.02f).Paint(iris) + Cap(23f, 1.05f).Paint(Plum) + Sphere(0.12f, 5, 3).Move(0.2f, 0.2f, 1.02f);
        var stroke = Tube([new(-0.45f, 0f, 0.86f), new(0f, 0f, 1.02f), new(0.45f, 0f, 0.86f)], 0.12f, 4).Paint(Plum);
        Add("Head", Placed(Sphere(1f, 14, 6).Where(point => point.Y > -0.5f).Aim(Vector3.Forward)));
        Add("Pupils", Placed(pupil));
        Add("Daze", Placed(stroke.Turn(0f, 0f, 45f).BothSides()).Move(0f, 0f, -DazeDepth));
        eyeLevel = centre.WithX(0f);

        Solid Placed(Solid part) => part.Scale(radius).Turn(-14f, squint, 0f).Move(centre);

        static Solid Cap(float degrees, float size) => Lathe([.. Arc(0f, 0f, size, 90f - degrees, 90f, 2)], 14).Aim(Vector3.Forward);
    }

    /// <summary>A pair of eyebrows, by the inner and the outer end of the right one.</summary>
    public void AddBrows(Vector2 inner, Vector2 outer, float thickness, Color color)
    {
        var path = Curve(3, inner.WithZ(0f), ((inner + outer) / 2f).WithZ(0f) + new Vector3(0f, thickness, 0f), outer.WithZ(0f))
            .Select((point, i) => Front(point.X, point.Y) + new Vector3(0f, 0f, thickness * (2.2f - (0.6f * i))));
        Add("Brows", Tube([.. path], share => thickness * (1.1f - (0.35f * share)), 6).Paint(color).BothSides());
    }

    /// <summary>Three claws that fan out from a point, on both sides.</summary>
    public void AddClaws(string rightBone, Vector3 root, Vector3 way, Vector3 spread, float length) => AddPair(
        rightBone,
        Solid.Many(3, i => Cone(length * 0.36f, length, 5).Paint(Cream)
            .Aim(way.Normalized + (spread * (i - 1) * 4f)).Move(root + (spread * (i - 1)))));

    public byte[] ToGltf() => FigureWriter.Write(
        [
            .. joints.Bones,
            new("Pupils", "Head", eyeLevel),
            new("Daze", "Head", eyeLevel),
            new("Brows", "Head", eyeLevel),
            new("Hat", "Head", joints.Neck.WithY(1.15f)),
            new("Tail", "Hips", joints.Hips.WithZ(-0.2f)),
            .. new Bone("FlapR", FlapParent, Flap).BothSides(),
        ],
        ("Skin", pieces));
}
