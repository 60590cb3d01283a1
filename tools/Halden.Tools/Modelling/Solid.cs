namespace Halden.Tools.Modelling;

/// <summary>
/// Triangles in the engine's space, never changed once made: every operation gives a new solid, so a piece can be reused.
/// For a triangle a, b, c the cross product of b - a and c - a points outwards.
/// </summary>
public sealed partial class Solid(IReadOnlyList<Vertex> vertices, IReadOnlyList<int> indices)
{
    public static Solid Empty { get; } = new([], []);

    public IReadOnlyList<Vertex> Vertices { get; } = vertices;

    public IReadOnlyList<int> Indices { get; } = indices;

    public int TriangleCount => Indices.Count / 3;

    public IEnumerable<(Vertex A, Vertex B, Vertex C)> Triangles =>
        Indices.Chunk(3).Select(corners => (Vertices[corners[0]], Vertices[corners[1]], Vertices[corners[2]]));

    public Bounds Bounds =>
        Vertices.Aggregate(Bounds.Around(Vertices[0].Position, Vector3.Zero), (box, vertex) => box.Including(vertex.Position));

    public static Solid operator +(Solid a, Solid b) => Merge(a, b);

    public static Solid Merge(params IEnumerable<Solid> solids)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var solid in solids)
        {
            int first = vertices.Count;
            vertices.AddRange(solid.Vertices);
            indices.AddRange(solid.Indices.Select(index => first + index));
        }

        return new Solid(vertices, indices);
    }

    /// <summary>Merges what <paramref name="make"/> gives for 0, 1, 2 and so on.</summary>
    public static Solid Many(int count, Func<int, Solid> make) => Merge(Enumerable.Range(0, count).Select(make));

    /// <summary>Joins loose triangles, sharing equal corners and dropping triangles without an area.</summary>
    public static Solid FromTriangles(IEnumerable<(Vertex A, Vertex B, Vertex C)> triangles)
    {
        OrderedDictionary<Vertex, int> numbers = [];
        List<int> indices = [];
        foreach (var (a, b, c) in triangles)
        {
            if (Place(a) == Place(b) || Place(b) == Place(c) || Place(c) == Place(a))
            {
                continue;
            }

            foreach (var corner in (ReadOnlySpan<Vertex>)[a, b, c])
            {
                numbers.TryAdd(corner, numbers.Count);
                indices.Add(numbers[corner]);
            }
        }

        return new Solid([.. numbers.Keys], indices);
    }

    public Solid Select(Func<Vertex, Vertex> change) => new([.. Vertices.Select(change)], Indices);

    /// <summary>Keeps the triangles whose centre passes the test, to save drawing what is never seen.</summary>
    public Solid Where(Func<Vector3, bool> keep) => FromTriangles(Triangles.Where(triangle => keep(Centre(triangle))));

    private static Vector3 Centre((Vertex A, Vertex B, Vertex C) triangle) =>
        (triangle.A.Position + triangle.B.Position + triangle.C.Position) / 3f;

    // Corners that differ only by rounding noise count as one place.
    private static Vector3 Place(Vertex vertex) => Vector3.Round((vertex.Position * 1e4f) + new Vector3(0.137f)) + Vector3.Zero;
}
