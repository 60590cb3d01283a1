namespace Halden.Desktop.Tests;

/// <summary>What may stand in the place of the data folder's lock, and what two games on the folder make of it.</summary>
public sealed class DataFolderLockTests : IDisposable
{
    private const string CantLock = "[Warning] The data folder can't be locked, so no progress is kept: ";
    private const string OutOfPatience = "Halden Run didn't quit within 3 seconds, so it stops now.";

    private readonly VirtualDisplay display = new();
    private readonly TempFolder data = new();

    private string LockFile => Path.Combine(data.Path, "running.lock");

    private string Settings => Path.Combine(data.Path, "settings.json");

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    [Theory]
    [InlineData(Damage.Folder, "is a folder")]
    [InlineData(Damage.LinkToNothing, "is a link")]
    public void What_stands_in_the_lock_s_place_is_set_aside_and_a_second_game_is_refused_all_the_same(
        Damage damage, string problem)
    {
        Spoiler.Obstruct(LockFile, damage);

        using var first = display.StartScene("Plain", data.Path);
        using var second = StartGame();

        AssertRefused(second, "while the first held the lock");
        Assert.Equal($"[Warning] {LockFile} {problem} and was set aside as running.lock.damaged.", Assert.Single(Quit(first)));
        Assert.Contains("quit in order", File.ReadAllText(Settings));
    }

    [Fact]
    public void Of_games_that_start_together_on_a_folder_in_the_lock_s_place_exactly_one_plays_and_writes()
    {
        string inUse = $"Halden Run is already running with the data folder {data.Path}.";
        string setAside = $"[Warning] {LockFile} is a folder and was set aside as running.lock.damaged.";
        for (int round = 0; round < 20; round++)
        {
            Spoiler.Obstruct(LockFile, Damage.Folder);
            var games = Enumerable.Range(0, 3).Select(_ => StartGame()).ToList();
            int writers = 0;
            List<string> lines = [];
            try
            {
                foreach (var game in games)
                {
                    bool plays = game.TryAwaitLine("ready") != null;
                    var said = plays ? Quit(game) : Refusal(game);
                    writers += plays && !said.Any(line => line.StartsWith(CantLock, StringComparison.Ordinal)) ? 1 : 0;
                    lines.AddRange(said);
                }
            }
            finally
            {
                games.ForEach(game => game.Dispose());
            }

            // The refused may say either, and whichever game cleared the folder need not be the one that got the lock.
            Assert.True(writers == 1, $"In round {round}, {writers} games played and wrote.");
            Assert.Single(lines, line => line == setAside);
            Assert.All(lines, line => Assert.True(line == setAside || line == inUse || line.StartsWith(CantLock, StringComparison.Ordinal), line));
            Assert.Equal(
                ["running.lock", "running.lock.damaged", "settings.json"],
                Directory.GetFileSystemEntries(data.Path).Select(Path.GetFileName).Order());
            Directory.Delete(data.Path, recursive: true);
            Directory.CreateDirectory(data.Path);
        }
    }

    [Fact]
    public void A_game_that_finds_the_folder_held_while_the_lock_s_place_is_cleared_waits_for_nobody()
    {
        // Whoever holds the folder, be it a game clearing the way or another account's program, may hold it for good.
        Spoiler.Obstruct(LockFile, Damage.Folder);
        using var holder = new ChildProcess("flock", ["--nonblock", "--no-fork", data.Path, "sleep", "600"]);
        Locks.AwaitHeld(data.Path);

        using var game = StartGame();

        AssertRefused(game, "while another program held the folder");
        Assert.True(Directory.Exists(LockFile));
    }

    [Fact]
    public void A_lock_whose_file_is_replaced_as_it_is_taken_is_taken_again_on_the_file_that_the_name_leads_to()
    {
        // The tracer holds the game for a while just after its lock is taken, and the lock file is replaced meanwhile, as
        // another game that clears the way may do.
        display.Wrapper =
        [
            "strace", "-f", "-qq", "-o", "/dev/null", "-P", LockFile,
            "-e", "trace=flock", "-e", "inject=flock:delay_exit=5000000:when=1",
        ];
        using var first = StartGame();
        Locks.AwaitHeld(LockFile);
        File.Move(LockFile, LockFile + ".old");
        File.WriteAllBytes(LockFile, []);
        first.AwaitLine("ready");

        display.Wrapper = [];
        using var second = StartGame();

        AssertRefused(second, "while the first held the lock on the file that the name leads to");
        _ = Quit(first, first.SendBelowWrapper);
    }

    [Theory]
    [InlineData("1777")]
    [InlineData("0777")]
    public void Where_no_lock_can_be_had_each_game_says_so_in_one_line_and_neither_writes(string folderMode)
    {
        // Another account's lock, which may not be opened and which a folder such as /tmp doesn't let be moved either.
        Assert.SkipUnless(Environment.IsPrivilegedProcess, "Only root can leave a lock of another account.");
        ChildProcess.Run("chmod", folderMode, data.Path);
        Spoiler.Obstruct(LockFile, Damage.Unopenable);
        display.IsRunAsNobody = true;

        using var first = display.StartScene("Plain", data.Path);
        using var second = display.StartScene("Plain", data.Path);

        foreach (var game in new[] { second, first })
        {
            Assert.Equal($"{CantLock}{LockFile} can't be opened (Permission denied)", Assert.Single(Quit(game)));
        }

        Assert.Equal([LockFile], Directory.GetFileSystemEntries(data.Path));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_another_account_s_game_keeps_in_the_folder_is_left_alone_and_the_game_says_so_in_one_line(
        bool holdsTheLock)
    {
        Assert.SkipUnless(Environment.IsPrivilegedProcess, "Only root can run a game of another account.");
        ChildProcess.Run("chmod", "0777", data.Path);
        File.WriteAllText(Settings, """{"ints": {"level": 7}, "floats": {}, "strings": {}}""");
        ChildProcess.Run("chmod", "600", Settings);
        byte[] settings = File.ReadAllBytes(Settings);

        // As a game of its own started with the umask 077 leaves them.
        using var theirs = holdsTheLock ? display.StartScene("Plain", data.Path) : null;
        if (holdsTheLock)
        {
            ChildProcess.Run("chmod", "600", LockFile);
        }

        display.IsRunAsNobody = true;
        using (var game = display.StartScene("Plain", data.Path))
        {
            Assert.Equal(
                holdsTheLock
                    ? $"{CantLock}{LockFile} can't be opened (Permission denied)"
                    : $"[Warning] {Settings} can't be opened (Permission denied) and is left alone, so no progress is kept.",
                Assert.Single(Quit(game)));
        }

        Assert.Equal(settings, File.ReadAllBytes(Settings));
        Assert.Equal([LockFile, Settings], Directory.GetFileSystemEntries(data.Path).Order());
        if (theirs != null)
        {
            _ = Quit(theirs);
        }
    }

    [Fact]
    public void Another_account_s_previous_copy_of_the_settings_is_neither_renamed_nor_replaced()
    {
        Assert.SkipUnless(Environment.IsPrivilegedProcess, "Only root can leave a file of another account.");
        ChildProcess.Run("chmod", "0777", data.Path);
        string previous = Settings + ".previous";
        File.WriteAllText(Settings, """{"ints": {"level": 7}, "floats": {}, "strings": {}}""");
        File.WriteAllText(previous, """{"ints": {"level": 6}, "floats": {}, "strings": {}}""");
        ChildProcess.Run("chmod", "600", previous);
        byte[] settings = File.ReadAllBytes(Settings);
        byte[] theirs = File.ReadAllBytes(previous);

        display.IsRunAsNobody = true;
        using (var game = display.StartScene("Plain", data.Path))
        {
            Assert.Equal(
                $"[Warning] {previous} can't be opened (Permission denied) and is left alone, so no progress is kept.",
                Assert.Single(Quit(game)));
        }

        Assert.Equal(settings, File.ReadAllBytes(Settings));
        Assert.Equal(theirs, File.ReadAllBytes(previous));
    }

    /// <summary>
    /// Quits a game that plays, with SIGTERM unless told otherwise, and gives the lines that it said. On a busy machine, closing
    /// the display after the last save may outlast the game's three seconds of patience, which then stop it; that is the
    /// launcher's to test, and here it counts as a quit, since the settings are written or refused before it.
    /// </summary>
    /// <param name="send">Sends the signal, such as to a game that runs under a tracer.</param>
    private static IReadOnlyList<string> Quit(ChildProcess game, Action<string>? send = null)
    {
        (send ?? game.Send)("TERM");
        int code = game.AwaitExit();
        var said = game.GameErrors;
        bool isStopped = said is [.., OutOfPatience];
        Assert.Equal(isStopped ? 1 : 0, code);
        return isStopped ? [.. said.SkipLast(1)] : said;
    }

    /// <summary>Checks that a game said that the folder is in use and stopped, and never came to play.</summary>
    /// <param name="when">Such as "while the first held the lock".</param>
    private void AssertRefused(ChildProcess game, string when)
    {
        Assert.True(game.TryAwaitLine("ready") == null, $"The game should have been refused {when}, and it played.");
        Assert.Equal($"Halden Run is already running with the data folder {data.Path}.", Assert.Single(Refusal(game)));
    }

    /// <summary>The lines of a game that didn't come to play, which must have ended as a refused game does.</summary>
    private static IReadOnlyList<string> Refusal(ChildProcess game)
    {
        Assert.Equal(1, game.AwaitExit());
        return game.GameErrors;
    }

    private ChildProcess StartGame() =>
        display.Start("Halden.Desktop.Stage", Checkout.Fixtures, "Plain", "--data-dir", data.Path, "--size", "90x160");
}
