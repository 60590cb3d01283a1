/*
 * Plays a range of levels in one headless run and stops at the first that isn't won. The levels
 * after that one go to a child process, which runs this same command with the same options and may
 * hand on the remainder in turn. Pictures are optional: with a folder given, a painter and an
 * album join the run and look at the game after each frame. The exit code is 0 only when the whole
 * range was won in this process.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using Halden.Desktop;
using Halden.Desktop.Window;
using Halden.Tools.Pictures;

namespace Halden.Tools.Playing;

/// <summary>The command that plays the real game without a window and prints a line for each level.</summary>
public static class PlaythroughCommand
{
    private static readonly Option<(int First, int Last)> Levels = new("--levels")
    {
        Description = "One level, or a range. All of them by default.",
        HelpName = "1-16",
        CustomParser = ParseLevels,
    };

    private static readonly Option<int> Seed = new("--seed") { Description = "Seeds the game.", DefaultValueFactory = _ => 1 };
    private static readonly Option<int> Fps = new("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
    private static readonly Option<string> Pictures = new("--pictures") { Description = "Where to save frames.", HelpName = "DIR" };
    private static readonly Option<PixelSize?> Size = PixelSize.Option("The size of the pictures; 540x960 by default.");

    private static readonly Option<bool> EveryFrame = new("--every-frame")
    {
        Description = "Draw every frame, as the window does, and not only those that are saved.",
    };

    private static readonly Option<int> RunLength = new("--run")
    {
        Description = "How many consecutive frames to save at each picture.",
        DefaultValueFactory = _ => 1,
        HelpName = "FRAMES",
    };

    private static readonly Option<bool> FreshShadows = new("--fresh-shadows")
    {
        Description = "Draw the shadows of still things afresh in every frame, instead of keeping them.",
    };

    private static readonly Option<int> Share = new("--share")
    {
        Description = "The percentage of its balls that the pilot takes.",
        DefaultValueFactory = _ => 100,
    };

    private static readonly Option<bool> NoSteering = new("--no-steering") { Description = "Run straight ahead." };
    private static readonly Option<bool> NoShooting = new("--no-shooting") { Description = "Never fire." };
    private static readonly Option<bool> Offers = new("--offers") { Description = "Watch every rewarded advert that is offered." };

    public static Command Create()
    {
        var command = new Command("playthrough", "Play the game with a pilot. Succeeds only when every level is won.")
        {
            Levels, Seed, Fps.Within(10, 1000), Pictures, Size, EveryFrame, RunLength.Within(1, 600), FreshShadows, Share.Within(0, 100),
            NoSteering, NoShooting, Offers,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// A single number is both ends, so "4" gives (4, 4) and "3-7" gives (3, 7). A part that is no
    /// number counts as 0, which makes "x-3" fail as a bad start and "5-" as an end before its
    /// start. Split yields at least one part, so the ends can be read even after an error.
    /// </summary>
    private static (int, int) ParseLevels(ArgumentResult argument)
    {
        int[] ends = [.. argument.Tokens[0].Value.Split('-').Select(end => int.TryParse(end, out int level) ? level : 0)];
        if (ends.Length > 2 || ends[0] < 1 || ends[^1] < ends[0])
        {
            argument.AddError("--levels takes a level or a range of them, such as 4 or 1-16.");
        }

        return (ends[0], ends[^1]);
    }

    private static int Run(ParseResult line)
    {
        // Without the option there is no result to read, and the range covers every level that the
        // game has.
        var (level, last) = line.GetResult(Levels) == null ? (1, GamePlayManager.LevelCount) : line.GetValue(Levels);
        if (Play(line, level, last) is not { } failed)
        {
            return 0;
        }

        // Losing level 5 of 1-16 leaves 6-16 for the child. By now the run and the painter have
        // been disposed of, as they belong to Play. The result stays 1 however the child fares,
        // since a level was lost.
        if (failed < last)
        {
            GoOn(line, $"{failed + 1}-{last}");
        }

        return 1;
    }

    /// <returns>The first level that wasn't won.</returns>
    private static int? Play(ParseResult line, int first, int last)
    {
        using var run = new HeadlessRun(GameContent.HaldenRun(Repository.Assets), line.GetValue(Seed), line.GetValue(Fps));
        string? folder = line.GetValue(Pictures);
        // Declared after the run, the painter is disposed of before it.
        using var painter = folder == null ? null : new Painter(line.GetValue(Size) ?? new(540, 960));
        if (painter != null)
        {
            painter.KeepsShadows = !line.GetValue(FreshShadows);
        }

        var album = painter == null ? null : new Album(painter, folder ?? "", line.GetValue(EveryFrame), line.GetValue(RunLength));
        var pilot = new Pilot(new Habits
        {
            Share = line.GetValue(Share) / 100f,
            Steers = !line.GetValue(NoSteering),
            Shoots = !line.GetValue(NoShooting),
            TakesOffers = line.GetValue(Offers),
        });
        // The album comes second, so that it sees the phase and the picture of the frame just run.
        var playthrough = new Playthrough(pilot, () =>
        {
            run.Step();
            album?.Step();
        });

        // The level is stored before the game boots, so that it comes up there. Later levels need
        // no such step, as a win takes the game on to the next one by itself.
        GameStart.StoreLevel(first);
        GameStart.Boot();
        for (int level = first; level <= last; level++)
        {
            var report = playthrough.PlayLevel();
            // A report still has level 0 when an error or a lock-up came before the home screen,
            // so the loop's own number stands in.
            Console.WriteLine(report.Level == 0 ? report with { Level = level } : report);
            if (report.Result != Outcome.Win)
            {
                return level;
            }
        }

        return null;
    }

    // The game lets nobody past a lost level, and starts only once in a process.
    private static void GoOn(ParseResult line, string levels)
    {
        // Rebuilds the options that were really typed, each name followed by its values: "--seed 7
        // --offers" becomes three arguments, as a bare flag has no value. Defaults are left out
        // because the child applies the same ones, and the levels because they are replaced.
        var others = line.CommandResult.Children.OfType<OptionResult>()
            .Where(given => !given.Implicit && given.Option != Levels)
            .SelectMany(given => given.Tokens.Select(token => token.Value).Prepend(given.Option.Name));
        using var rest = Process.Start(
            "dotnet", [typeof(Pilot).Assembly.Location, line.CommandResult.Command.Name, Levels.Name, levels, .. others]);
        // Waiting keeps this process from ending before the child has printed its levels.
        rest.WaitForExit();
    }
}
