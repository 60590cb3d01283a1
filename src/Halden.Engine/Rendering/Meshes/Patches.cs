namespace Halden.Engine;

/// <summary>
/// The stretches of a mesh that are each of one colour, joined edge to edge: a letter, a stripe, a square of chequers. A
/// thinning that shrinks one moves its outline by the share of the area it lost times its width, however little the
/// surface moved: a letter that folds flat leaves no letter behind.
/// </summary>
internal sealed class Patches
{
    // A patch whose box is thinner than this share of its length lies in a plane.
    private const float Flat = 0.01f;

    private readonly int[] patchOf;
    private readonly float[] firstArea;
    private readonly float[] area;
    private readonly float[] width;

    /// <param name="facing">The area of a triangle, by the place of its first corner in the indices, times two.</param>
    /// <param name="alike">Whether two vertices at the same place are of one colour.</param>
    public Patches(int[] indices, Func<int, Vector3> positionOf, Func<int, float> facing, Func<int, int, bool> alike)
    {
        int triangles = indices.Length / 3;
        patchOf = Join(indices, positionOf, alike);
        var (low, high) = (new Vector3[triangles], new Vector3[triangles]);
        Array.Fill(low, new Vector3(float.PositiveInfinity));
        Array.Fill(high, new Vector3(float.NegativeInfinity));
        (firstArea, area, width) = (new float[triangles], new float[triangles], new float[triangles]);
        for (int corner = 0; corner < indices.Length; corner++)
        {
            int patch = patchOf[corner / 3];
            (low[patch], high[patch]) = (Vector3.Min(low[patch], positionOf(indices[corner])), Vector3.Max(high[patch], positionOf(indices[corner])));
            firstArea[patch] += corner % 3 == 0 ? facing(corner) / 2f : 0f;
        }

        // A flat patch's area over its length is its width. One that is round, or has a back, shows half its area at most.
        for (int patch = 0; patch < triangles; patch++)
        {
            var size = high[patch] - low[patch];
            (float longest, float shortest) = (MathF.Max(size.X, MathF.Max(size.Y, size.Z)), MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
            area[patch] = firstArea[patch];
            width[patch] = longest > 0f ? firstArea[patch] / longest / (shortest > longest * Flat ? 2f : 1f) : 0f;
        }
    }

    /// <summary>The patch that a triangle belongs to.</summary>
    public int Of(int triangle) => patchOf[triangle];

    /// <summary>Adds to a patch's area as a triangle of it grows, shrinks or goes.</summary>
    public void Change(int patch, float byArea) => area[patch] += byArea;

    /// <summary>How far a change of a patch's area moves its outline: the whole of its width when it is gone.</summary>
    public float ErrorOf(int patch, float byArea) =>
        firstArea[patch] > 0f ? width[patch] * MathF.Abs(area[patch] + byArea - firstArea[patch]) / firstArea[patch] : 0f;

    /// <summary>The widest patch that no longer looks like itself.</summary>
    public float WorstError()
    {
        float worst = 0f;
        for (int patch = 0; patch < area.Length; patch++)
        {
            worst = MathF.Max(worst, ErrorOf(patch, 0f));
        }

        return worst;
    }

    private static int[] Join(int[] indices, Func<int, Vector3> positionOf, Func<int, int, bool> alike)
    {
        int[] parent = [.. Enumerable.Range(0, indices.Length / 3)];
        Dictionary<(Vector3, Vector3), List<int>> edges = [];
        for (int corner = 0; corner < indices.Length; corner++)
        {
            int next = corner % 3 == 2 ? corner - 2 : corner + 1;
            var (a, b) = (positionOf(indices[corner]), positionOf(indices[next]));
            var key = a.X < b.X || (a.X == b.X && (a.Y < b.Y || (a.Y == b.Y && a.Z <= b.Z))) ? (a, b) : (b, a);
            if (!edges.TryGetValue(key, out var sharing))
            {
                edges[key] = sharing = [];
            }

            foreach (int other in sharing)
            {
                int otherNext = other % 3 == 2 ? other - 2 : other + 1;
                bool same = positionOf(indices[other]) == a;
                (int atA, int atB) = same ? (indices[other], indices[otherNext]) : (indices[otherNext], indices[other]);
                if (alike(indices[corner], atA) && alike(indices[next], atB))
                {
                    parent[Root(parent, corner / 3)] = Root(parent, other / 3);
                }
            }

            sharing.Add(corner);
        }

        return [.. parent.Select((_, triangle) => Root(parent, triangle))];
    }

    private static int Root(int[] parent, int triangle)
    {
        while (parent[triangle] != triangle)
        {
            parent[triangle] = parent[parent[triangle]];
            triangle = parent[triangle];
        }

        return triangle;
    }
}
