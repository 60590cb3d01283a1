using Silk.NET.OpenGL;
using Texture = Halden.Engine.Texture;

namespace Halden.Desktop.Rendering;

/// <summary>
/// The GPU's copy of a texture, with premultiplied alpha. A picture has its top row at v = 0; a render texture, which also
/// has a framebuffer, has its bottom row there.
/// </summary>
public sealed class GpuTexture : IDisposable
{
    private readonly GL gl;
    private readonly Texture source;
    private readonly uint handle;
    private readonly uint depth;
    private int uploadedVersion = -1;

    // A channel times alpha for every pair: a division per byte made a large picture's upload cost milliseconds.
    private static byte[] PremultiplyTable => field ??= [.. Enumerable.Range(0, 256 * 256).Select(i => (byte)((i & 255) * (i >> 8) / 255))];

    public GpuTexture(GL gl, Texture source)
    {
        (this.gl, this.source, handle) = (gl, source, gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        if (source is RenderTexture settings)
        {
            int filter = (int)(settings.Filter == TextureFilter.Smooth ? GLEnum.Linear : GLEnum.Nearest);
            int wrap = (int)(settings.Wrap == TextureWrap.Clamp ? GLEnum.ClampToEdge : GLEnum.Repeat);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
            Store(new byte[source.Width * source.Height * Texture.BytesPerPixel]);
            depth = gl.GenRenderbuffer();
            Target = CreateTarget(settings.DepthBits > 16 ? InternalFormat.DepthComponent24 : InternalFormat.DepthComponent16);
        }
    }

    /// <summary>Where to draw into a render texture.</summary>
    public DrawTarget Target { get; }

    private InternalFormat Format =>
        source is RenderTexture { Format: TextureFormat.HalfFloat } ? InternalFormat.Rgba16f : InternalFormat.Rgba8;

    /// <summary>Binds to the active texture unit, uploading the pixels first when they have changed.</summary>
    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (source is not RenderTexture && uploadedVersion != source.Version)
        {
            uploadedVersion = source.Version;
            StoreWithMipmaps(source is VectorTexture drawing ? SvgDrawing.Rasterise(drawing) : Premultiplied(source.Pixels));
        }
    }

    /// <summary>What has been drawn into a render texture, as an ordinary picture.</summary>
    public Texture ReadBack()
    {
        var picture = new Texture(source.Width, source.Height);
        int stride = picture.Width * Texture.BytesPerPixel;
        byte[] rows = new byte[picture.Pixels.Length];
        Target.Bind(gl);
        gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, rows.AsSpan());
        for (int i = 0; i < rows.Length; i++)
        {
            int alpha = rows[i | 3];
            int flipped = ((picture.Height - 1 - (i / stride)) * stride) + (i % stride);
            picture.Pixels[flipped] = i == (i | 3) || alpha == 0 ? rows[i] : (byte)Math.Min(rows[i] * 255 / alpha, 255);
        }

        return picture;
    }

    public void Dispose()
    {
        gl.DeleteTexture(handle);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteFramebuffer(Target.Framebuffer);
    }

    private static byte[] Premultiplied(byte[] straight)
    {
        byte[] table = PremultiplyTable;
        byte[] pixels = new byte[straight.Length];
        for (int i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
        {
            int alpha = straight[i + 3] << 8;
            pixels[i] = table[alpha | straight[i]];
            pixels[i + 1] = table[alpha | straight[i + 1]];
            pixels[i + 2] = table[alpha | straight[i + 2]];
            pixels[i + 3] = straight[i + 3];
        }

        return pixels;
    }

    private void Store(ReadOnlySpan<byte> pixels, int level = 0, int? width = null, int? height = null) => gl.TexImage2D(
        TextureTarget.Texture2D, level, Format, (uint)(width ?? source.Width), (uint)(height ?? source.Height), 0, PixelFormat.Rgba,
        PixelType.UnsignedByte, pixels);

    /// <summary>
    /// Stores the picture and each of its halvings. A software renderer makes a texture's mipmaps by drawing each of them, which
    /// costs milliseconds even for a small one, and compiles the programs for that when it first does it.
    /// </summary>
    private void StoreWithMipmaps(byte[] pixels)
    {
        Store(pixels);
        var (width, height) = (source.Width, source.Height);
        for (int level = 1; width > 1 || height > 1; level++)
        {
            (pixels, width, height) = Halved(pixels, width, height);
            Store(pixels, level, width, height);
        }
    }

    /// <returns>Each pixel the average of the two by two it stands for; on an odd side, the last row or column is left out.</returns>
    private static (byte[] Pixels, int Width, int Height) Halved(byte[] pixels, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        byte[] half = new byte[halfWidth * halfHeight * Texture.BytesPerPixel];
        int across = Math.Min(width, 2) - 1, down = Math.Min(height, 2) - 1;
        for (int y = 0; y < halfHeight; y++)
        {
            int top = y * 2 * width * Texture.BytesPerPixel, bottom = top + (down * width * Texture.BytesPerPixel);
            for (int x = 0; x < halfWidth; x++)
            {
                int left = x * 2 * Texture.BytesPerPixel, right = left + (across * Texture.BytesPerPixel);
                int into = ((y * halfWidth) + x) * Texture.BytesPerPixel;
                for (int channel = 0; channel < Texture.BytesPerPixel; channel++)
                {
                    int sum = pixels[top + left + channel] + pixels[top + right + channel]
                        + pixels[bottom + left + channel] + pixels[bottom + right + channel];
                    half[into + channel] = (byte)((sum + 2) / 4);
                }
            }
        }

        return (half, halfWidth, halfHeight);
    }

    private DrawTarget CreateTarget(InternalFormat depthFormat)
    {
        uint previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        uint framebuffer = gl.GenFramebuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, depthFormat, (uint)source.Width, (uint)source.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, handle, 0);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, previous);
        return new DrawTarget(framebuffer, 0, 0, source.Width, source.Height);
    }
}
