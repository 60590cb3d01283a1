namespace Halden.Tools.Modelling.Soft;

/// <summary>Cuts a skin into nearly flat patches and lays them side by side on a texture, as a tailor would on cloth.</summary>
public static class Unwrapper
{
    /// <summary>The strip along the top of the texture that is left free, as a share of its height.</summary>
    public const float FreeStrip = 0.02f;

    private const float Gap = 0.014f;

    // A patch takes the triangles that face within this cosine of its first one.
    private const float Flatness = 0.5f;

    /// <summary>The chosen triangles of a skin, with texture coordinates that give each a place of its own.</summary>
    public static SkinnedSolid Unwrap(SkinnedSolid skin, IReadOnlyList<Triangle> triangles)
    {
        var shape = skin.At(0.5f).Vertices;
        List<Patch> patches = [.. Cut(triangles, vertex => shape[vertex].Position).OrderByDescending(patch => patch.Size.Y)];
        float zoom = 1f / patches.Max(patch => patch.Size.X + patch.Size.Y);
        List<Vector2> places;
        while ((places = Shelve(patches, zoom)).Count < patches.Count)
        {
            zoom *= 0.98f;
        }

        return SkinnedSolid.Merge(
            patches.Zip(places, (patch, place) => skin.Piece(patch.Triangles, vertex => place + (patch.Flat(vertex) * zoom))));
    }

    private static IEnumerable<Patch> Cut(IReadOnlyList<Triangle> triangles, Func<int, Vector3> position)
    {
        var byEdge = triangles
            .SelectMany(triangle => triangle.Corners.Select(corner => (Edge: (corner, triangle.From(corner).B), triangle)))
            .ToLookup(entry => entry.Edge, entry => entry.triangle);
        HashSet<Triangle> taken = [];
        foreach (var seed in triangles.OrderByDescending(triangle => triangle.Facing(position).Length()).Where(taken.Add))
        {
            var facing = Vector3.Normalize(seed.Facing(position));
            var flatten = Quaternion.Inverse(Quaternion.Looking(facing));
            List<Triangle> members = [seed];
            for (int i = 0; i < members.Count; i++)
            {
                var (a, b, c) = members[i];
                members.AddRange(new[] { (b, a), (c, b), (a, c) }.SelectMany(edge => byEdge[edge])
                    .Where(next => Vector3.Dot(Vector3.Normalize(next.Facing(position)), facing) > Flatness)
                    .Where(next => !taken.Contains(next) && !members.Exists(member => Overlap(member, next, Flat)))
                    .Where(taken.Add));
            }

            yield return new Patch(members, Flat);

            Vector2 Flat(int vertex) => flatten.Rotate(position(vertex)).XY;
        }
    }

    // A patch can wind back over itself, as from a hand up the arm and down the flank behind it.
    private static bool Overlap(Triangle first, Triangle second, Func<int, Vector2> flat)
    {
        const float Hair = 1e-7f;
        return !IsBeyondAnEdge(first, second) && !IsBeyondAnEdge(second, first);

        bool IsBeyondAnEdge(Triangle triangle, Triangle other) => Array.Exists(triangle.Corners, corner =>
        {
            var edge = flat(triangle.From(corner).B) - flat(corner);
            return Array.TrueForAll(other.Corners, vertex => Vector2.Cross(edge, flat(vertex) - flat(corner)) < Hair);
        });
    }

    // Stops at the first patch that doesn't fit.
    private static List<Vector2> Shelve(List<Patch> patches, float zoom)
    {
        List<Vector2> places = [];
        var cursor = new Vector2(Gap, FreeStrip + Gap);
        float bottom = cursor.Y;
        foreach (var room in patches.Select(patch => (patch.Size * zoom) + new Vector2(Gap)))
        {
            cursor = cursor.X + room.X > 1f ? new Vector2(Gap, bottom) : cursor;
            bottom = MathF.Max(bottom, cursor.Y + room.Y);
            if (bottom > 1f || cursor.X + room.X > 1f)
            {
                break;
            }

            places.Add(cursor);
            cursor.X += room.X;
        }

        return places;
    }

    private sealed class Patch
    {
        public Patch(List<Triangle> triangles, Func<int, Vector2> flat)
        {
            var points = triangles.SelectMany(triangle => triangle.Corners).Select(flat).ToList();
            var low = points.Aggregate(Vector2.Min);
            (Triangles, Size, Flat) = (triangles, points.Aggregate(Vector2.Max) - low, vertex => flat(vertex) - low);
        }

        public List<Triangle> Triangles { get; }

        public Vector2 Size { get; }

        /// <summary>A vertex's place, measured from the patch's corner.</summary>
        public Func<int, Vector2> Flat { get; }
    }
}
