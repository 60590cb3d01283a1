/*
 * Plays the real game in a child process on a virtual display, with its settings and journal in a
 * temporary folder. The test clicks until the journal reports the end of a run, then judges the
 * last frame kept from before that by its colours.
 */
namespace Halden.Desktop.Tests;

public sealed class RealGameTests
{
    private const int Width = 360;
    private const int Height = 640;

    [Fact]
    public void A_click_starts_a_run_in_the_real_window_which_shows_the_road_the_water_and_the_runner()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        data.Write("settings.json", """{"ints": {"Level_Velbin": 4, "LevelForShow_Velbin": 4}, "floats": {}, "strings": {}}""");
        string journal = data.Write("services.jsonl", "");
        using var game = display.Start("halden-run", "--data-dir", data.Path, "--size", $"{Width}x{Height}");

        // Nobody steers, so the run ends on the first block. The last frame before it is reported is past the title picture.
        List<Color> frame = [];
        RealTime.Await(
            () =>
            {
                display.Xdotool($"mousemove --window %1 {Width / 2} {Height / 2} click 1");
                var seen = display.Look(Width, Height);
                bool hasEnded = File.ReadAllText(journal).Contains("w_end_play");
                // The look was taken before the journal was read, so it is dropped once the end is
                // reported, and the frame of the look before stays.
                frame = hasEnded ? frame : seen;
                return hasEnded;
            },
            ChildProcess.Patience,
            "the end of a run, after clicks on the home screen");

        // The shares are of 360 x 640 = 230400 pixels, so 0.003 is about 691 of them. An empty
        // frame has no share of any colour and fails the lower bounds.
        Assert.InRange(Share(pixel => pixel is { R: > 0.8f, G: > 0.75f, B: > 0.6f }), 0.2, 0.9);
        Assert.InRange(Share(pixel => pixel is { R: < 0.45f, G: > 0.55f, B: > 0.65f }), 0.02, 0.6);
        Assert.InRange(Share(pixel => pixel is { R: > 0.7f, G: < 0.35f, B: < 0.4f }), 0.003, 0.2);
        Assert.Equal(0, game.Signal("TERM"));
        Assert.DoesNotContain(game.GameErrors, line => line.StartsWith("[Exception]"));

        double Share(Func<Color, bool> matches) => (double)frame.Count(matches) / (Width * Height);
    }
}
