using SkiaSharp;

namespace Halden.Engine;

/// <summary>The shape of one character. All measures are in ems from the pen, y upwards.</summary>
public sealed class Glyph
{
    internal Glyph(SKFont font, ushort index)
    {
        Span<float> advance = stackalloc float[1];
        font.GetGlyphWidths([index], advance, []);
        Advance = advance[0] / font.Size;
        using var drawn = font.GetGlyphPath(index) ?? new SKPath();
        drawn.Transform(SKMatrix.CreateScale(1f / font.Size, -1f / font.Size), Shape);
        var bounds = Shape.TightBounds;
        Bounds = new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
    }

    public SKPath Shape { get; } = new();

    public Rect Bounds { get; }

    public float Advance { get; }

    /// <summary>The bounds with room all round.</summary>
    public Rect Cell(float margin) => Rect.Between(Bounds.Min - new Vector2(margin), Bounds.Max + new Vector2(margin));
}
