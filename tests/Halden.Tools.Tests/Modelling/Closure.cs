/*
 * Judges a solid by its triangles alone, matching corners by rounded position because neighbouring
 * faces may hold separate vertices for one spot.
 */
using Halden.Tools.Modelling;

namespace Halden.Tools.Tests.Modelling;

/// <summary>Checks that a solid can't be seen into: every edge is shared, and every face and normal points outwards.</summary>
internal static class Closure
{
    public static void AssertClosedAndOutward(Solid solid)
    {
        var faces = solid.Triangles.ToList();
        var edges = faces.SelectMany(f => new[] { (Spot(f.A), Spot(f.B)), (Spot(f.B), Spot(f.C)), (Spot(f.C), Spot(f.A)) })
            .ToHashSet();

        // A neighbour wound the same way runs the shared edge in the opposite direction, so an
        // edge without its reverse is a hole or a flipped face.
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        Assert.True(Volume(solid) > 0f);
        Assert.All(faces, f =>
            Assert.True(Vector3.Dot(f.A.Normal, Vector3.Cross(f.B.Position - f.A.Position, f.C.Position - f.A.Position)) > 0f));
    }

    public static float Volume(Solid solid) =>
        solid.Triangles.Sum(f => Vector3.Dot(f.A.Position, Vector3.Cross(f.B.Position, f.C.Position))) / 6f;

    /// <summary>
    /// Corners that agree to about a thousandth count as one spot. The offset moves values off the
    /// rounding boundary: 0.0005 becomes 0.71 and rounds to 1.
    /// </summary>
    private static Vector3 Spot(Vertex vertex) => Vector3.Round((vertex.Position * 1000f) + new Vector3(0.21f));
}
