using System.CommandLine;
using Halden.Desktop.Window;
using Halden.Tools.Playing;

namespace Halden.Tools.Benchmarking;

/// <summary>The command that lets a pilot play in a real window without the frame cap, and prints what that costs.</summary>
public static class BenchCommand
{
    private const int HeaviestLevel = 16;
    private const int LapCount = 3;

    // Long enough for the last level's tweens to end and for its GPU copies to be swept.
    private const int SettlingFrames = 180;

    private static readonly Option<int> Level = new("--level")
    {
        Description = "The level to measure; by default the heaviest.",
        DefaultValueFactory = _ => HeaviestLevel,
    };

    private static readonly Option<string> Frames = new("--frames")
    {
        Description = "Also write every frame's figures to a CSV file, for finding hitches.",
        HelpName = "FILE",
    };

    private static readonly Option<bool> Laps = new("--laps")
    {
        Description = $"Play all the levels {LapCount} times instead, and print what is in memory after each lap.",
    };

    public static Command Create()
    {
        var command = new Command("bench", "Measure start-up, a level's load and its frames in a 540x960 window.")
        {
            Level.Within(1, GamePlayManager.LevelCount), Frames, Laps,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        try
        {
            using var run = new BenchRun();
            return (line.GetValue(Laps) ? PlayLaps(run) : Measure(run, line.GetValue(Level), line.GetValue(Frames))) ? 0 : 1;
        }
        catch (Exception exception) when (exception is WindowException or TimeoutException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static bool Measure(BenchRun run, int level, string? framesFile)
    {
        var startup = run.Start();
        var load = run.Load(level);
        var samples = new List<FrameSample>();
        if (!Wins(new Playthrough(new Pilot(), () => samples.Add(run.Step()))))
        {
            return false;
        }

        // The pilot stops at the next level's home screen, and that level's load isn't this one's frames.
        var frames = samples[..(samples.FindLastIndex(sample => sample.Phase == Phase.WinPanel) + 1)];
        Console.WriteLine($"startup_ms={startup.TotalMilliseconds:0}");
        Console.WriteLine($"level_load_ms={load.TotalMilliseconds:0}");
        Console.WriteLine($"sim_ms_p50={frames.Select(frame => frame.SimMs).Percentile(50):0.00}");
        Console.WriteLine($"sim_ms_p99={frames.Select(frame => frame.SimMs).Percentile(99):0.00}");
        Console.WriteLine($"frame_ms_p50={frames.Select(frame => frame.FrameMs).Percentile(50):0.00}");
        Console.WriteLine($"frame_ms_p99={frames.Select(frame => frame.FrameMs).Percentile(99):0.00}");
        Console.WriteLine($"floor_ms_p50={Floor.Measure(run.Window).Percentile(50):0.00}");
        Console.WriteLine($"alloc_bytes_per_frame={frames.Where(IsRunning).Select(frame => (double)frame.Bytes).Percentile(50):0}");
        Console.WriteLine($"rss_mb={Census.PeakMegabytes:0}");
        if (framesFile != null)
        {
            var rows = frames.Select((frame, i) => $"{i},{frame.Phase},{frame.FrameMs:0.00},{frame.SimMs:0.00},{frame.Bytes}");
            File.WriteAllLines(framesFile, rows.Prepend("frame,phase,frame_ms,sim_ms,bytes"));
        }

        return true;

        static bool IsRunning(FrameSample frame) => frame.Phase == Phase.Run;
    }

    private static bool PlayLaps(BenchRun run)
    {
        run.Start();
        var playthrough = new Playthrough(new Pilot(), run.Skim);
        for (int lap = 1; lap <= LapCount; lap++)
        {
            if (!Enumerable.Range(0, GamePlayManager.LevelCount).All(_ => Wins(playthrough)))
            {
                return false;
            }

            for (int i = 0; i < SettlingFrames; i++)
            {
                run.Step();
            }

            Console.WriteLine($"lap={lap} {Census.Take(run.Window)}");
        }

        return true;
    }

    private static bool Wins(Playthrough playthrough)
    {
        var report = playthrough.PlayLevel();
        if (report.Result != Outcome.Win)
        {
            Console.Error.WriteLine(report);
        }

        return report.Result == Outcome.Win;
    }
}
