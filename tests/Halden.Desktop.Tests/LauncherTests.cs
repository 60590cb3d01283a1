using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text.Json.Nodes;

namespace Halden.Desktop.Tests;

// The game runs on a virtual X display.
[SupportedOSPlatform("linux")]
public sealed class LauncherTests : IDisposable
{
    private const UnixFileMode AnyoneMayWrite = (UnixFileMode)0x1FF;
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    // The game's three seconds and time for a busy machine to pass the request on and end the process, yet short of the
    // thirty seconds that any quit is given, so that only the three seconds can have stopped it.
    private static readonly TimeSpan StopWithin = TimeSpan.FromSeconds(20);

    private readonly VirtualDisplay display = new();
    private readonly TempFolder data = new();

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void A_signal_quits_in_order_and_stores_the_settings(string signal)
    {
        using var game = display.StartScene("Plain", data.Path);

        Assert.Equal(0, game.Signal(signal));
        Assert.Contains("quit in order", File.ReadAllText(Path.Combine(data.Path, "settings.json")));
    }

    // Another account may not open anew the pipe of root's that is its standard error, so the last line goes another way.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_signal_ends_a_game_whose_main_thread_is_stuck_and_what_it_saved_stays_whole(bool asNobody)
    {
        RunAs(asNobody);
        string[] arguments = [Checkout.Fixtures, "Jammed", "--data-dir", data.Path, "--size", "90x160"];
        using (var game = display.Start("Halden.Desktop.Stage", arguments))
        {
            game.AwaitLine("stuck");

            Assert.Equal(1, game.Signal("TERM"));
            Assert.Equal("Halden Run didn't quit within 3 seconds, so it stops now.", Assert.Single(game.GameErrors));
        }

        string settings = File.ReadAllText(Path.Combine(data.Path, "settings.json"));
        Assert.Equal("saved before the jam", JsonNode.Parse(settings)?["strings"]?["mark"]?.GetValue<string>());

        // The lock went with the process.
        using var next = display.StartScene("Plain", data.Path);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_signal_ends_a_game_held_by_a_full_standard_error_and_what_it_saved_stays_whole(bool asNobody)
    {
        RunAs(asNobody);
        display.LeavesErrorsUnread = true;
        string[] arguments = [Checkout.Fixtures, "Flooded", "--data-dir", data.Path, "--size", "90x160"];
        using (var game = display.Start("Halden.Desktop.Stage", arguments))
        {
            game.AwaitLine("flooding");

            Assert.Equal(1, game.Signal("TERM"));
        }

        string settings = File.ReadAllText(Path.Combine(data.Path, "settings.json"));
        Assert.Equal("saved before the flood", JsonNode.Parse(settings)?["strings"]?["mark"]?.GetValue<string>());
    }

    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    [InlineData("HUP")]
    [InlineData("Escape")]
    public void Every_way_of_quitting_ends_a_game_whose_quit_is_stuck(string request)
    {
        using var game = display.StartScene("HeldUp", data.Path);

        display.AskToQuit(request, game.Send);
        string asked = request switch { "close" => "the window's close", "Escape" => "Escape twice", _ => "SIG" + request };
        Assert.Equal(1, game.AwaitExit(StopWithin, $"The game should have stopped within 3 s of {asked}"));
        Assert.Equal("Halden Run didn't quit within 3 seconds, so it stops now.", Assert.Single(game.GameErrors));
    }

    /// <summary>
    /// The game ends without being asked to: its first scene fails to load, or an exception escapes a frame. Its quit hooks
    /// run all the same, and one of them never returns.
    /// </summary>
    [Theory]
    [InlineData("Unloadable", "Scenes/Unloadable.scene.yaml")]
    [InlineData("Derailed", "derailing")]
    public void A_game_that_fails_to_start_or_whose_frame_throws_stops_all_the_same_when_its_quit_is_stuck(
        string scene, string road)
    {
        using var game = display.Start("Halden.Desktop.Stage", Checkout.Fixtures, scene, "--data-dir", data.Path, "--size", "90x160");
        game.AwaitLine("straggling");

        Assert.Equal(1, game.AwaitExit(StopWithin, $"The game should have stopped within 3 s of its stuck quit hook, on {scene}"));
        Assert.Contains("Halden Run didn't quit within 3 seconds, so it stops now.", game.GameErrors);
        Assert.Contains(game.GameErrors, line => line.Contains(road, StringComparison.Ordinal));
    }

    // The first scene holds the main thread as it wakes for longer than a quit may go without progress; a quit timed only
    // from when the loop ends would let it wake and meet the stuck quit hook.
    [Fact]
    public void A_quit_asked_for_before_the_first_frame_is_timed_from_when_it_was_asked_for()
    {
        using var game = display.Start("Halden.Desktop.Stage", Checkout.Fixtures, "SlowToStart", "--data-dir", data.Path, "--size", "90x160");
        game.AwaitLine("waking");

        game.Send("TERM");
        Assert.Equal(1, game.AwaitExit(StopWithin, "The game should have stopped within 3 s of the SIGTERM, as it woke"));
        Assert.Equal("Halden Run didn't quit within 3 seconds, so it stops now.", Assert.Single(game.GameErrors));
        Assert.DoesNotContain(game.UnreadLines, line => line.Contains("straggling", StringComparison.Ordinal));
    }

    // The signal's thread asks for the quit, and so is the one that hears the fault.
    [Fact]
    public void A_quit_listener_that_throws_neither_ends_the_game_nor_keeps_its_quit_from_saving()
    {
        using var game = display.StartScene("Heckled", data.Path);

        Assert.Equal(0, game.Signal("TERM"));
        Assert.Contains("[Exception] InvalidOperationException: The heckler won't hear of a quit.", game.GameErrors);
        Assert.Contains("quit in order", File.ReadAllText(Path.Combine(data.Path, "settings.json")));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("close")]
    public void A_game_that_quit_in_order_is_not_stopped_while_its_process_ends(string request)
    {
        using var game = display.StartScene("Dawdling", data.Path);

        Assert.Equal(0, Quit(game, request));
        Assert.Empty(game.GameErrors);
        Assert.Contains("quit in order", File.ReadAllText(Path.Combine(data.Path, "settings.json")));
    }

    [Fact]
    public void Pointer_and_back_key_arrive_in_screen_pixels_through_the_letterbox()
    {
        using var game = display.StartScene("Plain", data.Path, size: "1000x640");

        display.Xdotool("mousemove --window %1 410 160 click 1 windowfocus %1 key Escape");

        Assert.EndsWith("press 180 960", game.AwaitLine("press"));
        game.AwaitLine("back");
    }

    [Fact]
    public void A_playing_source_reaches_the_sound_device_and_a_disabled_one_does_not()
    {
        string recording = Path.Combine(data.Path, "sound.raw");
        display.Environment["SDL_AUDIO_DRIVER"] = "disk";
        display.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording;
        using var game = display.StartScene("Plain", data.Path);

        RealTime.Await(() => Samples().Any(sample => sample != 0), ChildProcess.Patience, "a sound in the recording");
        game.Signal("TERM");

        // Not a moment of the disabled one, not even in the frame that started both.
        var frames = Samples().Chunk(2).ToList();
        Assert.InRange(frames.Max(frame => frame[0]), 0.49f, 0.51f);
        Assert.All(frames, frame => Assert.Equal(0f, frame[1]));

        float[] Samples() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
    }

    [Theory]
    [InlineData("DISPLAY", null, "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void Without_a_usable_display_the_game_says_so_in_one_line(string variable, string? value, string complaint)
    {
        display.Environment[variable] = value;
        using var game = display.Start("halden-run", "--data-dir", data.Path);

        Assert.Equal(1, game.AwaitExit());
        Assert.Contains(complaint, Assert.Single(game.GameErrors));
    }

    [Theory]
    [InlineData("", "--data-dir takes the path of a folder, such as ./halden-data.")]
    [InlineData("  ", "--data-dir takes the path of a folder, such as ./halden-data.")]
    [InlineData("a file", "--data-dir takes a folder, and {0} is a file.")]
    public void A_data_folder_that_is_no_folder_is_refused_in_one_line(string name, string complaint)
    {
        string path = name.Trim().Length == 0 ? name : data.Write(name, "");
        using var game = display.Start("halden-run", "--data-dir", path);

        Assert.Equal(1, game.AwaitExit());
        Assert.Equal(string.Format(complaint, path), Assert.Single(game.GameErrors));
    }

    [Fact]
    public void Without_a_home_folder_to_write_in_the_progress_goes_to_a_folder_that_is_named()
    {
        string line = Assert.Single(PlayWithoutDataDir(Path.Combine(data.Write("home", ""), "below"), dataHome: null));
        string folder = Assert.Single(Directory.GetDirectories(data.Path, "HaldenRun*"));
        Assert.StartsWith($"[Warning] Progress is kept in {folder}, because the usual folder can't be created", line);
        Assert.Contains("quit in order", File.ReadAllText(Path.Combine(folder, "settings.json")));
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(folder));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Where_XDG_DATA_HOME_cannot_hold_the_folder_the_progress_goes_to_the_one_in_the_home_folder(bool isFolder)
    {
        string home = Directory.CreateDirectory(Path.Combine(data.Path, "home")).FullName;
        string dataHome = data.Write("data home", "");
        if (isFolder)
        {
            // Root writes in any folder.
            Assert.SkipUnless(Environment.IsPrivilegedProcess, "Only root can run the game as an account that can't write.");
            File.Delete(dataHome);
            Directory.CreateDirectory(dataHome);
            File.SetUnixFileMode(data.Path, OwnerOnly | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
            ChildProcess.Run("chown", "nobody", home);
            display.IsRunAsNobody = true;
        }

        string line = Assert.Single(PlayWithoutDataDir(home, dataHome));
        string folder = Path.Combine(home, ".local", "share", "HaldenRun");
        Assert.StartsWith($"[Warning] Progress is kept in {folder}, because the usual folder can't be created (", line);
        Assert.Contains("quit in order", File.ReadAllText(Path.Combine(folder, "settings.json")));
    }

    /// <summary>
    /// What stands in the temporary folder before the game starts, open to all: a folder of another account's, a link to
    /// one, or a folder of the account's own that others may write in, which is closed to them. An account without a name
    /// has a folder named for its number, and never the one that all such accounts would share. A temporary folder without
    /// the sticky bit is no place for the game's, as any account may swap it for a link.
    /// </summary>
    [Theory]
    [InlineData("nobody:nogroup", "HaldenRun-nobody", "folder", "belongs to another account")]
    [InlineData("nobody:nogroup", "HaldenRun-nobody", "link", "is a link")]
    [InlineData("nobody:nogroup", "HaldenRun-nobody", "own folder", null)]
    [InlineData("12345:12345", "HaldenRun", "folder", null)]
    [InlineData("nobody:nogroup", "HaldenRun-nobody", "no sticky bit", "would lie in {0}, where other accounts may replace it")]
    public void Only_a_folder_of_the_account_s_own_in_the_temporary_folder_is_used(
        string account, string name, string kind, string? problem)
    {
        Assert.SkipUnless(Environment.IsPrivilegedProcess, "Only root can be two accounts.");
        var everybody = (UnixFileMode)0x1FF;
        File.SetUnixFileMode(data.Path, everybody | (kind == "no sticky bit" ? 0 : UnixFileMode.StickyBit));
        string home = data.Write("home", "");
        string made = Path.Combine(data.Path, name);
        string own = Path.Combine(data.Path, "HaldenRun-" + account.Split(':')[0]);
        string[] open = kind switch
        {
            "no sticky bit" => [],
            "link" => [Directory.CreateDirectory(Path.Combine(data.Path, "elsewhere")).FullName],
            _ => [Directory.CreateDirectory(made).FullName],
        };
        Array.ForEach(open, folder => File.SetUnixFileMode(folder, everybody));
        if (kind == "link")
        {
            Directory.CreateSymbolicLink(made, open[0]);
        }
        else if (kind == "own folder")
        {
            ChildProcess.Run("chown", account, made);
        }

        display.Account = account;
        string line = Assert.Single(PlayWithoutDataDir(Path.Combine(home, "below"), dataHome: null));
        Assert.All(open.Where(folder => folder != own), folder => Assert.Empty(Directory.GetFileSystemEntries(folder)));
        if (problem != null)
        {
            Assert.StartsWith("[Warning] The usual folder can't be created (", line);
            Assert.EndsWith(
                $" and {made} {string.Format(problem, data.Path)}, so no progress is kept; --data-dir chooses another.", line);
            string[] there = [home, made, .. open];
            Assert.Equal(there.Where(Path.Exists).Distinct().Order(), Directory.GetFileSystemEntries(data.Path).Order());
            Assert.Equal(kind != "no sticky bit", Path.Exists(made));
        }
        else
        {
            Assert.StartsWith($"[Warning] Progress is kept in {own}, because the usual folder can't be created (", line);
            Assert.Contains("quit in order", File.ReadAllText(Path.Combine(own, "settings.json")));
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(own));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("relative")]
    public void An_empty_or_relative_XDG_DATA_HOME_is_ignored_for_the_folder_in_the_home_folder(string dataHome)
    {
        string home = Path.Combine(data.Path, "home");

        Assert.Empty(PlayWithoutDataDir(home, dataHome));
        Assert.Contains("quit in order", File.ReadAllText(Path.Combine(home, ".local", "share", "HaldenRun", "settings.json")));
    }

    [Fact]
    public void A_window_larger_than_the_desktop_is_fitted_to_it()
    {
        using var game = display.StartScene("Plain", data.Path, size: "8192x8192");

        Assert.Equal("1056x1056", display.WindowSize());
    }

    [Theory]
    [InlineData("--size", "tall")]
    [InlineData("--size", "0x0")]
    [InlineData("--no-such-option", "1")]
    public void A_bad_option_prints_the_usage_and_fails(string option, string value)
    {
        using var game = display.Start("halden-run", option, value);

        game.AwaitLine("Usage:");
        Assert.NotEqual(0, game.AwaitExit());
    }

    /// <summary>Closes the window or sends a signal, such as "TERM", and waits for the exit code.</summary>
    private int Quit(ChildProcess game, string request)
    {
        display.AskToQuit(request, game.Send);
        return game.AwaitExit();
    }

    private void RunAs(bool nobody)
    {
        if (nobody)
        {
            Assert.SkipUnless(Environment.IsPrivilegedProcess, "Only root can run the game as another account.");
            display.IsRunAsNobody = true;
            File.SetUnixFileMode(data.Path, AnyoneMayWrite);
        }
    }

    /// <summary>Plays a scene with the data folder of the game's own choice, and gives what it said on standard error.</summary>
    private IReadOnlyList<string> PlayWithoutDataDir(string home, string? dataHome)
    {
        display.Environment["HOME"] = home;
        display.Environment["XDG_DATA_HOME"] = dataHome;
        display.Environment["TMPDIR"] = data.Path;
        using var game = display.Start("Halden.Desktop.Stage", Checkout.Fixtures, "Plain");
        game.AwaitLine("ready");

        Assert.Equal(0, game.Signal("TERM"));
        return game.GameErrors;
    }
}
