/*
 * Edits a closed triangle mesh in place, over fans that list the triangles round each point.
 * ReduceTo alternates between CollapseTo, which merges the cheapest edges from a queue, and Tidy,
 * which flips edges and slides points. Changes to the mesh go through Add and Remove, and moved
 * points through TryMove, so that fans, count and cached normals stay in step.
 */
namespace Halden.Tools.Modelling.Soft;

/// <summary>Thins a blob's surface by collapsing the edges that matter least, keeping it closed and its points on the blob.</summary>
internal sealed class Simplifier
{
    private const int TidyingRounds = 4;

    // A triangle may not face further from the blob's own normal than this cosine.
    private const float WorstFacing = 0.3f;

    private readonly Blob blob;
    private readonly Vector3[] points;
    private readonly Vector3[] normals;
    /// <summary>
    /// A triangle is listed in the fans of its three corners. A point with an empty fan has been
    /// collapsed away.
    /// </summary>
    private readonly List<Triangle>[] fans;
    /// <summary>
    /// Entries aren't withdrawn when their edge changes; CollapseTo recognises them by their
    /// outdated cost.
    /// </summary>
    private readonly PriorityQueue<(int From, int To, float Cost), float> edges = new();

    // Flat stretches count as curved this much, so they keep enough points to bend.
    private readonly float leastCurvature;
    private int count;

    public Simplifier(Blob blob, Surface surface)
    {
        this.blob = blob;
        points = [.. surface.Points];
        normals = [.. points.Select(blob.NormalAt)];
        fans = [.. points.Select(_ => new List<Triangle>())];
        leastCurvature = 12f / (blob.Max - blob.Min).Length();
        foreach (var triangle in surface.Triangles)
        {
            Add(triangle);
        }
    }

    public Surface ReduceTo(int triangles)
    {
        // Tidying on the way keeps slivers from piling up into knots that no collapse can undo.
        foreach (int goal in (int[])[triangles * 4, triangles * 3 / 2, triangles])
        {
            CollapseTo(goal);
            for (int round = 0; round < TidyingRounds; round++)
            {
                Tidy();
            }
        }

        // Ascending, as the binary search below needs. A triangle is taken from the fan of its
        // corner A, so it comes out once rather than three times.
        int[] kept = [.. LivePoints()];
        return new Surface(
            [.. kept.Select(point => points[point])],
            [.. kept.SelectMany(point => fans[point].Where(triangle => triangle.A == point))
                .Select(triangle => triangle.Renumbered(point => Array.BinarySearch(kept, point)))]);
    }

    private IEnumerable<int> LivePoints() => Enumerable.Range(0, points.Length).Where(point => fans[point].Count > 0);

    /// <summary>
    /// In a closed fan each neighbour follows the point in exactly one triangle. The array is a
    /// copy, so callers may change the fans while looping over it.
    /// </summary>
    private int[] Neighbours(int point) => [.. fans[point].Select(triangle => triangle.From(point).B)];

    private float Cost(int a, int b)
    {
        // With a leastCurvature of 6, an edge of 0.1 costs 0.06 where the normals agree and 0.08
        // where they differ by 0.2.
        float length = Vector3.Distance(points[a], points[b]);
        return length * (Vector3.Distance(normals[a], normals[b]) + (leastCurvature * length));
    }

    private void CollapseTo(int triangles)
    {
        edges.Clear();
        foreach (int point in LivePoints())
        {
            Offer(point, Neighbours(point).Where(other => other > point));
        }

        while (count > triangles && edges.TryDequeue(out var edge, out _))
        {
            // The cost is computed from the same numbers in the same order, so exact equality
            // holds until an end has moved. A refused edge is dropped until it is offered again.
            if (edge.Cost == Cost(edge.From, edge.To) && TryCollapse(edge.From, edge.To))
            {
                Offer(edge.To, Neighbours(edge.To));
            }
        }
    }

    private void Offer(int point, IEnumerable<int> others)
    {
        foreach (int other in others)
        {
            float cost = Cost(point, other);
            edges.Enqueue((point, other, cost), cost);
        }
    }

    /// <summary>
    /// The merged point keeps the triangles of both fans less four, so two fans of three would
    /// leave a flat fold of two.
    /// </summary>
    private bool TryCollapse(int from, int to)
    {
        // Any other number of shared neighbours would pinch the surface.
        if (fans[from].Count + fans[to].Count <= 6 || !fans[from].Exists(triangle => triangle.Has(to))
            || Neighbours(from).Intersect(Neighbours(to)).Count() != 2)
        {
            return false;
        }

        // The union counts the two triangles on the edge once: fans of 6 and 6 give 10 old
        // triangles and 8 merged ones.
        var old = fans[from].Union(fans[to]).ToList();
        var merged = old.Where(triangle => !triangle.Has(from) || !triangle.Has(to))
            .Select(triangle => triangle.Renumbered(point => point == from ? to : point)).ToList();
        // Tested before the fans change, so a refusal leaves the mesh as it was.
        if (!TryMove(to, (points[from] + points[to]) / 2f, old, merged))
        {
            return false;
        }

        old.ForEach(Remove);
        merged.ForEach(Add);
        return true;
    }

    private bool TryMove(int point, Vector3 near, List<Triangle> before, List<Triangle> after)
    {
        // Must be measured before the point moves, since Facing reads the current points. A worst
        // cosine of 0.8 may fall to 0.3, but one of 0.1 may not fall further.
        float tolerated = MathF.Min(WorstFacing, before.Min(Facing));
        var (oldPoint, oldNormal) = (points[point], normals[point]);
        points[point] = blob.Snap(near);
        normals[point] = blob.NormalAt(points[point]);
        if (after.Min(Facing) >= tolerated)
        {
            return true;
        }

        (points[point], normals[point]) = (oldPoint, oldNormal);
        return false;
    }

    private float Facing(Triangle triangle)
    {
        var facing = Vector3.Normalize(triangle.Facing(point => points[point]));
        float cosine = Vector3.Dot(facing, (normals[triangle.A] + normals[triangle.B] + normals[triangle.C]).Normalized);
        // A triangle without area has no direction and yields NaN; -1 ranks it as the worst.
        return float.IsNaN(cosine) ? -1f : cosine;
    }

    private void Tidy()
    {
        foreach (int point in LivePoints())
        {
            foreach (int other in Neighbours(point))
            {
                FlipIfBetter(point, other);
            }

            // Costly edges pull harder, which evens the cost out and leaves the curved parts their points.
            int[] ring = Neighbours(point);
            float Pull(int other) => MathF.Sqrt(Cost(point, other)) / (Vector3.Distance(points[point], points[other]) + 1e-6f);
            var middle = ring.Aggregate(Vector3.Zero, (sum, other) => sum + (points[other] * Pull(other))) / ring.Sum(Pull);
            var slide = middle - points[point];
            // Drops the part along the normal, so the point slides along the surface and Snap has
            // little left to correct.
            slide -= normals[point] * Vector3.Dot(slide, normals[point]);
            TryMove(point, points[point] + (slide / 2f), fans[point], fans[point]);
        }
    }

    private void FlipIfBetter(int a, int b)
    {
        // The edge must exist. Left runs a, b, c and right runs a, d, b, so the flipped pair keeps
        // the same winding.
        var left = fans[a].Find(triangle => triangle.From(a).B == b);
        var right = fans[a].Find(triangle => triangle.From(a).C == b);
        var (c, d) = (left.From(a).C, right.From(a).B);
        Triangle[] flipped = [new(a, d, c), new(b, c, d)];
        // Both ends lose a triangle and must keep at least four. If c and d were already joined,
        // the flip would double that edge.
        if (Cost(c, d) < Cost(a, b) && fans[a].Count > 4 && fans[b].Count > 4 && !Neighbours(c).Contains(d)
            && flipped.Min(Facing) > WorstFacing)
        {
            Remove(left);
            Remove(right);
            Array.ForEach(flipped, Add);
        }
    }

    private void Add(Triangle triangle)
    {
        Array.ForEach(triangle.Corners, corner => fans[corner].Add(triangle));
        count++;
    }

    private void Remove(Triangle triangle)
    {
        Array.ForEach(triangle.Corners, corner => fans[corner].Remove(triangle));
        count--;
    }
}
