/*
 * Checks how a list of frame samples becomes a performance report. Frame builds each sample, and a
 * test places slow or special frames at known indices, then reads the hitches, summary lines and
 * table rows.
 */
using Halden.Tools.Benchmarking;
using Halden.Tools.Playing;

namespace Halden.Tools.Tests.Benchmarking;

public sealed class FrameReportTests
{
    private const double Median = 10;

    [Fact]
    public void Hitches_are_judged_by_the_levels_median_and_not_in_a_home_screens_first_second()
    {
        int second = App.TargetFrameRate;
        var frames = Enumerable.Repeat(Frame(Phase.Run, Median), (3 * second) + 8).ToList();
        // The slow frames at 0 and second - 1 are both inside the home screen's first second, so
        // neither is a hitch, and the 40 compiled methods are left out of the total.
        frames[0] = Frame(Phase.Home, 100, compiled: 40);
        frames[second - 1] = Frame(Phase.Home, 90);
        // Against a median of 10, 26 is a hitch and 24 is not.
        frames[second] = Frame(Phase.Run, 26, gen2: 1);
        frames[second + 1] = Frame(Phase.Run, 24);
        frames[second + 2] = Frame(Phase.WinPanel, 40, gen2: 1, compiled: 7);

        // The next level's load and home screen settle first; its cheap frames neither lower the median nor hide a stall.
        int levelFrames = 2 * second, nextHome = levelFrames + 2;
        for (int i = levelFrames; i < frames.Count; i++)
        {
            frames[i] = i < nextHome ? Frame(Phase.WinPanel, 200) : Frame(i < nextHome + second ? Phase.Home : Phase.Run, 1);
        }

        frames[nextHome + 1] = Frame(Phase.Home, 300);
        frames[nextHome + second + 3] = Frame(Phase.Run, 30, gen2: 1);
        var report = new FrameReport(frames, levelFrames);

        Assert.Equal([second, second + 2, nextHome + second + 3], report.Hitches());
        var lines = report.Lines().ToList();
        Assert.Contains("frame_ms_p50=10.00", lines);
        Assert.Contains("frame_ms_max=40.00", lines);
        Assert.Contains("hitches=3", lines);
        // Three frames carry a collection, but the last lies beyond levelFrames: it counts as a
        // hitch and not in the level's totals.
        Assert.Contains("collections_in_play_gen2=2", lines);
        Assert.Contains("compiled_in_play=7", lines);
        Assert.StartsWith($"hitch frame={second} phase=Run ms=26.00 ", report.HitchLines().First());
    }

    [Fact]
    public void A_pass_is_summarised_over_the_frames_that_drew_it()
    {
        var drawn = new Dictionary<string, double> { ["sky"] = 3, ["canvas"] = 1 };
        var withoutSky = new Dictionary<string, double> { ["canvas"] = 2 };
        FrameSample[] frames = [.. Enumerable.Repeat(Frame(Phase.Run, Median, drawn), 3), Frame(Phase.Run, Median, withoutSky)];

        var report = new FrameReport(frames, frames.Length);

        // The fourth frame has no sky, so the median is taken over the three that do and stays 3.
        Assert.Contains("pass_sky_ms_p50=3.00", report.Lines());
        Assert.Contains("pass_canvas_ms_p50=1.00", report.Lines());
        // The pass columns put canvas before sky, and a pass that was not drawn is written as
        // zero.
        Assert.Equal("3,Run,10.00,1.00,0,0,0,0,0,0,2.00,0.00", report.CsvRows().Last());
    }

    /// <summary>
    /// A generation 2 collection also collects the younger generations, so the one number fills all
    /// three counts.
    /// </summary>
    private static FrameSample Frame(
        Phase phase, double ms, IReadOnlyDictionary<string, double>? passes = null, int gen2 = 0, int compiled = 0) =>
        new(phase, ms, SimMs: 1, Bytes: 0, MainBytes: 0, (gen2, gen2, gen2), compiled, passes);
}
