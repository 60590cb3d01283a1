using System.Diagnostics;
using Halden.Desktop.Rendering;
using Silk.NET.OpenGL;

namespace Halden.Tools.Benchmarking;

/// <summary>
/// Times each drawing pass on the CPU, with the GPU made to finish before and after it. That spoils the overlap of the two,
/// so a frame costs a little more while this listens, but each pass is charged with what it alone made the GPU do.
/// </summary>
internal sealed class PassTimes(GL gl) : IPassClock
{
    private readonly Dictionary<string, double> frame = [];
    private long begunAt;

    public void Begin(string pass)
    {
        gl.Finish();
        begunAt = Stopwatch.GetTimestamp();
    }

    public void End(string pass)
    {
        gl.Finish();
        frame[pass] = frame.GetValueOrDefault(pass) + Stopwatch.GetElapsedTime(begunAt).TotalMilliseconds;
    }

    /// <returns>Milliseconds for each pass since the last call; a pass that ran more than once has their sum.</returns>
    public Dictionary<string, double> TakeFrame()
    {
        var taken = new Dictionary<string, double>(frame);
        frame.Clear();
        return taken;
    }
}
