namespace Halden.Desktop.Tests;

public sealed class KillTests
{
    /// <summary>The variable HALDEN_KILLS asks for a longer run.</summary>
    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("HALDEN_KILLS"), out int kills) ? kills : 3;

    [Fact]
    public void A_game_that_is_killed_while_it_saves_starts_again_with_progress_that_it_had()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        int[] saved = [0, 0];
        for (int run = 0; run <= Kills; run++)
        {
            using var game = display.Start(
                "Halden.Desktop.Stage", Checkout.Fixtures, "Hoarding", "--data-dir", data.Path, "--size", "90x160");

            int[] found = Numbers(game.AwaitLine("found "));
            var (diamonds, levels, tickets) = (found[0], found[1], found[2]);
            Assert.Empty(Directory.GetFiles(data.Path, "*.damaged*", SearchOption.AllDirectories));
            Assert.Equal(diamonds, levels);

            // Between two reports of a save there are at most two gains.
            Assert.InRange(diamonds, saved[0], saved[0] + 2);
            Assert.InRange(tickets, saved[1], saved[1] + 2);

            for (int saves = Random.Shared.Next(1, 40); saves > 0; saves--)
            {
                saved = Numbers(game.AwaitLine("saved "));
            }

            game.Signal("KILL");
            saved = game.UnreadLines.LastOrDefault(line => line.Contains("saved ")) is { } last ? Numbers(last) : saved;
        }
    }

    private static int[] Numbers(string line) => [.. line.Split(' ').Skip(2).Select(int.Parse)];
}
