using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Halden.Desktop.Rendering;

/// <summary>The parsed drawing of an SVG sprite. One that can't be parsed is reported once and draws nothing.</summary>
public sealed class SvgDrawing : IDisposable
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
          <linearGradient id="a"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
          <g transform="rotate(9)"><path d="M0 0Q9 0 9 9z" fill="url(#a)" stroke="#000"/><circle r="1"/><rect width="1" height="1"/></g>
        </svg>
        """;

    /// <summary>Drawings parsed ahead of their first use, each taken by the first that asks for it.</summary>
    private static readonly ConcurrentDictionary<Sprite, Lazy<SvgDrawing>> Ahead = [];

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

    /// <summary>The parser's first drawing takes a hundred times as long as the next. Any thread may get it over with.</summary>
    public static void WarmUp()
    {
        using var sample = new SKSvg();
        sample.FromSvg(Sample);
    }

    /// <summary>
    /// Parses sprites on a worker, one after another, so that the first showing of a panel or an advert only rasterises them.
    /// A parse can take tens of milliseconds, far longer than drawing the result.
    /// </summary>
    public static Task ParseAhead(IEnumerable<Sprite> sprites)
    {
        var wanted = sprites.Where(sprite => sprite.Svg != null).ToList();
        foreach (var sprite in wanted)
        {
            Ahead.TryAdd(sprite, new Lazy<SvgDrawing>(() => new SvgDrawing(sprite)));
        }

        return Task.Run(() => wanted.ForEach(sprite => _ = Ahead.GetValueOrDefault(sprite)?.Value));
    }

    /// <summary>The parsed drawing of a sprite: one parsed ahead, which waits for the worker if it is busy with it, or a new one.</summary>
    public static SvgDrawing For(Sprite sprite) =>
        Ahead.TryRemove(sprite, out var ahead) ? ahead.Value : new SvgDrawing(sprite);

    /// <summary>The drawing parsed ahead, left for the first that asks <see cref="For"/> it; null when there is none.</summary>
    public static SvgDrawing? Parsed(Sprite sprite) => Ahead.TryGetValue(sprite, out var ahead) ? ahead.Value : null;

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
