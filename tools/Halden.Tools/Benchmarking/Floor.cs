using System.Diagnostics;
using Halden.Desktop.Rendering;
using Halden.Desktop.Window;
using Silk.NET.OpenGL;

namespace Halden.Tools.Benchmarking;

/// <summary>The least that a frame can cost on this machine: a clear, one lit quad over the whole window, and showing it.</summary>
internal static class Floor
{
    private const int Frames = 200;

    /// <returns>Milliseconds for each of some frames.</returns>
    public static List<double> Measure(GameWindow window)
    {
        var gl = window.Gl;
        using var program = new ShaderProgram(gl, typeof(Floor).Assembly, "Floor.glsl");
        uint layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        gl.Disable(EnableCap.Blend);
        program.Use();
        program.Set("uToLight", Vector3.Normalize(Vector3.One));

        var times = new List<double>();
        while (times.Count < Frames)
        {
            long start = Stopwatch.GetTimestamp();
            window.Picture.Clear(gl, Color.Black);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
            window.Present();
            gl.Finish();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        gl.DeleteVertexArray(layout);
        return times;
    }
}
