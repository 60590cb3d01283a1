using System.Diagnostics;
using Halden.Tools.Pictures;

namespace Halden.Tools.Tests;

/// <summary>A command of the tools, run to its end in a process of its own, as a person runs it.</summary>
public sealed record ToolRun(int ExitCode, IReadOnlyList<string> Output, IReadOnlyList<string> Errors)
{
    // A picture takes a second or two on an idle machine.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Runs the tools without any display to reach, so that nothing they open comes near the desktop of whoever runs the
    /// tests; a window that the tools never show needs none.
    /// </summary>
    public static async Task<ToolRun> WithoutDisplay(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(PictureCommand).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string variable in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER"])
        {
            start.Environment.Remove(variable);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("The tools didn't start.");
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
        patience.CancelAfter(Patience);
        var output = process.StandardOutput.ReadToEndAsync(patience.Token);
        var errors = process.StandardError.ReadToEndAsync(patience.Token);
        try
        {
            await process.WaitForExitAsync(patience.Token);
            return new ToolRun(process.ExitCode, Lines(await output), Lines(await errors));
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"Waited {Patience.TotalMinutes:0} minutes for the tools' {arguments[0]} to end.");
        }

        static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>The lines of standard error that the game's log wrote, which start with their kind, such as "[Error] ".</summary>
    public IEnumerable<string> GameLogLines =>
        Errors.Where(line => Enum.GetNames<LogKind>().Any(kind => line.StartsWith($"[{kind}] ", StringComparison.Ordinal)));

    public override string ToString() => $"exit code {ExitCode}, and on standard error:\n{string.Join('\n', Errors)}";
}
