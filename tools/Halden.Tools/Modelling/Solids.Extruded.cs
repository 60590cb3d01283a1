namespace Halden.Tools.Modelling;

public static partial class Solids
{
    /// <summary>Fills an anticlockwise outline in the xy plane. It faces -z, towards a camera that looks down the road.</summary>
    public static Solid Polygon(IReadOnlyList<Vector2> outline) =>
        Solid.FromTriangles(ClipEars(outline).Select(ear => (Flat(ear.C), Flat(ear.B), Flat(ear.A))));

    /// <summary>Gives an anticlockwise outline in the xy plane a depth along z, with bevelled rims.</summary>
    public static Solid Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0f)
    {
        var face = Outlines.Inset(outline, bevel);
        float half = depth / 2f;
        (IReadOnlyList<Vector2> Points, float Z)[] rings =
            [(face, half), (outline, half - bevel), (outline, bevel - half), (face, -half)];
        var wall = Grid(outline.Count, rings.Length - 1, (i, row) => new Vertex(rings[row].Points[i % outline.Count].WithZ(rings[row].Z)));
        var front = Polygon(face).Move(0f, 0f, -half);

        // The faces stay flat, and the bevels lean their normals to meet them.
        var rim = wall.Smooth().Select(vertex => bevel > 0f && MathF.Abs(vertex.Position.Z) >= half
            ? vertex with { Normal = new Vector3(0f, 0f, MathF.Sign(vertex.Position.Z)) }
            : vertex);
        return rim + front + front.Scale(1f, 1f, -1f);
    }

    private static Vertex Flat(Vector2 point) => new(point.WithZ(0f), Vector3.Back);

    private static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> ClipEars(IReadOnlyList<Vector2> outline)
    {
        var left = outline.Distinct().ToList();
        while (left.Count >= 3)
        {
            int tip = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1);
            if (tip < 0)
            {
                throw new ArgumentException("The outline crosses itself or runs clockwise.", nameof(outline));
            }

            yield return Ear(tip);
            left.RemoveAt(tip);
        }

        (Vector2 A, Vector2 B, Vector2 C) Ear(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Ear(i);
            return IsLeft(a, b, c) && !left.Except([a, b, c]).Any(p => IsLeft(a, b, p) && IsLeft(b, c, p) && IsLeft(c, a, p));
        }

        static bool IsLeft(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) >= -1e-9f;
    }
}
