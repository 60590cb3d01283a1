using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Halden.Desktop.Tests;

/// <summary>
/// A program that a test has started. Its output is collected, and it is killed with the test. Whatever the test asserts of
/// it, what it wrote is in the test's output, which a failed test shows.
/// </summary>
public class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly BlockingCollection<string> unread = [];
    private readonly ConcurrentQueue<string> errors = [];
    private readonly ConcurrentQueue<string> said = [];
    private readonly ITestOutputHelper? testOutput = TestContext.Current.TestOutputHelper;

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
        process.ErrorDataReceived += (_, line) => CollectError(line.Data);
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

    public int AwaitExit() => AwaitExit(Patience, $"{Name} should have exited");

    /// <summary>Waits that long at most for the exit code, and fails with what was expected where the program runs on.</summary>
    /// <param name="expectation">Such as "The game should have stopped within 3 s of the close".</param>
    public int AwaitExit(TimeSpan within, string expectation)
    {
        if (!process.WaitForExit(within))
        {
            throw new TimeoutException($"{expectation}, and still ran {within.TotalSeconds:0} s later.");
        }

        // Only this form waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Sends a signal, such as "TERM", and waits for the exit code.</summary>
    public int Signal(string name)
    {
        Send(name);
        return AwaitExit();
    }

    /// <summary>Sends a signal, such as "TERM", and leaves the program to it.</summary>
    public void Send(string signal) => Kill(signal, process.Id.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Sends a signal to the program that runs under a wrapper, such as a tracer, which would only let go of it. The program
    /// is the wrapper's one child.
    /// </summary>
    public void SendBelowWrapper(string signal)
    {
        var children = Directory.GetDirectories($"/proc/{process.Id}/task")
            .SelectMany(thread => File.ReadAllText(Path.Combine(thread, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Kill(signal, Assert.Single(children));
    }

    public virtual void Dispose()
    {
        // A wrapper such as a tracer would otherwise leave its game behind, holding the output open.
        bool hadExited = process.HasExited;
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        Report(hadExited ? $"exited with {process.ExitCode}" : "ran until the test ended it");
        process.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The program that a wrapper such as env runs, such as "halden-run", or else the program itself.</summary>
    private string Name =>
        process.StartInfo.ArgumentList.FirstOrDefault(argument => argument.EndsWith(".dll", StringComparison.Ordinal)) is { } dll
            ? Path.GetFileNameWithoutExtension(dll)
            : Path.GetFileName(process.StartInfo.FileName);

    private static void Kill(string signal, string id) => Run("sh", "-c", $"kill -{signal} {id}");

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
            said.Enqueue("out| " + line);
            unread.Add(line);
        }
    }

    private void CollectError(string? line)
    {
        errors.Enqueue(line ?? "");
        if (line != null)
        {
            said.Enqueue("err| " + line);
        }
    }

    /// <summary>Puts in the test's output what the program wrote: standard output and error as they came, each in its order.</summary>
    private void Report(string end)
    {
        var arguments = process.StartInfo.ArgumentList.Select(argument => argument.Contains(' ') ? $"'{argument}'" : argument);
        string lines = string.Concat(said.Select(line => "\n  " + line));
        testOutput?.WriteLine($"{Name} {process.Id} {end}: {process.StartInfo.FileName} {string.Join(' ', arguments)}{lines}");
    }
}
