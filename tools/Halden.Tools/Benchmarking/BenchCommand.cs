using System.CommandLine;
using Halden.Device;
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

    private static readonly Option<bool> Passes = new("--passes")
    {
        Description = "Also time each drawing pass, with the GPU made to finish around it, and print every hitch.",
    };

    private static readonly Option<bool> ShowHitches = new("--hitches")
    {
        Description = "Print a line for every hitch: its frame, what was on the screen, and what the frame cost.",
    };

    private static readonly Option<bool> Laps = new("--laps")
    {
        Description = $"Play all the levels {LapCount} times instead, and print what is in memory after each lap.",
    };

    public static Command Create()
    {
        var command = new Command("bench", "Measure start-up, a level's load and its frames in a 540x960 window.")
        {
            Level.Within(1, GamePlayManager.LevelCount), Frames, Passes, ShowHitches, Laps,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        // The level's own watchdog sees only the frames that it plays, and not the start or the load before them.
        var watchdog = new Watchdog();
        bool passes = line.GetValue(Passes);
        using var run = new BenchRun(passes);
        bool done = line.GetValue(Laps)
            ? PlayLaps(run)
            : Measure(run, line.GetValue(Level), line.GetValue(Frames), showHitches: passes || line.GetValue(ShowHitches));
        if (done && watchdog.Error is { } error)
        {
            Console.Error.WriteLine($"The game logged an error, so the figures don't count: {error}");
            return 1;
        }

        return done ? 0 : 1;
    }

    private static bool Measure(BenchRun run, int level, string? framesFile, bool showHitches)
    {
        var startup = run.Start();
        var load = run.Load(level);
        var samples = new List<FrameSample>();
        var adverts = new HashSet<AdKind>();
        var (scene, loads) = (Scenes.Current, new List<int>());
        var pilot = new Pilot(new Habits { TakesOffers = true });
        var playthrough = new Playthrough(pilot, () =>
        {
            samples.Add(run.Step());
            if (FullScreenCard.Current is { } card)
            {
                adverts.Add(card.Kind);
            }

            if (Scenes.Current != scene)
            {
                (scene, loads) = (Scenes.Current, [.. loads, samples.Count - 1]);
            }
        });

        // The level pays out three times over through a rewarded advert; the next one's plain payout brings the first
        // interstitial, and its frames count only towards the hitches.
        if (!Wins(playthrough))
        {
            return false;
        }

        pilot.Habits = new Habits();
        if (!Wins(playthrough))
        {
            return false;
        }

        if (loads.Count < 2 || !adverts.IsSupersetOf([AdKind.RewardedVideo, AdKind.Interstitial]))
        {
            Console.Error.WriteLine($"The run ended early, or without both kinds of advert: {string.Join(", ", adverts)}.");
            return false;
        }

        // Each level ends in the frame that loads the next; the pilot stops at the third level's home screen.
        var report = new FrameReport(samples[..loads[1]], loads[0]);
        Console.WriteLine($"startup_ms={startup.TotalMilliseconds:0}");
        Console.WriteLine($"level_load_ms={load.TotalMilliseconds:0}");
        foreach (string figure in report.Lines())
        {
            Console.WriteLine(figure);
        }

        Console.WriteLine($"floor_ms_p50={Floor.Measure(run.Window).Percentile(50):0.00}");
        Console.WriteLine($"rss_mb={Census.PeakMegabytes:0}");
        foreach (string hitch in showHitches ? report.HitchLines() : [])
        {
            Console.WriteLine(hitch);
        }

        if (framesFile != null)
        {
            File.WriteAllLines(framesFile, report.CsvRows());
        }

        return true;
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
