using System.Net.Sockets;
using Halden.Desktop.Window;

namespace Halden.Desktop.Tests.Window;

public sealed class SessionDisplayTests
{
    /// <summary>The lines that the README says come at a first start on an empty data folder.</summary>
    private static readonly string[] NamedInReadme =
    [
        "[Error] 2", "[Warning] InitWithEmptyData", "[Error] Failed to OpenPanel, Not Find UIData for UIID:4",
    ];

    [Theory]
    [InlineData(":1", null, null, "x11", "x11")]
    [InlineData(":1", "", "/run/user/1000", "x11", "x11")]
    [InlineData(":1", "wayland-0", null, "x11", "x11")]
    [InlineData(":1", "wayland-0", "run/user/1000", "x11", "x11")]
    [InlineData(":1", "wayland-0", "/run/user/1000", null, null)]
    [InlineData(":1", "/run/user/1000/wayland-0", null, null, null)]
    [InlineData(null, "wayland-0", "/run/user/1000", null, null)]
    [InlineData(null, "/run/user/1000/wayland-0", null, null, null)]
    [InlineData("", null, null, null, "offscreen")]
    [InlineData(null, "wayland-0", null, null, "offscreen")]
    [InlineData(null, null, "/run/user/1000", null, "offscreen")]
    public void Wayland_is_tried_only_where_a_Wayland_display_is_within_reach_and_a_hidden_window_needs_no_display(
        string? display, string? wayland, string? runtimeFolder, string? shownWindowsDriver, string? hiddenWindowsDriver)
    {
        var variables = new Dictionary<string, string?>
        {
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = wayland,
            ["XDG_RUNTIME_DIR"] = runtimeFolder,
        };

        Assert.Equal(shownWindowsDriver, SessionDisplay.Driver(visible: true, name => variables.GetValueOrDefault(name)));
        Assert.Equal(hiddenWindowsDriver, SessionDisplay.Driver(visible: false, name => variables.GetValueOrDefault(name)));
    }

    // As after a login over ssh, or in a container: the Wayland library is there, and no runtime folder is.
    [Fact]
    public void On_X11_without_a_runtime_folder_the_game_says_only_what_the_readme_names()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        display.Environment["SDL_VIDEO_DRIVER"] = null;
        display.Environment["XDG_RUNTIME_DIR"] = null;
        using var game = display.Start("halden-run", "--data-dir", data.Path, "--size", "90x160");

        RealTime.Await(() => game.GameErrors.Contains(NamedInReadme[^1]), ChildProcess.Patience, "the game's home screen");
        Assert.Equal(0, game.Signal("TERM"));
        Assert.Equal(NamedInReadme, game.GameErrors);

        // The Wayland library's complaint, which other libraries' lines on another machine must not hide or stand in for.
        Assert.DoesNotContain(game.Errors, line => line.Contains("XDG_RUNTIME_DIR", StringComparison.Ordinal));
    }

    // As though the variables of a desktop session reached the game: the driver that the tests pin holds it to their display.
    [Fact]
    public void A_game_that_a_test_starts_keeps_to_the_virtual_display_where_a_Wayland_display_is_within_reach()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        using var runtimeFolder = new TempFolder();
        using var wayland = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        wayland.Bind(new UnixDomainSocketEndPoint(Path.Combine(runtimeFolder.Path, "wayland-0")));
        wayland.Listen();
        int knocks = 0;
        var stopping = TestContext.Current.CancellationToken;
        _ = Task.Run(
            async () =>
            {
                // Hanging up at once sends whoever knocked on to X11, so that a knock fails the test and doesn't hold it up.
                while (true)
                {
                    using var caller = await wayland.AcceptAsync(stopping);
                    Interlocked.Increment(ref knocks);
                }
            },
            stopping);
        display.Environment["XDG_RUNTIME_DIR"] = runtimeFolder.Path;
        display.Environment["WAYLAND_DISPLAY"] = "wayland-0";

        using var game = display.StartScene("Plain", data.Path);
        Assert.Equal(0, game.Signal("TERM"));

        int knocked = Volatile.Read(ref knocks);
        Assert.True(knocked == 0, $"The game knocked at the Wayland display of whoever ran the tests ({knocked} times).");
    }

    [Fact]
    public void The_players_own_video_driver_wins_over_X11()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        display.Environment["SDL_VIDEO_DRIVER"] = "dummy";
        using var game = display.Start("Halden.Desktop.Stage", Checkout.Fixtures, "Plain", "--data-dir", data.Path);

        Assert.True(game.TryAwaitLine("ready") == null, "The game should have kept to the driver without OpenGL, and stopped.");
        Assert.Equal(1, game.AwaitExit());
        Assert.StartsWith("Halden Run needs OpenGL 3.3: ", Assert.Single(game.GameErrors));
        Assert.Contains("(dummy)", game.GameErrors[0]);
    }
}
