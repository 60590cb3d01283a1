namespace Halden.Engine;

/// <summary>
/// Thins a mesh by moving one point after another onto a neighbour, the least visible move first. A point is all the
/// vertices at one position, so creases and colour borders never crack open.
/// </summary>
internal sealed class MeshReducer
{
    private const int FewestTriangles = 12;
    private const float ShareKeptPerStep = 0.62f;

    // How much each change counts, beside the distance between the old and the new surface.
    private const float OvershootWeight = 0.3f;
    private const float ShadingWeight = 0.1f;
    private const float BendingWeight = 0.05f;

    // The cosine of the most that a move may turn a triangle.
    private const float SharpestTurn = 0.25f;

    // Colours that differ by more than this where they meet make a border.
    private const float BorderContrast = 0.05f;

    private readonly MeshVertex[] vertices;
    private readonly int[] indices;
    private readonly bool bends;
    private readonly Point[] pointOf;
    private readonly bool[] removed;
    private readonly Patches patches;
    private readonly Dictionary<int, float> areaChanges = [];
    private readonly PriorityQueue<(Point From, Point To, int Age), float> moves = new();
    private int triangles;

    private MeshReducer(Mesh mesh)
    {
        (vertices, indices, bends) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray(), mesh.Skin != null || mesh.Morphs.Length > 0);
        var points = new Dictionary<Vector3, Point>();
        pointOf = new Point[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            var position = vertices[i].Position;
            pointOf[i] = points.TryGetValue(position, out var known) ? known : points[position] = new Point(position);
            pointOf[i].Vertices.Add(i);
        }

        removed = new bool[triangles = indices.Length / 3];
        patches = new Patches(
            indices, vertex => vertices[vertex].Position, corner => Facing(corner).Length(), (a, b) => Contrast(a, b) < BorderContrast);
        for (int corner = 0; corner < indices.Length; corner++)
        {
            PointAt(corner).Corners.Add(corner);
        }

        foreach (var point in points.Values)
        {
            Offer(point);
        }
    }

    /// <summary>Ever coarser versions of the mesh, with rising errors.</summary>
    public static Reduction[] Reduce(Mesh mesh) => [.. new MeshReducer(mesh).Steps()];

    private static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    private static int Previous(int corner) => corner % 3 == 0 ? corner + 2 : corner - 1;

    private static float DistanceToLine(Vector3 point, Vector3 a, Vector3 b) => Vector3.Cross(point - a, (b - a).Normalized).Length();

    private Point PointAt(int corner) => pointOf[indices[corner]];

    private Vector3 Facing(int corner) => Vector3.Cross(
        PointAt(Next(corner)).Position - PointAt(corner).Position, PointAt(Previous(corner)).Position - PointAt(corner).Position);

    private IEnumerable<Reduction> Steps()
    {
        float worst = 0f;
        float goal = triangles * ShareKeptPerStep;
        while (goal >= FewestTriangles && moves.TryDequeue(out var move, out float error))
        {
            if (move.Age == move.From.Age)
            {
                worst = MathF.Max(worst, error);
                Move(move.From, move.To, error);
            }

            if (triangles <= goal)
            {
                goal = triangles * ShareKeptPerStep;
                worst = MathF.Max(worst, patches.WorstError());
                yield return new Reduction([.. indices.Where((_, corner) => !removed[corner / 3])], worst);
            }
        }
    }

    private void Offer(Point from)
    {
        from.Age++;
        from.Borders.Clear();
        foreach (int corner in from.Corners)
        {
            NoteBorder(from, corner, Next(corner));
            NoteBorder(from, corner, Previous(corner));
        }

        var (best, least) = (from, float.PositiveInfinity);
        foreach (int corner in from.Corners)
        {
            if (PointAt(Next(corner)) is var to && to != from && Cost(from, to, least) is var cost && cost < least)
            {
                (best, least) = (to, cost);
            }
        }

        if (best != from)
        {
            moves.Enqueue((from, best, from.Age), float.Hypot(least, from.Error));
        }
    }

    // An edge is a border unless another triangle of the same colour carries on from it. The rim of a leaf, where the surface
    // folds right back, is one too.
    private void NoteBorder(Point from, int corner, int far)
    {
        var end = PointAt(far);
        foreach (int other in from.Corners)
        {
            if (other != corner && (PointAt(Next(other)) == end || PointAt(Previous(other)) == end)
                && Contrast(indices[corner], indices[other]) < BorderContrast && Vector3.Dot(Facing(corner), Facing(other)) >= 0f)
            {
                return;
            }
        }

        from.Borders.Add(end);
    }

    private float Cost(Point from, Point to, float limit)
    {
        var step = to.Position - from.Position;
        float length = step.Length();

        // What is straight at rest may bend later, and needs its points for that.
        float cost = bends ? length * BendingWeight : 0f;
        foreach (var end in from.Borders)
        {
            cost = end == to ? cost : MathF.Max(cost, DistanceToLine(from.Position, to.Position, end.Position));
        }

        areaChanges.Clear();
        for (int i = 0; i < from.Corners.Count && cost < limit; i++)
        {
            int corner = from.Corners[i];
            var (b, c) = (PointAt(Next(corner)), PointAt(Previous(corner)));
            var before = Facing(corner);
            var after = Vector3.Cross(b.Position - to.Position, c.Position - to.Position);
            var (oldFacing, newFacing) = (Vector3.Normalize(before), Vector3.Normalize(after));
            cost = float.MaxNumber(cost, MathF.Abs(Vector3.Dot(step, oldFacing)) * OvershootWeight);
            bool goes = b == to || c == to;
            int patch = patches.Of(corner / 3);
            areaChanges[patch] = areaChanges.GetValueOrDefault(patch) + (((goes ? 0f : after.Length()) - before.Length()) / 2f);
            if (goes || before == Vector3.Zero)
            {
                continue;
            }

            if (!(Vector3.Dot(oldFacing, newFacing) > SharpestTurn))
            {
                return float.PositiveInfinity;
            }

            int old = indices[corner], heir = Heir(old, to);
            float skew = Vector3.Distance(vertices[heir].Normal, newFacing) - Vector3.Distance(vertices[old].Normal, oldFacing);
            float size = MathF.Sqrt(after.Length());
            cost = MathF.Max(cost, MathF.Abs(Vector3.Dot(step, newFacing)));
            cost = MathF.Max(cost, (skew * size * ShadingWeight) + (Contrast(old, heir) * MathF.Max(length, size)));
        }

        foreach (var (patch, change) in areaChanges)
        {
            cost = MathF.Max(cost, patches.ErrorOf(patch, change));
        }

        return cost;
    }

    private float Contrast(int a, int b) =>
        Vector4.Distance(vertices[a].Color.ToVector4(), vertices[b].Color.ToVector4()) + Vector2.Distance(vertices[a].Uv, vertices[b].Uv);

    // The vertex of the other point that is most like this one.
    private int Heir(int vertex, Point to)
    {
        var (best, least) = (to.Vertices[0], float.PositiveInfinity);
        foreach (int candidate in to.Vertices)
        {
            float difference = (Contrast(vertex, candidate) * 4f) + Vector3.Distance(vertices[vertex].Normal, vertices[candidate].Normal);
            (best, least) = difference < least ? (candidate, difference) : (best, least);
        }

        return best;
    }

    private void Move(Point from, Point to, float error)
    {
        var touched = new HashSet<Point>();
        int[] moved = [.. from.Corners];
        foreach (int corner in moved)
        {
            patches.Change(patches.Of(corner / 3), -Facing(corner).Length() / 2f);
        }

        foreach (int corner in from.Corners)
        {
            var (b, c) = (PointAt(Next(corner)), PointAt(Previous(corner)));
            touched.Add(b);
            touched.Add(c);
            if ((b == to || c == to) && !removed[corner / 3])
            {
                removed[corner / 3] = true;
                triangles--;
            }

            indices[corner] = Heir(indices[corner], to);
            to.Corners.Add(corner);
        }

        foreach (int corner in moved.Where(corner => !removed[corner / 3]))
        {
            patches.Change(patches.Of(corner / 3), Facing(corner).Length() / 2f);
        }

        from.Corners.Clear();
        from.Age++;
        to.Error = MathF.Max(to.Error, error);
        foreach (var point in touched)
        {
            point.Corners.RemoveAll(corner => removed[corner / 3]);
            Offer(point);
        }
    }

    private sealed class Point(Vector3 position)
    {
        public Vector3 Position { get; } = position;

        public List<int> Vertices { get; } = [];

        /// <summary>The places in the indices where a remaining triangle uses this point.</summary>
        public List<int> Corners { get; } = [];

        /// <summary>The far ends of the open edges, folds and colour borders that meet here.</summary>
        public List<Point> Borders { get; } = [];

        /// <summary>Rises when the surroundings change, which voids the move on offer.</summary>
        public int Age { get; set; }

        /// <summary>The worst of the moves that ended here.</summary>
        public float Error { get; set; }
    }
}
