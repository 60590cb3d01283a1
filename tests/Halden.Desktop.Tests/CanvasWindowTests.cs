using System.Text.Json.Nodes;

namespace Halden.Desktop.Tests;

public sealed class CanvasWindowTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly TempFolder data = new();

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    [Fact]
    public void Every_instant_click_counts_also_in_a_letterboxed_window_and_is_stored_at_quit()
    {
        using var game = display.StartScene("Gallery", data.Path);

        display.Xdotool("mousemove --window %1 135 270 click --repeat 10 --delay 0 1");
        game.AwaitLine("play 10");

        // Half size now, with bars 320 wide on both sides.
        display.Xdotool("windowmove --sync %1 0 0 windowsize --sync %1 1000 640");
        display.Xdotool("mousemove --window %1 410 180 click --repeat 10 --delay 0 1");
        game.AwaitLine("play 20");

        Assert.Equal(0, game.Signal("TERM"));
        Assert.Equal(20, (int?)JsonNode.Parse(File.ReadAllText(Path.Combine(data.Path, "settings.json")))?["ints"]?["clicks"]);
        Assert.Empty(game.GameErrors);
    }

    [Fact]
    public void A_drag_scrolls_the_list_without_clicking_a_row()
    {
        using var game = display.StartScene("Gallery", data.Path);

        // 225 pixels of the window are 300 units of the 1000 that the list can move.
        display.Xdotool("mousemove --window %1 135 850 mousedown 1 mousemove --window %1 135 625 mouseup 1");

        game.AwaitLine("scrolled to 0.70");
        game.Signal("TERM");
        Assert.Empty(game.GameErrors);
    }

    [Fact]
    public void A_clicked_field_takes_the_keyboard()
    {
        using var game = display.StartScene("Gallery", data.Path);

        // The window asks for characters only from the frame after the press, which the second press proves to be over.
        display.Xdotool("windowfocus %1 mousemove --window %1 270 532 click --repeat 2 1");
        game.AwaitLine("press");
        game.AwaitLine("press");
        display.Xdotool("key A d a Return");

        Assert.EndsWith("entered Ada", game.AwaitLine("entered"));
    }
}
