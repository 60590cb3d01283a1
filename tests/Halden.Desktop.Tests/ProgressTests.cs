namespace Halden.Desktop.Tests;

/// <summary>The real game, which gains and saves progress in every frame, and what the player may do to it meanwhile.</summary>
public sealed class ProgressTests
{
    /// <summary>The variable HALDEN_KILLS asks for a longer run.</summary>
    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("HALDEN_KILLS"), out int kills) ? kills : 3;

    [Fact]
    public void A_game_that_is_killed_while_it_saves_starts_again_with_progress_that_it_had()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        int[] saved = [0, 0];
        int spoiled = 0;
        bool hasLostFile = false;
        var pauses = new Random(1);
        for (int run = 0; run <= Kills; run++)
        {
            using var game = StartHoarding(display, data);

            int[] found = Numbers(game.AwaitLine("found "));
            var (diamonds, levels, tickets) = (found[0], found[1], found[2]);
            Assert.Equal(spoiled, Directory.GetFiles(data.Path, "*.damaged*", SearchOption.AllDirectories).Length);
            Assert.Equal(diamonds, levels);

            // Between two reports of a save there are at most two gains, and between two generations of a file as many.
            int behind = hasLostFile ? 2 : 0;
            Assert.InRange(diamonds, saved[0] - behind, saved[0] + 2);
            Assert.InRange(tickets, saved[1] - behind, saved[1] + 2);

            for (int saves = pauses.Next(1, 40); saves > 0; saves--)
            {
                saved = Numbers(game.AwaitLine("saved "));
            }

            game.Signal("KILL");
            saved = game.UnreadLines.LastOrDefault(line => line.Contains("saved ")) is { } last ? Numbers(last) : saved;

            // Every other time, the file system loses one of the files, which leaves the one saved before it.
            string victim = Path.Combine(data.Path, run % 4 == 0 ? "settings.json" : "cache/1866461946");
            hasLostFile = run % 2 == 0 && File.Exists(victim);
            if (hasLostFile)
            {
                File.WriteAllBytes(victim, []);
                spoiled++;
            }
        }
    }

    [Fact]
    public void A_second_game_on_the_same_data_folder_says_so_in_one_line_and_the_first_keeps_its_progress()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        int[] saved;
        using (var first = StartHoarding(display, data))
        {
            first.AwaitLine("found ");
            using var second = display.Start("halden-run", "--data-dir", data.Path, "--size", "90x160");

            Assert.Equal(1, second.AwaitExit());
            Assert.Equal($"Halden Run is already running with the data folder {data.Path}.", Assert.Single(second.Errors));

            first.AwaitLine("saved ");
            Assert.Equal(0, first.Signal("TERM"));
            saved = Numbers(first.UnreadLines.Last(line => line.Contains("saved ")));
        }

        using var again = StartHoarding(display, data);
        int[] found = Numbers(again.AwaitLine("found "));
        Assert.InRange(found[0], saved[0], saved[0] + 1);
        Assert.InRange(found[2], saved[1], saved[1] + 1);
    }

    private static ChildProcess StartHoarding(VirtualDisplay display, TempFolder data) =>
        display.Start("Halden.Desktop.Stage", Checkout.Fixtures, "Hoarding", "--data-dir", data.Path, "--size", "90x160");

    private static int[] Numbers(string line) => [.. line.Split(' ').Skip(2).Select(int.Parse)];
}
