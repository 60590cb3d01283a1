using System.CommandLine;

namespace Halden.Desktop.Window;

/// <summary>The size of a window or a picture, written as "540x960".</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    private const int Smallest = 90;
    private const int Largest = 8192;

    /// <summary>The command line's --size.</summary>
    public static Option<PixelSize?> Option(string description) => new("--size")
    {
        Description = description,
        HelpName = "WIDTHxHEIGHT",
        CustomParser = result =>
        {
            var size = Parse(result.Tokens[0].Value);
            if (size == null)
            {
                result.AddError($"--size takes a width and a height from {Smallest} to {Largest}, such as 540x960.");
            }

            return size;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>The largest rectangle of the logical screen's shape that fits in this size, centred.</summary>
    public Rect Letterbox()
    {
        float scale = MathF.Min((float)Width / Screen.Width, (float)Height / Screen.Height);
        int width = Math.Max((int)MathF.Round(Screen.Width * scale), 1);
        int height = Math.Max((int)MathF.Round(Screen.Height * scale), 1);
        return new Rect((Width - width) / 2, (Height - height) / 2, width, height);
    }

    /// <summary>
    /// This size when it fits in the bounds, else the largest of its shape that does. A side never shrinks below the smallest
    /// size that the command line takes, unless the bounds are smaller still, so a very long and thin shape gives way first.
    /// </summary>
    public PixelSize FitWithin(PixelSize bounds)
    {
        float scale = MathF.Min(1, MathF.Min((float)bounds.Width / Width, (float)bounds.Height / Height));
        int Side(int side, int bound) => Math.Min(Math.Max((int)(side * scale), Math.Min(side, Smallest)), bound);
        return new PixelSize(Side(Width, bounds.Width), Side(Height, bounds.Height));
    }

    private static PixelSize? Parse(string text) =>
        text.Split('x') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? new PixelSize(width, height)
            : null;

    private static int? Side(string text) => int.TryParse(text, out int side) && side is >= Smallest and <= Largest ? side : null;
}
