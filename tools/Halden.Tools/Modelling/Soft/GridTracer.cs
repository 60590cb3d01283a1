/*
 * Samples the blob's distance at grid nodes and puts triangles where its sign changes. Trace walks
 * the cubes, CutCube splits those near the surface into tetrahedra, Add orients the triangles and
 * Crossing numbers their points. The lists fill up as the walk goes on and are handed over in the
 * Surface, so a tracer serves for one Trace.
 */
namespace Halden.Tools.Modelling.Soft;

/// <summary>Finds a blob's surface by cutting a grid of tetrahedra, which always gives a closed skin of very many triangles.</summary>
internal sealed class GridTracer(Blob blob, float cell)
{
    // A cube's six tetrahedra around its long diagonal. The bits of a corner are its steps along x, y and z.
    private static readonly int[][] Tetrahedra = [[0, 1, 3, 7], [0, 1, 5, 7], [0, 2, 3, 7], [0, 2, 6, 7], [0, 4, 5, 7], [0, 4, 6, 7]];

    /// <summary>
    /// Keyed by grid nodes, whose whole coordinates compare exactly, so neighbouring tetrahedra get
    /// the same point number and the skin has no seams.
    /// </summary>
    private readonly Dictionary<(Vector3 Inside, Vector3 Outside), int> crossings = [];
    private readonly List<Vector3> points = [];
    private readonly List<Triangle> triangles = [];

    public Surface Trace()
    {
        // Adds a layer of cells on both sides, as Place starts one cell below Min. A box 10 cells
        // wide gets 12 cubes, from -1 to 11.
        var counts = ((blob.Max - blob.Min) / cell) + new Vector3(2f);
        for (int x = 0; x < counts.X; x++)
        {
            for (int y = 0; y < counts.Y; y++)
            {
                for (int z = 0; z < counts.Z; z++)
                {
                    CutCube(new Vector3(x, y, z));
                }
            }
        }

        return new Surface(points, triangles);
    }

    private Vector3 Place(Vector3 node) => blob.Min + ((node - Vector3.One) * cell);

    private void CutCube(Vector3 origin)
    {
        // A cube's corners lie within 0.87 cells of its centre. The wider limit of two cells
        // leaves room for blobs whose distance is just an estimate.
        if (MathF.Abs(blob.DistanceTo(Place(origin + new Vector3(0.5f)))) > 2f * cell)
        {
            return;
        }

        var nodes = Enumerable.Range(0, 8).Select(bits => origin + new Vector3(bits & 1, (bits >> 1) & 1, bits >> 2)).ToArray();
        bool[] isInside = [.. nodes.Select(node => blob.DistanceTo(Place(node)) < 0f)];
        // Opposite faces of the cube are split along matching diagonals, such as 0 to 6 and 1 to
        // 7, so neighbouring cubes meet without gaps.
        foreach (int[] corners in Tetrahedra)
        {
            // A tetrahedron wholly on one side matches no case below and adds nothing.
            var sides = corners.ToLookup(corner => isInside[corner], corner => nodes[corner]);
            switch (sides[true].ToArray(), sides[false].ToArray())
            {
                case ([var a], [var p, var q, var r]):
                    Add((a, p), (a, q), (a, r));
                    break;
                case ([var a, var b, var c], [var p]):
                    Add((a, p), (b, p), (c, p));
                    break;
                // Two against two cuts a four-sided patch, split here along the line from (a, p)
                // to (b, q).
                case ([var a, var b], [var p, var q]):
                    Add((a, p), (a, q), (b, q));
                    Add((a, p), (b, q), (b, p));
                    break;
            }
        }
    }

    private void Add(params (Vector3 Inside, Vector3 Outside)[] edges)
    {
        // Judged on the edges' midpoints, because the true crossings can make a sliver that faces nowhere.
        var facing = new Triangle(0, 1, 2).Facing(corner => edges[corner].Inside + edges[corner].Outside);
        // Corners 1 and 2 are swapped if the triangle would face from outside to inside.
        bool isOutward = Vector3.Dot(facing, edges[0].Outside - edges[0].Inside) > 0f;
        triangles.Add(new Triangle(0, isOutward ? 1 : 2, isOutward ? 2 : 1).Renumbered(corner => Crossing(edges[corner])));
    }

    private int Crossing((Vector3 Inside, Vector3 Outside) edge)
    {
        if (crossings.TryAdd(edge, points.Count))
        {
            var (inside, outside) = (Place(edge.Inside), Place(edge.Outside));
            float share = Maths.InverseLerp(blob.DistanceTo(inside), blob.DistanceTo(outside), 0f);
            // With distances -0.3 and 0.1 the share is 0.75. The clamp keeps crossings off the
            // nodes, where several edges would meet in one point.
            points.Add(Vector3.Lerp(inside, outside, Math.Clamp(share, 0.02f, 0.98f)));
        }

        return crossings[edge];
    }
}
