using Halden.Tools.Modelling;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.World;

/// <summary>Measures, colours and small ornaments that many pieces of the world share.</summary>
internal static class Trim
{
    public const float RoadWidth = 4f;

    /// <summary>How far the water lies below the road.</summary>
    public const float WaterDepth = 2.2f;

    public const string White = "ffffff";
    public const string Cream = "fff6e6";
    public const string Gold = "ffc46b";
    public const string Mint = "35d9a8";
    public const string Violet = "9a6bf2";
    public const string Pink = "ff8fc7";
    public const string Wood = "b9794b";

    /// <summary>Lays a flat shape on the ground, with its top pointing down the road.</summary>
    public static Solid Decal(IReadOnlyList<Vector2> outline, float height = 0.012f) =>
        Polygon(outline).Turn(90f, 0f, 0f).Move(0f, height, 0f);

    /// <summary>Moves a solid up or down until it rests on y = 0.</summary>
    public static Solid Standing(this Solid solid) => solid.Move(0f, -solid.Bounds.Min.Y, 0f);

    /// <summary>Sizes a prop, turns it on the spot and puts it in its place.</summary>
    public static Solid Put(this Solid prop, float x, float y, float z, float size = 1f, float turn = 0f) =>
        prop.Scale(size).Turn(0f, turn, 0f).Move(x, y, z);

    /// <summary>Paints crisp bands, numbered by <paramref name="bandAt"/>, in the colours by turns.</summary>
    public static Solid Banded(this Solid solid, Func<Vector3, float> bandAt, params string[] colors) =>
        solid.PaintFaces(point => Color.Hex(colors[(int)Maths.Repeat(MathF.Floor(bandAt(point)), colors.Length)]));

    /// <summary>Paints squares in two colours; <paramref name="squareAt"/> gives a point's column and row.</summary>
    public static Solid Chequered(this Solid solid, Func<Vector3, Vector2> squareAt, string even, string odd) =>
        solid.Banded(point => MathF.Floor(squareAt(point).X) + MathF.Floor(squareAt(point).Y), even, odd);

    /// <summary>How far round the y axis a point lies, from 0 to 1.</summary>
    public static float Bearing(Vector3 point) => Maths.Repeat(MathF.Atan2(point.Z, point.X) / MathF.Tau, 1f);

    public static Vector2[] Chevron(float halfWidth, float rise, float thickness) =>
        Outlines.Symmetric(1f, (0f, rise - thickness), (halfWidth, -thickness), (halfWidth, 0f), (0f, rise));

    /// <summary>A level ring, facing up.</summary>
    public static Solid Ring(float inner, float outer, int sides = 16) => Lathe([(outer, 0f), (inner, 0f)], sides);

    /// <summary>A round post without ends, standing on the origin.</summary>
    public static Solid Post(float radius, float height, int sides = 6) =>
        Lathe([(radius, 0f), (radius, height)], sides, crease: 180f);

    /// <summary>A board of squares in the xy plane, facing the camera.</summary>
    public static Solid Chequers(int columns, int rows, float size) => Sheet(columns * size, rows * size, columns, rows)
        .Chequered(point => (new Vector2(point.X, point.Z) / size) + (new Vector2(columns, rows) / 2f), White, "4a3f78")
        .Turn(-90f, 0f, 0f);

    /// <summary>A waving pennant that flies along +x from the origin.</summary>
    public static Solid Pennant(string color, float length = 0.7f)
    {
        const int Folds = 6;
        var cloth = Grid(Folds, 1, (fold, edge) =>
        {
            float share = (float)fold / Folds;
            return new Vertex(new Vector3(share, (edge - 0.5f) * 0.58f * (1f - share), 0.07f * MathF.Sin(share * 7f)) * length);
        }).Smooth();
        return (cloth + cloth.InsideOut()).Paint(color);
    }

    public static Solid Flagpole(float height) =>
        Post(0.025f, height).Paint(Cream) + Sphere(0.06f, 8, 4).Paint(Gold).Move(0f, height, 0f);

    /// <summary>Three balloons on strings that meet at the origin.</summary>
    public static Solid Balloons(string top, string middle, string bottom)
    {
        return Balloon(new(-0.05f, 1.75f, 0.1f), top) + Balloon(new(0.3f, 1.4f, 0f), middle)
            + Balloon(new(-0.14f, 1.2f, -0.18f), bottom);

        static Solid Balloon(Vector3 at, string color) =>
            Tube([Vector3.Zero, at], 0.008f, 4)
            + Lathe([(0f, -0.36f), (0.04f, -0.35f), (0.02f, -0.3f), (0.15f, -0.19f), .. Arc(0f, 0f, 0.24f, -15f, 90f, 5)], 14)
                .Paint(color).Aim(at).Move(at);
    }
}
