using Silk.NET.OpenGL;

namespace Halden.Desktop.Rendering.Scene;

/// <summary>A texture that one pass draws into and a later one reads.</summary>
internal sealed class Sheet : IDisposable
{
    private readonly GL gl;
    private readonly uint texture;
    private readonly uint depth;

    public unsafe Sheet(GL gl, int width, int height, InternalFormat format, bool hasDepth = false)
    {
        (this.gl, texture) = (gl, gl.GenTexture());
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);

        Target = new DrawTarget(gl.GenFramebuffer(), 0, 0, width, height);
        Target.Bind(gl);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        if (hasDepth)
        {
            depth = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
        }
    }

    public DrawTarget Target { get; }

    public Vector2 TexelSize => Vector2.One / new Vector2(Target.Width, Target.Height);

    /// <summary>Binds the texture to the active unit.</summary>
    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);

    public void Dispose()
    {
        gl.DeleteFramebuffer(Target.Framebuffer);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(texture);
    }
}
