using System.Runtime.Versioning;
using System.Text.Json.Nodes;

namespace Halden.Desktop.Tests;

/// <summary>A quit whose save meets a disk that takes seconds to flush, as a USB stick or a network home folder may.</summary>
[SupportedOSPlatform("linux")]
public sealed class SlowDiskQuitTests : IDisposable
{
    // Well beyond the three seconds that a quit which makes no progress is given, so that a quit which didn't wait for the
    // flush would be stopped while it lasts even on a busy machine, and well short of the thirty that any quit is given.
    private static readonly TimeSpan SlowFlush = TimeSpan.FromSeconds(10);

    // Longer than the thirty seconds that any quit is given, and no longer, since the tracer holds the process's end until
    // the flush is over.
    private static readonly TimeSpan EndlessFlush = TimeSpan.FromSeconds(40);

    // Beyond the thirty seconds that any quit is given, so that the save which a quit finds under way still holds it then.
    private static readonly TimeSpan HeldFlush = TimeSpan.FromSeconds(35);

    // The thirty seconds that any quit is given, and time for a busy machine to read the request and to write the line.
    private static readonly TimeSpan LimitWithSlack = TimeSpan.FromSeconds(33);

    private const string PastLimit = "Halden Run didn't finish saving within 30 seconds, so it stops now.";

    private readonly VirtualDisplay display = new();
    private readonly TempFolder data = new();

    private string Settings => Path.Combine(data.Path, "settings.json");

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("close")]
    [InlineData("Escape")]
    public void A_quit_waits_for_its_save_on_a_slow_disk(string request)
    {
        display.Wrapper = Tracer.SlowFlushes(SlowFlush);
        using var game = display.StartScene("Plain", data.Path);

        display.AskToQuit(request, game.SendBelowWrapper);
        int code = game.AwaitExit(
            TimeSpan.FromSeconds(60), $"The game should have quit once its save was flushed, some 10 s after the {request}");
        Assert.DoesNotContain(game.GameErrors, line => line.StartsWith(App.ProductName, StringComparison.Ordinal));
        Assert.Equal(0, code);
        Assert.Equal("quit in order", JsonNode.Parse(File.ReadAllText(Settings))?["strings"]?["farewell"]?.GetValue<string>());
        Assert.False(File.Exists(Settings + ".new"), "The save's new content was left beside the settings.");
    }

    // A quit that waited for the flush would end well, and give 0.
    [Theory]
    [InlineData("TERM")]
    [InlineData("close")]
    [InlineData("Escape")]
    public void A_save_that_does_not_end_is_cut_short_all_the_same(string request)
    {
        display.Wrapper = Tracer.SlowFlushes(EndlessFlush);
        using var game = display.StartScene("Plain", data.Path);

        display.AskToQuit(request, game.SendBelowWrapper);
        int code = game.AwaitExit(EndlessFlush * 2, $"The game should have been stopped 30 s after the {request}");
        Assert.Contains(PastLimit, game.GameErrors);
        Assert.Equal(1, code);
        Assert.False(File.Exists(Settings), "The save should have been cut short before its rename.");
    }

    /// <summary>
    /// A save made during play is still being flushed when the quit is asked for. However long the disk holds it, the request
    /// is read within a frame, and the quit keeps to its thirty seconds from then; the tracer holds the process's end until
    /// the flush is over, so the line tells when the game stopped.
    /// </summary>
    [Theory]
    [InlineData("Escape")]
    [InlineData("close")]
    [InlineData("TERM")]
    public void A_quit_asked_for_while_a_save_of_play_is_flushed_keeps_to_its_thirty_seconds(string request)
    {
        display.Wrapper = Tracer.SlowFlushes(HeldFlush);
        using var game = display.StartScene("Saving", data.Path);
        game.AwaitLine("saving");

        display.AskToQuit(request, game.SendBelowWrapper);
        RealTime.Await(
            () => game.GameErrors.Contains(PastLimit), LimitWithSlack, $"the line of a quit past its limit, 30 s after the {request}");
        Assert.Equal(1, game.AwaitExit(HeldFlush, "The game should have ended once the flush that held it was over"));
    }
}
