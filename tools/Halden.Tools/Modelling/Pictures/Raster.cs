/*
 * Works in picture coordinates with barycentric shares: Cover yields them lazily for the pixels it
 * finds, and Mix turns them back into a vertex by blending the three corners in the same order A,
 * B, C.
 */
namespace Halden.Tools.Modelling.Pictures;

/// <summary>Finds the pixels that a triangle covers.</summary>
public static class Raster
{
    /// <summary>Each pixel of a square picture whose centre is in the triangle, with the shares of the three corners there.</summary>
    public static IEnumerable<(int Pixel, Vector3 Shares)> Cover(Vector2 a, Vector2 b, Vector2 c, int size)
    {
        // Twice the signed area. Dividing by it cancels the winding, so triangles facing either
        // way are covered; zero skips the loop and the division.
        float area = Vector2.Cross(b - a, c - a);
        var low = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(size));
        for (int y = (int)low.Y; y < high.Y && area != 0f; y++)
        {
            for (int x = (int)low.X; x < high.X; x++)
            {
                var at = new Vector2(x + 0.5f, y + 0.5f);
                var (toA, toB, toC) = (a - at, b - at, c - at);
                // For corners (0,0), (4,0), (0,4), the centre (0.5, 0.5) gives 12, 2 and 2 over
                // 16: shares 0.75, 0.125 and 0.125.
                var shares = new Vector3(Vector2.Cross(toB, toC), Vector2.Cross(toC, toA), Vector2.Cross(toA, toB)) / area;
                if (shares is { X: >= 0f, Y: >= 0f, Z: >= 0f })
                {
                    yield return ((y * size) + x, shares);
                }
            }
        }
    }

    public static Vertex Mix((Vertex A, Vertex B, Vertex C) triangle, Vector3 shares)
    {
        var (a, b, c) = triangle;
        return new Vertex(
            (a.Position * shares.X) + (b.Position * shares.Y) + (c.Position * shares.Z),
            ((a.Normal * shares.X) + (b.Normal * shares.Y) + (c.Normal * shares.Z)).Normalized,
            Color.Lerp(Color.Lerp(a.Color, b.Color, Maths.Ratio(shares.Y, shares.X + shares.Y)), c.Color, shares.Z),
            (a.Uv * shares.X) + (b.Uv * shares.Y) + (c.Uv * shares.Z));
    }
}
