/*
 * Checks how log entries reach the disk, which old logs are kept and where a stack trace begins.
 * Entries are written in groups of four, so the tests log just enough to complete a group and wait
 * for the background write before they look at the files. The retention test starts the game three
 * times on one data folder, with a later clock each time.
 */
using Ostrova.Game;

namespace Halden.Tests.Game.Kit.Logging;

public class LoggerTests
{
    [Fact]
    public void Entries_reach_one_file_four_at_a_time_and_a_plain_message_is_no_format() => Sandbox.Run(rig =>
    {
        string file = Path.Combine(App.DataFolder, "20260314-100000.log");
        Logger.enableStackTrace = false;
        Logger.Log("pool {0}", 7);
        // Without arguments the text must not be used as a format, where a lone brace would throw.
        Logger.LogWarning("a { brace");
        Logger.LogError("third");
        RealTime.AwaitWrites();
        Assert.False(File.Exists(file));

        // The file is named once, by the time of the first entries; an hour later the same file is
        // still used.
        rig.Skip(TimeSpan.FromHours(1));
        Array.ForEach([4, 5, 6, 7, 8, 9], number => Logger.Log(number));
        RealTime.AwaitWrites();

        string[] lines = File.ReadAllLines(file);
        Assert.Equal(["03/14/2026 10:00:00 [INFO] pool 7 ", "", "03/14/2026 10:00:00 [WARN] a { brace ", ""], lines[..4]);
        // Nine entries were logged, but only two groups of four are complete. Each entry takes two
        // lines, the second of them empty.
        Assert.Equal(8 * 2, lines.Length);
    });

    [Fact]
    public void Only_the_last_few_runs_leave_a_log_and_no_other_file_is_touched()
    {
        using var data = new TempFolder();
        // Near misses that the clean-up must spare: a wrong ending, a date one digit short, and a
        // month 13.
        string[] others = ["notes.log", "20260301-090000.log.bak", "2026031-090000.log", "20261399-090000.log", "settings.json"];
        Array.ForEach(others, name => data.Write(name, "kept"));
        List<string> logs = [.. Enumerable.Range(0, 7).Select(day => $"202603{day + 1:00}-090000.log")];
        logs.ForEach(name => data.Write(name, "old"));

        for (int start = 0; start < 3; start++)
        {
            var options = new RigOptions { DataFolder = data.Path, Now = new(2026, 3, 14, 10, start, 0, TimeSpan.FromHours(1)) };
            Sandbox.Run(options, _ => Array.ForEach([1, 2, 3, 4], number => Logger.Log(number)));
            logs.Add($"20260314-10{start:00}00.log");

            string[] left = [.. Directory.GetFiles(data.Path).Select(Path.GetFileName).OfType<string>().Order()];
            // Names sort by date, so the newest logs are the last ones of the list; Intersect
            // leaves the other files out of the comparison.
            Assert.Equal(logs.TakeLast(Logger.KEPT_LOGS), left.Intersect(logs));
            Assert.Subset(left.ToHashSet(), others.ToHashSet());
        }
    }

    [Fact]
    public void A_logged_trace_begins_at_the_frame_that_called_the_logger() => Sandbox.Run(_ =>
    {
        List<string> traces = [];
        Logger.onLog += entry => traces.Add(entry.stackTrace);

        Logger.LogError("failed");

        string first = traces.Single().Split('\n')[0];
        Assert.StartsWith("\tat\t\tHalden.Tests.Game.Kit.Logging.LoggerTests.", first);
        Assert.DoesNotContain("Ostrova.Game.Logger", traces.Single());
    });
}
