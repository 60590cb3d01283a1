namespace Halden.Desktop.Rendering;

/// <summary>Nudges a quad that stands still, so that its picture's pixels fall on the screen's.</summary>
internal static class PixelSnap
{
    private const int BottomLeft = 0;
    private const int TopRight = 2;

    // Off the half, where many edges lie exactly and two that must meet could otherwise round apart.
    private const float RoundingPoint = 0.49f;

    /// <param name="pixels">The corners in true pixels.</param>
    /// <param name="ink">With its size in true pixels.</param>
    public static void Apply(Span<Vector2> pixels, ReadOnlySpan<UiVertex> corners, in Ink ink)
    {
        var (min, max) = (pixels[BottomLeft], pixels[TopRight]);
        var (minUv, maxUv) = (corners[BottomLeft].Uv, corners[TopRight].Uv);
        if (pixels[1] != new Vector2(min.X, max.Y) || pixels[3] != new Vector2(max.X, min.Y))
        {
            return;
        }

        if (ink.Picture is Glyph)
        {
            float baseline = float.Lerp(min.Y, max.Y, Maths.Ratio(-minUv.Y, maxUv.Y - minUv.Y));
            var lift = new Vector2(0f, Round(baseline) - baseline);
            (min, max) = (min + lift, max + lift);
        }
        else if (ink.Picture is Sprite && (minUv, maxUv) == (Vector2.Zero, Vector2.One) && Vector2.Distance(max - min, ink.Size) < 1f)
        {
            (min, max) = (Round(min), Round(min) + Vector2.Round(ink.Size));
        }
        else
        {
            (min, max) = (Round(min), Round(max));
        }

        (pixels[BottomLeft], pixels[1], pixels[TopRight], pixels[3]) = (min, new Vector2(min.X, max.Y), max, new Vector2(max.X, min.Y));
    }

    private static float Round(float pixel) => MathF.Floor(pixel + RoundingPoint);

    private static Vector2 Round(Vector2 pixel) => new(Round(pixel.X), Round(pixel.Y));
}
