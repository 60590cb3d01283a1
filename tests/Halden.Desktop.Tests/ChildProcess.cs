using System.Collections.Concurrent;
using System.Diagnostics;

namespace Halden.Desktop.Tests;

/// <summary>A program that a test has started. Its output is collected, and it is killed with the test.</summary>
public class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly BlockingCollection<string> unread = [];
    private readonly ConcurrentQueue<string> errors = [];

    /// <param name="environment">Variables to set; null removes one.</param>
    /// <param name="readsErrors">False leaves standard error a pipe that nobody reads, which fills up and then holds its writers.</param>
    public ChildProcess(
        string program,
        IEnumerable<string> arguments,
        IReadOnlyDictionary<string, string?>? environment = null,
        bool readsErrors = true)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            start.Environment[name] = value;
        }

        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => Collect(line.Data);
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        process.Start();
        process.BeginOutputReadLine();
        if (readsErrors)
        {
            process.BeginErrorReadLine();
        }
    }

    /// <summary>Runs a program to its end, which must be a success.</summary>
    public static void Run(string program, params string[] arguments)
    {
        using var process = new ChildProcess(program, arguments);
        Assert.Equal(0, process.AwaitExit());
    }

    /// <summary>The lines written to standard error so far, by the program and by any library that it loaded.</summary>
    public IReadOnlyList<string> Errors => [.. errors.Where(line => line.Length > 0)];

    /// <summary>
    /// The lines that the game itself wrote to standard error so far: its log's, which start with their kind, such as
    /// "[Warning] ", the launcher's own, which start with the game's name or with the option that it refuses, and the
    /// runtime's report of a crash. The libraries of the display and of the sound may add lines of their own, which differ
    /// from one machine to another.
    /// </summary>
    public IReadOnlyList<string> GameErrors => [.. Errors.Where(IsTheGames)];

    /// <summary>The lines of standard output that <see cref="AwaitLine"/> hasn't come to.</summary>
    public IReadOnlyList<string> UnreadLines => [.. unread];

    /// <summary>Skips output up to the next line that contains the text, and returns that line.</summary>
    public string AwaitLine(string text = "") =>
        TryAwaitLine(text) ?? throw new TimeoutException($"No line with '{text}' came.\n{string.Join('\n', Errors)}");

    /// <summary>Skips output up to the next line that contains the text, and returns it; null when the output ends first.</summary>
    public string? TryAwaitLine(string text)
    {
        while (unread.TryTake(out string? line, Patience))
        {
            if (line.Contains(text, StringComparison.Ordinal))
            {
                return line;
            }
        }

        return !unread.IsCompleted ? throw new TimeoutException($"No line came for {Patience}.") : null;
    }

    public int AwaitExit()
    {
        if (!process.WaitForExit(Patience))
        {
            throw new TimeoutException($"{process.StartInfo.FileName} didn't exit.");
        }

        // Only this form waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Sends a signal, such as "TERM", and waits for the exit code.</summary>
    public int Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -{name} {process.Id}"]);
        return AwaitExit();
    }

    public virtual void Dispose()
    {
        // A wrapper such as a tracer would otherwise leave its game behind, holding the output open.
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        GC.SuppressFinalize(this);
    }

    private static bool IsTheGames(string line) =>
        Enum.GetNames<LogKind>().Any(kind => line.StartsWith($"[{kind}] ", StringComparison.Ordinal))
        || line.StartsWith(App.ProductName + " ", StringComparison.Ordinal)
        || line.StartsWith("--", StringComparison.Ordinal)
        || line.StartsWith("Unhandled exception.", StringComparison.Ordinal);

    private void Collect(string? line)
    {
        if (line == null)
        {
            unread.CompleteAdding();
        }
        else
        {
            unread.Add(line);
        }
    }
}
