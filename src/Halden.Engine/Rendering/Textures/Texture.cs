using SkiaSharp;

namespace Halden.Engine;

/// <summary>A picture in memory: four bytes a pixel (red, green, blue, straight alpha), the top row first.</summary>
public class Texture : BulkyAsset
{
    public const int BytesPerPixel = 4;

    // The decoder trusts the buffer that it is given, and a header can claim a size that overflows the buffer's length.
    private const int LongestDecodedSide = 8192;

    private byte[]? pixels;
    private AssetFile? undecoded;

    public Texture(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }

    public int Height { get; }

    /// <summary>After writing to these, call <see cref="Apply"/>.</summary>
    public byte[] Pixels
    {
        get
        {
            if (Interlocked.Exchange(ref undecoded, null) is { } file && !Fill(file.Bytes))
            {
                EngineLog.Error(Unreadable(file));
            }

            return pixels ??= new byte[Width * Height * BytesPerPixel];
        }
    }

    /// <summary>Rises with every <see cref="Apply"/>, so that a renderer knows when to upload the pixels again.</summary>
    public int Version { get; private set; }

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Reads a PNG or a JPEG; null when the bytes are neither, are cut short or claim an absurd size.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes) => Measure(bytes) is { } texture && texture.Fill(bytes) ? texture : null;

    /// <summary>The pixel in column x and row y, counted from the top left.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.AsSpan(((y * Width) + x) * BytesPerPixel);
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var channels = Vector4.Clamp(color.ToVector4(), Vector4.Zero, Vector4.One) * byte.MaxValue;
        for (int i = 0; i < BytesPerPixel; i++)
        {
            Pixels[(((y * Width) + x) * BytesPerPixel) + i] = (byte)(channels[i] + 0.5f);
        }
    }

    public void Apply() => Version++;

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>Most pictures that templates name are never shown, so only the header is read until the pixels are wanted.</summary>
    internal static Texture Read(AssetFile file)
    {
        var texture = Measure(file.Bytes) ?? throw new AssetException(Unreadable(file));
        texture.undecoded = file;
        return texture;
    }

    private protected override void ReleaseData() => pixels = null;

    private static string Unreadable(AssetFile file) => $"{file.Path}: not a readable picture.";

    private static SKCodec? Open(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        return SKCodec.Create(data);
    }

    private static Texture? Measure(ReadOnlySpan<byte> bytes)
    {
        using var codec = Open(bytes);
        return codec?.Info is { Width: <= LongestDecodedSide, Height: <= LongestDecodedSide } size ? new(size.Width, size.Height) : null;
    }

    private bool Fill(ReadOnlySpan<byte> bytes)
    {
        using var codec = Open(bytes);
        return codec?.GetPixels(Layout, Pixels) == SKCodecResult.Success;
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = SKImage.FromPixelCopy(Layout, Pixels);
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
