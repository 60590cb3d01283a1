using Silk.NET.OpenGL;

namespace Halden.Desktop.Rendering.Scene;

/// <summary>A program that runs once for every pixel of the viewport.</summary>
internal sealed class FullScreenPass(GL gl, string file) : IDisposable
{
    // The vertex shader makes its own corners, but OpenGL draws nothing without a vertex array.
    private readonly uint layout = gl.GenVertexArray();

    public ShaderProgram Program { get; } = new(gl, file);

    public void Draw()
    {
        gl.BindVertexArray(layout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        Program.Dispose();
        gl.DeleteVertexArray(layout);
    }
}
