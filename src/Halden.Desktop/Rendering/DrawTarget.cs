using Silk.NET.OpenGL;

namespace Halden.Desktop.Rendering;

/// <summary>A rectangle of a framebuffer with a depth buffer, in true pixels from the bottom left.</summary>
public readonly record struct DrawTarget(uint Framebuffer, int X, int Y, int Width, int Height)
{
    /// <summary>Binds the framebuffer and confines drawing and clearing to the rectangle.</summary>
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
        gl.Scissor(X, Y, (uint)Width, (uint)Height);
        gl.Enable(EnableCap.ScissorTest);
    }

    public void Clear(GL gl, Color color)
    {
        Bind(gl);
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
