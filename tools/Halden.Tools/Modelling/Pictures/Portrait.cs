/*
 * Rasterises posed triangles into a depth buffer and shades what remains. Draw turns the layers,
 * measures their common box, and runs the triangles through Raster.Cover and Raster.Mix, keeping
 * one vertex per pixel. Lighting waits until that buffer is complete, so Lit runs once for a
 * filled pixel however many surfaces overlap there, and Painting can call it on several threads
 * because the buffer is no longer written.
 */
namespace Halden.Tools.Modelling.Pictures;

/// <summary>Draws solids as glossy toys for icons. It needs no graphics device, so it gives the same picture everywhere.</summary>
public static class Portrait
{
    private const float Fill = 0.92f;
    private const float CutOut = 0.5f;

    private static readonly Vector3 Sun = new Vector3(-0.45f, 0.65f, -0.6f).Normalized;
    private static readonly Vector3 Glint = (Sun + Vector3.Back).Normalized;
    private static readonly Color Shade = Color.Hex("a9a0dc");

    /// <summary>Fits the solids into a clear square, seen from a little above and some degrees off the front.</summary>
    public static Painting Draw(int size, float yaw, params IEnumerable<(Solid Solid, Painting? Texture)> layers)
    {
        var posed = layers.Select(layer => (Solid: layer.Solid.Turn(0f, 180f + yaw, 0f).Turn(-12f, 0f, 0f), layer.Texture)).ToList();
        var box = Solid.Merge(posed.Select(layer => layer.Solid)).Bounds;
        // The longer side of the box fills 92% of the picture: at size 256, a box 2 wide and 1
        // high gets zoom 117.76 and spans about 235 pixels.
        float zoom = size * Fill / MathF.Max(box.Size.X, box.Size.Y);
        var middle = (box.Min + box.Max) / 2f;

        var nearest = new Vertex?[size * size];
        foreach (var (solid, texture) in posed)
        {
            foreach (var triangle in solid.Triangles)
            {
                foreach (var (pixel, shares) in Raster.Cover(Place(triangle.A), Place(triangle.B), Place(triangle.C), size))
                {
                    var spot = Raster.Mix(triangle, shares);
                    var color = spot.Color * (texture?.At(spot.Uv) ?? Color.White);
                    // Smaller z is nearer. An empty pixel compares as null, which is false, so it
                    // accepts the spot; at equal depth the later layer wins.
                    if (color.A > CutOut && !(nearest[pixel]?.Position.Z < spot.Position.Z))
                    {
                        nearest[pixel] = spot with { Color = color };
                    }
                }
            }
        }

        return new Painting(size, pixel => nearest[pixel] is { } spot ? Lit(spot) : Color.Clear);

        Vector2 Place(Vertex vertex) => ((vertex.Position - middle).XY * new Vector2(zoom, -zoom)) + new Vector2(size / 2f);
    }

    private static Color Lit(Vertex spot)
    {
        // A normal whose dot product with Sun is -0.2 gets the full Shade tint, 0.275 half of it
        // and 0.75 none.
        var lit = spot.Color * Color.Lerp(Shade, Color.White, Maths.InverseLerp(-0.2f, 0.75f, Vector3.Dot(spot.Normal, Sun)));
        float highlight = 0.55f * MathF.Pow(MathF.Max(Vector3.Dot(spot.Normal, Glint), 0f), 60f);
        float rim = 0.2f * MathF.Pow(1f - MathF.Abs(spot.Normal.Z), 3f);
        return Color.Lerp(lit, Color.White, highlight + rim).WithAlpha(1f);
    }
}
