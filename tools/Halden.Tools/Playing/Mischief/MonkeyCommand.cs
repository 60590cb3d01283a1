/*
 * Boots the game on a headless run, lets a monkey play it and prints how far that went. One seed
 * feeds both the run and the monkey, which moves the game only through the run's own clock and
 * step. The first fault ends play and turns the exit code from 0 to 1.
 */
using System.CommandLine;
using Halden.Desktop;

namespace Halden.Tools.Playing.Mischief;

/// <summary>The command that lets a <see cref="Monkey"/> loose on the real game, without a window.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Seeds the monkey and the game.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Of the game's time.", DefaultValueFactory = _ => 30 };
        var command = new Command("monkey", "Try to break the game with random input. Succeeds when nothing goes wrong.")
        {
            seed, minutes.Within(1, 10_000),
        };
        command.SetAction(line => Run(line.GetValue(seed), line.GetValue(minutes)));
        return command;
    }

    private static int Run(int seed, int minutes)
    {
        using var run = new HeadlessRun(GameContent.HaldenRun(Repository.Assets), seed);
        var monkey = new Monkey(seed, run.Clock, run.Step);
        GameStart.Boot();
        monkey.Play(TimeSpan.FromMinutes(minutes));
        var visits = monkey.Visits.Select(visit => $"{visit.Key.ToString().ToLowerInvariant()}={visit.Value}");
        // The minutes are those that the frames really covered, so a fault makes them fewer than
        // were asked for. The level stays blank when no game is alive to ask.
        Console.Write($"seed={seed} minutes={monkey.Seconds / 60:0.0} level={Sight.Game.IfAlive()?.levelNumForShow} ");
        Console.WriteLine(string.Join(' ', visits));
        Console.WriteLine(monkey.Fault ?? "Nothing went wrong.");
        return monkey.Fault == null ? 0 : 1;
    }
}
