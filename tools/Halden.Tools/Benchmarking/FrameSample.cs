using Halden.Tools.Playing;

namespace Halden.Tools.Benchmarking;

/// <summary>What one frame cost.</summary>
/// <param name="Phase">What it showed.</param>
/// <param name="FrameMs">From reading the input until the picture is finished and shown.</param>
/// <param name="SimMs">All of that but the drawing.</param>
/// <param name="Bytes">Allocated meanwhile, on any thread.</param>
/// <param name="MainBytes">Allocated meanwhile by the thread that runs the frame.</param>
/// <param name="Collections">How many collections of each generation ended meanwhile, counting a gen 2 one in all three.</param>
/// <param name="Compiled">How many methods the thread that runs the frame had to compile meanwhile.</param>
/// <param name="Passes">Milliseconds of each drawing pass, when they were timed.</param>
public readonly record struct FrameSample(
    Phase Phase,
    double FrameMs,
    double SimMs,
    long Bytes,
    long MainBytes,
    (int Gen0, int Gen1, int Gen2) Collections,
    long Compiled,
    IReadOnlyDictionary<string, double>? Passes);
