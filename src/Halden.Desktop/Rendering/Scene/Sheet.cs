/*
 * Owns a colour texture together with the framebuffer or framebuffers used to fill it. One pass
 * draws into Target, and a later one calls Bind to sample the result. Without samples, Target is
 * the texture's own framebuffer, so drawing lands there directly; with samples, it is a second
 * framebuffer backed by renderbuffers, and MergeSamples has to run between drawing and reading.
 * Construction leaves the texture and Target's framebuffer bound.
 */
using Silk.NET.OpenGL;

namespace Halden.Desktop.Rendering.Scene;

/// <summary>A texture that one pass draws into and a later one reads.</summary>
internal sealed class Sheet : IDisposable
{
    private readonly GL gl;
    private readonly uint texture;
    private readonly uint textureFramebuffer;
    private readonly List<uint> renderbuffers = [];

    /// <param name="samples">Above 0, drawing is multisampled and reaches the texture through <see cref="MergeSamples"/>.</param>
    public unsafe Sheet(GL gl, int width, int height, InternalFormat format, bool hasDepth = false, uint samples = 0)
    {
        (this.gl, texture, textureFramebuffer) = (gl, gl.GenTexture(), gl.GenFramebuffer());
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // OpenGL's default minifying filter expects mipmaps, and only level 0 is made here, so
        // without this the texture would be incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, textureFramebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);

        // Target has to be set before Attach runs, which takes the renderbuffers' size from it,
        // and bound too, because Attach adds to whichever framebuffer is bound.
        Target = new DrawTarget(samples > 0 ? gl.GenFramebuffer() : textureFramebuffer, 0, 0, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Target.Framebuffer);
        if (samples > 0)
        {
            Attach(FramebufferAttachment.ColorAttachment0, format, samples);
        }

        if (hasDepth)
        {
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        }
    }

    public DrawTarget Target { get; }

    /// <summary>
    /// The share of the texture that one texel spans, such as 1/320 by 1/576 for the shadow map.
    /// </summary>
    public Vector2 TexelSize => Vector2.One / new Vector2(Target.Width, Target.Height);

    /// <summary>Binds the texture to a unit, and leaves the first unit active.</summary>
    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void MergeSamples()
    {
        if (Target.Framebuffer != textureFramebuffer)
        {
            var (_, _, _, width, height) = Target;
            Target.Bind(gl);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, textureFramebuffer);
            // Resolving samples needs rectangles of equal size at both ends. Only colour is
            // copied; depth stays behind.
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
    }

    public void Dispose()
    {
        // Without samples both names are the same, and OpenGL ignores the second, already deleted.
        gl.DeleteFramebuffers([Target.Framebuffer, textureFramebuffer]);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        gl.DeleteTexture(texture);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Target.Width, (uint)Target.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
    }
}
