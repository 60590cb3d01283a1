using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halden.Desktop.Rendering;

/// <summary>
/// Premultiplied pixels to draw a picture into, the top row first. A rim of one pixel surrounds the picture, so that filtering
/// never reaches a neighbour in the atlas.
/// </summary>
internal sealed class Raster : IDisposable
{
    public const int Rim = 1;

    private readonly SKBitmap bitmap;

    public Raster(int width, int height)
    {
        bitmap = new SKBitmap(width + (2 * Rim), height + (2 * Rim), SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(bitmap);
        Canvas.Clear();
        Canvas.Translate(Rim, Rim);
    }

    public SKCanvas Canvas { get; }

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    /// <summary>Repeats the picture's outermost pixels in the rim, so that a stretched edge doesn't fade.</summary>
    public void FillRim()
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int y = Rim; y < Height - Rim; y++)
        {
            var row = pixels.Slice(y * Width, Width);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        pixels.Slice(Width, Width).CopyTo(pixels);
        pixels.Slice((Height - 2) * Width, Width).CopyTo(pixels[((Height - 1) * Width)..]);
    }

    public void Dispose()
    {
        Canvas.Dispose();
        bitmap.Dispose();
    }
}
