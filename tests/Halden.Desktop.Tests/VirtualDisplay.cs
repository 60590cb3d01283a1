using System.Globalization;

namespace Halden.Desktop.Tests;

/// <summary>An X server of the test's own, with a mouse and a keyboard. Without a window manager, windows open centred.</summary>
public sealed class VirtualDisplay : ChildProcess
{
    private const int Side = 1200;

    private const string Nobody = "nobody:nogroup";

    private readonly TempFolder frameBuffer;
    private readonly string name;

    public VirtualDisplay()
        : this(new TempFolder())
    {
    }

    private VirtualDisplay(TempFolder frameBuffer)
        : base(
            "Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{Side}x{Side}x24", "-fbdir", frameBuffer.Path, "-nolisten", "tcp", "-noreset"])
    {
        this.frameBuffer = frameBuffer;
        name = ":" + AwaitLine();
        Environment = new()
        {
            ["DISPLAY"] = name,
            ["WAYLAND_DISPLAY"] = null,

            // Where a desktop runs, SDL would otherwise look for its Wayland display in the runtime folder.
            ["SDL_VIDEO_DRIVER"] = "x11",
            ["SDL_AUDIO_DRIVER"] = "dummy",
        };
    }

    /// <summary>The variables that put a program on this display.</summary>
    public Dictionary<string, string?> Environment { get; }

    /// <summary>Runs the programs as the account "nobody", which a test run by root may ask for.</summary>
    public bool IsRunAsNobody { get => Account == Nobody; set => Account = value ? Nobody : null; }

    /// <summary>The user and group, as "user:group", that the programs run as, which a test run by root may ask for.</summary>
    public string? Account { get; set; }

    /// <summary>A program and its options that the programs run under, such as a tracer; empty for none.</summary>
    public IReadOnlyList<string> Wrapper { get; set; } = [];

    /// <summary>Leaves the programs' standard error unread, so that it fills up and then holds whoever writes to it.</summary>
    public bool LeavesErrorsUnread { get; set; }

    /// <summary>Starts the game's window and loop on a scene under Fixtures/Scenes, and waits until its witness is ready.</summary>
    public ChildProcess StartScene(string scene, string dataFolder, string size = "540x960")
    {
        var stage = Start("Halden.Desktop.Stage", Checkout.Fixtures, scene, "--data-dir", dataFolder, "--size", size);
        stage.AwaitLine("ready");
        return stage;
    }

    /// <summary>Starts one of the programs that are built beside the tests, such as "halden-run".</summary>
    public ChildProcess Start(string program, params string[] arguments) =>
        // A shell's background job inherits "ignore Ctrl+C", which env takes back.
        new(
            Account != null ? "setpriv" : "env",
            [
                .. Account?.Split(':') is [var user, var group]
                    ? new[] { $"--reuid={user}", $"--regid={group}", "--clear-groups", "env" }
                    : [],
                "--default-signal=INT", .. Wrapper,
                "dotnet", Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments,
            ],
            Environment,
            readsErrors: !LeavesErrorsUnread);

    /// <summary>Runs an xdotool command chain, in which %1 is the game's window.</summary>
    public void Xdotool(string commands)
    {
        using var xdotool =
            new ChildProcess("xdotool", ["search", "--sync", "--name", App.ProductName, .. commands.Split(' ')], Environment);
        Assert.Equal(0, xdotool.AwaitExit());
    }

    /// <summary>Asks the game's window to close, as a window manager's close button does.</summary>
    public void CloseWindow()
    {
        using var xdotool = new ChildProcess("xdotool", ["search", "--sync", "--name", App.ProductName], Environment);
        CloseRequest.Send(name, ulong.Parse(xdotool.AwaitLine(), CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Asks the game to quit: "close" as a window manager's close button does, "Escape" as a player does with two quick
    /// presses of the back key, or else with a signal of that name, such as "TERM", which is left to the sender.
    /// </summary>
    public void AskToQuit(string request, Action<string> sendSignal)
    {
        switch (request)
        {
            case "close":
                CloseWindow();
                break;
            case "Escape":
                Xdotool("windowfocus %1 key Escape Escape");
                break;
            default:
                sendSignal(request);
                break;
        }
    }

    /// <summary>The size of the game's window, such as "540x960".</summary>
    public string WindowSize()
    {
        using var xdotool =
            new ChildProcess("xdotool", ["search", "--sync", "--name", App.ProductName, "getwindowgeometry"], Environment);
        return xdotool.AwaitLine("Geometry:").Split(':')[1].Trim();
    }

    /// <summary>The pixels that a centred window of that size shows now, row by row from the top.</summary>
    public List<Color> Look(int width, int height)
    {
        // The server's file is a header followed by the whole screen, four bytes a pixel, blue first.
        var screen = File.ReadAllBytes(Path.Combine(frameBuffer.Path, "Xvfb_screen0")).AsSpan(^(Side * Side * 4));
        var pixels = new List<Color>(width * height);
        for (int i = 0; i < width * height; i++)
        {
            var (x, y) = (((Side - width) / 2) + (i % width), ((Side - height) / 2) + (i / width));
            var pixel = screen[(((y * Side) + x) * 4)..];
            pixels.Add(new Color(pixel[2] / 255f, pixel[1] / 255f, pixel[0] / 255f));
        }

        return pixels;
    }

    // Asked politely, the server removes its socket and lock file.
    public override void Dispose()
    {
        Signal("TERM");
        base.Dispose();
        frameBuffer.Dispose();
    }
}
