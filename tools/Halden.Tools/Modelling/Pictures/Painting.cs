using SkiaSharp;

namespace Halden.Tools.Modelling.Pictures;

/// <summary>A square picture in memory, row by row from the top.</summary>
public sealed class Painting
{
    private readonly Color[] pixels;

    /// <param name="colorOf">Asked for each pixel by its number, on several threads.</param>
    public Painting(int size, Func<int, Color> colorOf)
    {
        Size = size;
        pixels = new Color[size * size];
        Parallel.For(0, pixels.Length, pixel => pixels[pixel] = colorOf(pixel));
    }

    public int Size { get; }

    public Color this[int pixel] => pixels[pixel];

    /// <summary>The nearest pixel; beyond the edges, the edge.</summary>
    public Color this[int x, int y] => pixels[(Math.Clamp(y, 0, Size - 1) * Size) + Math.Clamp(x, 0, Size - 1)];

    public Color At(Vector2 uv) => this[(int)(uv.X * Size), (int)(uv.Y * Size)];

    public Painting Select(Func<Color, Color> change) => new(Size, pixel => change(pixels[pixel]));

    /// <summary>Half the size, with smooth edges. Clear pixels lend no colour to their neighbours.</summary>
    public Painting Halved() => new(Size / 2, pixel =>
    {
        var (y, x) = Math.DivRem(pixel, Size / 2);
        var sum = Vector4.Zero;
        for (int corner = 0; corner < 4; corner++)
        {
            var color = this[(2 * x) + (corner % 2), (2 * y) + (corner / 2)];
            sum += color.WithAlpha(1f).ToVector4() * color.A;
        }

        return sum.W == 0f ? this[2 * x, 2 * y] : new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / 4f);
    });

    /// <summary>Draws a line of that many pixels round everything that isn't clear.</summary>
    public Painting Outlined(Color ink, int width)
    {
        var reach = Outlines.Circle(width, 8 * width).Concat(Outlines.Circle(width / 2f)).Select(Vector2.Round).ToArray();
        return new Painting(Size, pixel =>
        {
            var (y, x) = Math.DivRem(pixel, Size);
            bool isLine = pixels[pixel].A == 0f && Array.Exists(reach, step => this[x + (int)step.X, y + (int)step.Y].A > 0f);
            return isLine ? ink : pixels[pixel];
        });
    }

    public byte[] ToPng()
    {
        byte[] bytes = [.. pixels.SelectMany(color => new[] { Level(color.R), Level(color.G), Level(color.B), Level(color.A) })];
        using var image = SKImage.FromPixelCopy(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul), bytes);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();

        static byte Level(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue);
    }
}
