using Halden.Tools.Modelling;
using Halden.Tools.Modelling.Pictures;
using Halden.Tools.Modelling.Soft;

namespace Halden.Tools.Art.Cast.Runner;

/// <summary>
/// One mesh that several outfits share. It holds the cloth and the trimmings of all of them, and each one's texture is clear
/// wherever something belongs to another.
/// </summary>
public sealed class Garment
{
    private const int TextureSize = 768;
    private const int Canvas = 2 * TextureSize;

    // How many pixels of the canvas a patch's paint runs past its edge, so that filtering finds no seam.
    private const int Bleed = 10;

    private const float Thickness = 0.009f;

    private readonly IReadOnlyList<Outfit> outfits;
    private readonly Vector3?[] spots;

    public Garment(params IReadOnlyList<Outfit> outfits)
    {
        this.outfits = outfits;
        var cloth = Unwrapper.Unwrap(Jelly.Skin, [.. Triangle.AllOf(Jelly.Skin.Rest).Where(IsCovered)]);
        spots = FindSpots(cloth.Rest);

        // A trimming brings its own colours, and its swatch in the free strip only shows or hides it.
        Mesh = cloth.Select(vertex => vertex with { Position = vertex.Position + (vertex.Normal * Thickness) })
            + SkinnedSolid.Merge(outfits.Select((outfit, i) => outfit.Trimmings.Select(vertex => vertex with
            {
                Uv = new Vector2((i + 0.5f) / outfits.Count, Unwrapper.FreeStrip / 2f),
            })));
    }

    public SkinnedSolid Mesh { get; }

    /// <summary>The texture that shows some of the outfits.</summary>
    public Painting Show(params Outfit[] worn) => new Painting(Canvas, pixel =>
    {
        var (y, x) = Math.DivRem(pixel, Canvas);
        return y < Unwrapper.FreeStrip * Canvas ? Color.White.WithAlpha(worn.Contains(outfits[x * outfits.Count / Canvas]) ? 1f : 0f)
            : spots[pixel] is { } at ? worn.Select(outfit => outfit.Cloth(new Spot(at))).FirstOrDefault(color => color.A > 0f)
            : Color.Clear;
    }).Halved();

    private static Vector3?[] FindSpots(Solid cloth)
    {
        var spots = new Vector3?[Canvas * Canvas];
        Queue<(int Pixel, int Steps)> edge = [];
        foreach (var triangle in cloth.Triangles)
        {
            var (a, b, c) = triangle;
            foreach (var (pixel, shares) in Raster.Cover(a.Uv * Canvas, b.Uv * Canvas, c.Uv * Canvas, Canvas))
            {
                spots[pixel] = Raster.Mix(triangle, shares).Position;
                edge.Enqueue((pixel, 0));
            }
        }

        while (edge.TryDequeue(out var from) && from.Steps < Bleed)
        {
            foreach (int next in (ReadOnlySpan<int>)[from.Pixel - 1, from.Pixel + 1, from.Pixel - Canvas, from.Pixel + Canvas])
            {
                if (next >= 0 && next < spots.Length && spots[next] == null)
                {
                    spots[next] = spots[from.Pixel];
                    edge.Enqueue((next, from.Steps + 1));
                }
            }
        }

        return spots;
    }

    private bool IsCovered(Triangle triangle)
    {
        const int Samples = 12;
        var vertices = Jelly.Skin.Rest.Vertices;
        var corners = (vertices[triangle.A], vertices[triangle.B], vertices[triangle.C]);
        return Raster.Cover(Vector2.Zero, new(Samples, 0f), new(0f, Samples), Samples)
            .Select(sample => Raster.Mix(corners, sample.Shares).Position)
            .Concat(triangle.Corners.Select(corner => vertices[corner].Position))
            .Any(at => outfits.Any(outfit => outfit.Cloth(new Spot(at)).A > 0f));
    }
}
