using System.Runtime.Versioning;

namespace Halden.Desktop.Tests;

/// <summary>The process's first thread, which runs the frames, and so must never wait on the disk, however slow it is.</summary>
[SupportedOSPlatform("linux")]
public sealed class FrameThreadTests : IDisposable
{
    // Long enough for many frames, and short of the three seconds that a quit may go without progress, three times over.
    private static readonly TimeSpan SlowFlush = TimeSpan.FromSeconds(10);

    // One frame a second of the ten that the flush is held, where the game runs sixty; a frame that waited for the save would
    // leave none.
    private const int FewestFrames = 10;

    // Enough frames of saves for the writer to have flushed both files many times.
    private const int Saves = 200;

    private readonly VirtualDisplay display = new();
    private readonly TempFolder data = new();
    private readonly TempFolder traces = new();

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
        traces.Dispose();
    }

    [Fact]
    public void Frames_go_on_while_a_save_is_held_by_a_slow_disk()
    {
        display.Wrapper = Tracer.SlowFlushes(SlowFlush);
        using var game = display.StartScene("Saving", data.Path);

        int frames = int.Parse(game.AwaitLine("on disk after ").Split(' ')[^2]);
        Assert.InRange(frames, FewestFrames, int.MaxValue);
        game.SendBelowWrapper("TERM");
        Assert.Equal(0, game.AwaitExit());
    }

    /// <summary>
    /// The real game gains and saves its settings and its record in every frame, and quits in order. The whole run is watched,
    /// from the start: a start on a new data folder, then one on the progress that the first left, which reads what is sound
    /// and so writes nothing. (A start that salvages a damaged file writes what it salvaged before the first frame, on the
    /// first thread; that isn't play, and is left out.)
    /// </summary>
    [Fact]
    public void The_thread_that_runs_the_frames_never_flushes_a_file_while_the_game_plays_saves_and_quits()
    {
        for (int run = 0; run < 2; run++)
        {
            string log = Path.Combine(traces.Path, $"run {run}");
            display.Wrapper = Tracer.NotesFlushes(log);
            using (var game = display.Start("Halden.Desktop.Stage", Checkout.Fixtures, "Hoarding", "--data-dir", data.Path, "--size", "90x160"))
            {
                Assert.Equal(run > 0, game.AwaitLine("found ") != "[Info] found 0 0 0");
                for (int saves = 0; saves < Saves; saves++)
                {
                    game.AwaitLine("saved ");
                }

                game.SendBelowWrapper("TERM");
                Assert.Equal(0, game.AwaitExit());
            }

            var (main, flushes) = Tracer.FlushesOf(log);
            Assert.Empty(flushes.Where(flush => flush.Thread == main).Select(flush => flush.Line));

            // The check can fail: the saves are flushed, on another thread.
            Assert.Contains(flushes, flush => flush.Line.Contains("/settings.json.new>", StringComparison.Ordinal));
            Assert.Contains(flushes, flush => flush.Line.Contains("/cache/1866461946.new>", StringComparison.Ordinal));
        }
    }
}
