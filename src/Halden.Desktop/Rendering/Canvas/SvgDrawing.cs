using SkiaSharp;
using Svg.Skia;

namespace Halden.Desktop.Rendering;

/// <summary>The parsed drawing of an SVG sprite. One that can't be parsed is reported once and draws nothing.</summary>
public sealed class SvgDrawing : IDisposable
{
    private readonly SKSvg svg = new();

    public SvgDrawing(Sprite sprite)
    {
        try
        {
            svg.FromSvg(sprite.Svg ?? "");
        }
        catch (Exception exception)
        {
            // The parser has no exception type of its own for a bad drawing.
            EngineLog.Error($"The sprite '{sprite.Name}' can't be drawn: {exception.Message}");
        }
    }

    /// <summary>Premultiplied pixels at the native size, for a sprite that is used outside the canvas.</summary>
    public static byte[] Rasterise(VectorTexture texture)
    {
        using var drawing = new SvgDrawing(texture.Sprite);
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        drawing.Draw(canvas, texture.Width, texture.Height);
        return bitmap.Bytes;
    }

    /// <summary>Stretches the drawing over that many pixels from the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        if (svg.Picture is { CullRect: { IsEmpty: false } bounds } picture)
        {
            canvas.DrawPicture(picture, SKMatrix.CreateScale(width / bounds.Width, height / bounds.Height));
        }
    }

    public void Dispose() => svg.Dispose();
}
