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

    /// <summary>
    /// The tracer kills the game at one step of a save that it has handed over to be written, the twentieth of the file, well
    /// into the saves of play: as the writer opens the new content beside the file, as it flushes that, as it moves the
    /// current content aside as the previous one, and as it puts the new one in place, when the file itself is missing.
    /// </summary>
    [Theory]
    [InlineData("settings.json", "opens")]
    [InlineData("settings.json", "flushes")]
    [InlineData("settings.json", "moves aside")]
    [InlineData("settings.json", "puts in place")]
    [InlineData("cache/1866461946", "opens")]
    [InlineData("cache/1866461946", "flushes")]
    [InlineData("cache/1866461946", "moves aside")]
    [InlineData("cache/1866461946", "puts in place")]
    public void A_game_killed_at_any_step_of_a_save_that_it_handed_over_starts_again_with_the_last_save_or_the_one_before(
        string file, string step)
    {
        const int Nth = 20;
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        string name = Path.GetFileName(file);

        // The writer opens and renames by name within the folder that it holds open; the first save has no file to move aside.
        display.Wrapper = step switch
        {
            "opens" => Tracer.KillsAt("openat", Nth, name + ".new"),
            "flushes" => Tracer.KillsAt("fsync,fdatasync", Nth, Path.Combine(data.Path, file + ".new")),
            "moves aside" => Tracer.KillsAt(Tracer.Renames, (2 * Nth) - 2, name),
            _ => Tracer.KillsAt(Tracer.Renames, (2 * Nth) - 1, name),
        };
        var reports = new SaveReports();
        using (var killed = StartHoarding(display, data))
        {
            Assert.Equal(128 + 9, killed.AwaitExit());
            reports.Take(killed.UnreadLines);
        }

        // The kill came at the step: the new content is beside the file once opened, and only the previous one is left
        // between the renames.
        string path = Path.Combine(data.Path, file);
        Assert.True(reports.HasSaved, "The game was killed before it saved any progress of its own.");
        Assert.Equal(step != "opens", File.Exists(path + ".new"));
        Assert.Equal(step != "puts in place", File.Exists(path));
        Assert.True(File.Exists(SafeFile.PreviousOf(path)));
        display.Wrapper = [];
        using var again = StartHoarding(display, data);
        reports.AssertFound(again, data);
    }

    /// <summary>
    /// The disk takes seconds to flush each file, so saves queue up behind the writer; the game is asked to quit, and is
    /// killed once the quit hooks have handed the last saves over.
    /// </summary>
    [Fact]
    public void A_game_killed_while_its_quit_waits_for_the_saves_queued_starts_again_with_the_last_save_or_the_one_before()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        display.Wrapper = Tracer.SlowFlushes(TimeSpan.FromSeconds(5));
        var reports = new SaveReports();
        using (var killed = display.Start(
            "Halden.Desktop.Stage", Checkout.Fixtures, "HoardingToTheEnd", "--data-dir", data.Path, "--size", "90x160"))
        {
            reports.TakeUntil(killed, "written ");
            killed.SendBelowWrapper("TERM");
            reports.TakeUntil(killed, "quitting");
            killed.SendBelowWrapper("KILL");
            Assert.Equal(128 + 9, killed.AwaitExit());
            reports.Take(killed.UnreadLines);
        }

        display.Wrapper = [];
        using var again = StartHoarding(display, data);
        reports.AssertFound(again, data);
    }

    private static ChildProcess StartHoarding(VirtualDisplay display, TempFolder data) =>
        display.Start("Halden.Desktop.Stage", Checkout.Fixtures, "Hoarding", "--data-dir", data.Path, "--size", "90x160");

    private static int[] Numbers(string line) => [.. line.Split(' ').Skip(2).Select(int.Parse)];

    /// <summary>
    /// What the hoarder said of its saves before it was killed: what it last handed over, and what the writer had written for
    /// certain, which is all that was handed over before its last report.
    /// </summary>
    private sealed class SaveReports
    {
        private int[] saved = [0, 0];
        private int[] written = [0, 0];

        public bool HasSaved { get; private set; }

        /// <summary>
        /// Takes the game's lines up to the next one that contains the text, which must come within that many lines: at the
        /// hoarder's eleven lines a frame, some two minutes of play.
        /// </summary>
        public void TakeUntil(ChildProcess game, string text, int within = 100_000)
        {
            for (int taken = 0; taken < within; taken++)
            {
                string line = game.AwaitLine();
                Take([line]);
                if (line.Contains(text, StringComparison.Ordinal))
                {
                    return;
                }
            }

            throw new TimeoutException($"No line with '{text}' came among the next {within} lines.");
        }

        public void Take(IEnumerable<string> lines)
        {
            foreach (string line in lines)
            {
                if (line.Contains("written ", StringComparison.Ordinal))
                {
                    written = Numbers(line);
                }
                else if (line.Contains("saved ", StringComparison.Ordinal))
                {
                    (saved, HasSaved) = (Numbers(line), true);
                }
            }
        }

        /// <summary>
        /// The next game finds every file whole, and what it found was written: the last save of each file or the one before
        /// it, no older than what was written for certain, and no newer than the two gains that follow the last save.
        /// </summary>
        public void AssertFound(ChildProcess game, TempFolder data)
        {
            int[] found = Numbers(game.AwaitLine("found "));
            Assert.Empty(Directory.GetFiles(data.Path, "*.damaged*", SearchOption.AllDirectories));
            Assert.Equal(found[0], found[1]);
            Assert.InRange(found[0], written[0], saved[0] + 2);
            Assert.InRange(found[2], written[1], saved[1] + 2);
        }
    }
}
