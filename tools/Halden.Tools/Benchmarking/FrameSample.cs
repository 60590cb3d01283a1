using Halden.Tools.Playing;

namespace Halden.Tools.Benchmarking;

/// <summary>What one frame cost.</summary>
/// <param name="Phase">What it showed.</param>
/// <param name="FrameMs">From reading the input until the picture is finished and shown.</param>
/// <param name="SimMs">All of that but the drawing.</param>
/// <param name="Bytes">Allocated meanwhile, on any thread.</param>
public readonly record struct FrameSample(Phase Phase, double FrameMs, double SimMs, long Bytes);
