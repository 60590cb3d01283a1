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
        int[] least = [0, 0];
        int spoiled = 0;
        var pauses = new Random(1);
        for (int run = 0; run <= Kills; run++)
        {
            using var game = StartHoarding(display, data);

            int[] found = Numbers(game.AwaitLine("found "));
            var (diamonds, levels, tickets) = (found[0], found[1], found[2]);
            Assert.Equal(spoiled, Directory.GetFiles(data.Path, "*.damaged*", SearchOption.AllDirectories).Length);
            Assert.Equal(diamonds, levels);

            // What was handed over may not have been written yet, but what was written stays, and after the last report of a
            // save there are at most two gains.
            Assert.InRange(diamonds, least[0], saved[0] + 2);
            Assert.InRange(tickets, least[1], saved[1] + 2);

            List<int[]> written = [[diamonds, tickets]];
            for (int saves = pauses.Next(1, 40); saves > 0;)
            {
                saves -= Take(game.AwaitLine()) ? 1 : 0;
            }

            game.Signal("KILL");
            game.UnreadLines.ToList().ForEach(line => Take(line));

            // Every other time, the file system loses one of the files, which leaves the one written before it. All that was
            // handed over before the last report but one was written before the generation that the last report covers.
            string victim = Path.Combine(data.Path, run % 4 == 0 ? "settings.json" : "cache/1866461946");
            bool hasLostFile = run % 2 == 0 && File.Exists(victim);
            least = written[hasLostFile ? Math.Max(written.Count - 2, 0) : ^1];
            if (hasLostFile)
            {
                File.WriteAllBytes(victim, []);
                spoiled++;
            }

            // Whether the line reports a save that was handed over.
            bool Take(string line)
            {
                if (line.Contains("written ", StringComparison.Ordinal))
                {
                    written.Add(Numbers(line));
                }
                else if (line.Contains("saved ", StringComparison.Ordinal))
                {
                    saved = Numbers(line);
                    return true;
                }

                return false;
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
            Assert.Equal($"Halden Run is already running with the data folder {data.Path}.", Assert.Single(second.GameErrors));

            first.AwaitLine("saved ");
            Assert.Equal(0, first.Signal("TERM"));
            saved = Numbers(first.UnreadLines.Last(line => line.Contains("saved ")));
        }

        using var again = StartHoarding(display, data);
        int[] found = Numbers(again.AwaitLine("found "));
        Assert.InRange(found[0], saved[0], saved[0] + 1);
        Assert.InRange(found[2], saved[1], saved[1] + 1);
    }

    /// <summary>
    /// A game is killed just before each step that renames a generation of the settings in the salvage of a damaged file:
    /// an unsound previous one set aside, what was salvaged put in place as the previous one, the damaged file set aside,
    /// and what was salvaged put in place as the file. Without an unsound previous file the first of them is left out.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    [InlineData(true, 4)]
    public void A_game_killed_at_any_step_of_a_salvage_starts_again_with_the_level_and_the_diamonds_it_salvaged(
        bool hasUnsoundPrevious, int step)
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        string progress = """{"ints": {"Dimond_Velbin": 120, "Level_Velbin": 8, "LevelForShow_Velbin": 8}, "strings": {"junk": """;
        string settings = data.Write("settings.json", progress + '"' + new string('x', 5 << 20) + "\"}}");
        if (hasUnsoundPrevious)
        {
            data.Write("settings.json.previous", """{"ints": {"Dimond_Velbin": 3""");
        }

        // The tracer kills the game as it asks for the rename, counting those of each thread that start from one of the names
        // or, as the game renames by name within the folder held open, take place in the data folder itself.
        string renames = "rename,renameat,renameat2";
        display.Wrapper =
        [
            "strace", "-f", "-qq", "-o", "/dev/null", "-P", data.Path,
            .. new[] { "", ".new", ".previous", ".previous.new" }.SelectMany(ending => new[] { "-P", settings + ending }),
            "-e", "trace=" + renames, "-e", $"inject={renames}:signal=KILL:when={step}",
        ];
        using (var killed = StartHoarding(display, data))
        {
            Assert.Equal(128 + 9, killed.AwaitExit());
            Assert.DoesNotContain(killed.UnreadLines, line => line.Contains("found "));
        }

        display.Wrapper = [];
        using var again = StartHoarding(display, data);
        Assert.Equal([120, 7], Numbers(again.AwaitLine("found "))[..2]);
    }

    private static ChildProcess StartHoarding(VirtualDisplay display, TempFolder data) =>
        display.Start("Halden.Desktop.Stage", Checkout.Fixtures, "Hoarding", "--data-dir", data.Path, "--size", "90x160");

    private static int[] Numbers(string line) => [.. line.Split(' ').Skip(2).Select(int.Parse)];
}
