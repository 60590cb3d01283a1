using System.Globalization;
using System.Text.RegularExpressions;

namespace Halden.Desktop.Tests;

/// <summary>
/// Runs the game under a tracer that holds, notes or kills at the calls that a test names. The tracer counts the calls of
/// each thread apart.
/// </summary>
internal static partial class Tracer
{
    private const string Flushes = "fsync,fdatasync";

    /// <summary>The calls that rename a file, whichever of them the runtime uses.</summary>
    public const string Renames = "rename,renameat,renameat2";

    /// <summary>Holds every flush to disk for that long before it starts.</summary>
    public static string[] SlowFlushes(TimeSpan delay)
    {
        string microseconds = ((long)delay.TotalMicroseconds).ToString(CultureInfo.InvariantCulture);
        return
        [
            "strace", "-f", "-qq", "-o", "/dev/null", "--seccomp-bpf",
            "-e", "trace=" + Flushes, "-e", $"inject={Flushes}:delay_enter={microseconds}",
        ];
    }

    /// <summary>
    /// Notes in the file the program's start and every flush to disk, with the file flushed, each line led by the number of
    /// the thread that made the call (<see cref="FlushesOf"/> reads them).
    /// </summary>
    public static string[] NotesFlushes(string log) =>
        ["strace", "-f", "-qq", "-y", "-o", log, "--seccomp-bpf", "-e", "trace=execve," + Flushes];

    /// <summary>
    /// Kills the program as one of its threads makes its nth call of those named, among the calls on any of the paths. A call
    /// by name within a folder that is held open matches the name as it is given, such as "settings.json.new".
    /// </summary>
    public static string[] KillsAt(string calls, int nth, params string[] paths) =>
    [
        "strace", "-f", "-qq", "-o", "/dev/null", .. paths.SelectMany(path => new[] { "-P", path }),
        "-e", "trace=" + calls, "-e", $"inject={calls}:signal=KILL:when={nth}",
    ];

    /// <summary>
    /// The flushes that <see cref="NotesFlushes"/> noted, as the thread that made each and the line; the program's first
    /// thread, which makes the first call that is noted, its start, has the program's own number.
    /// </summary>
    public static (string MainThread, List<(string Thread, string Line)> Flushes) FlushesOf(string log)
    {
        string[] lines = File.ReadAllLines(log);
        var flushes = lines.Select(line => FlushCall.Match(line))
            .Where(found => found.Success)
            .Select(found => (found.Groups["thread"].Value, found.Value))
            .ToList();
        return (lines[0].Split(' ')[0], flushes);
    }

    // A call's start, such as "4211  fsync(152</tmp/halden-x/settings.json.new>" and whatever follows it on the line.
    [GeneratedRegex(@"^(?<thread>\d+) +(fsync|fdatasync)\(.*$")]
    private static partial Regex FlushCall { get; }
}
