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
            Store(source is VectorTexture drawing ? SvgDrawing.Rasterise(drawing) : Premultiplied(source.Pixels));
            gl.GenerateMipmap(TextureTarget.Texture2D);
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
        byte[] pixels = new byte[straight.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            pixels[i] = i == (i | 3) ? straight[i] : (byte)(straight[i] * straight[i | 3] / 255);
        }

        return pixels;
    }

    private void Store(ReadOnlySpan<byte> pixels) => gl.TexImage2D(
        TextureTarget.Texture2D, 0, Format, (uint)source.Width, (uint)source.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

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
