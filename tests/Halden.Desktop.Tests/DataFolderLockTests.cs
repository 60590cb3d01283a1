namespace Halden.Desktop.Tests;

/// <summary>What may stand in the place of the data folder's lock, and what two games on the folder make of it.</summary>
public sealed class DataFolderLockTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly TempFolder data = new();

    private string LockFile => Path.Combine(data.Path, "running.lock");

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    [Theory]
    [InlineData(Damage.Folder, "is a folder")]
    [InlineData(Damage.Unopenable, "can't be opened")]
    public void What_stands_in_the_lock_s_place_is_set_aside_and_a_second_game_is_refused_all_the_same(
        Damage damage, string problem)
    {
        Spoiler.Obstruct(LockFile, damage);

        // Root opens any file, and the game's own account wouldn't.
        if (damage == Damage.Unopenable && Environment.IsPrivilegedProcess)
        {
            display.IsRunAsNobody = true;
            ChildProcess.Run("chown", "nobody", data.Path);
        }

        using var first = display.StartScene("Plain", data.Path);
        using var second =
            display.Start("Halden.Desktop.Stage", Checkout.Fixtures, "Plain", "--data-dir", data.Path, "--size", "90x160");

        Assert.Equal(1, second.AwaitExit());
        Assert.Equal($"Halden Run is already running with the data folder {data.Path}.", Assert.Single(second.Errors));
        Assert.Equal(0, first.Signal("TERM"));
        Assert.Equal($"[Warning] {LockFile} {problem} and was set aside as running.lock.damaged.", Assert.Single(first.Errors));
        Assert.Contains("quit in order", File.ReadAllText(Path.Combine(data.Path, "settings.json")));
    }

    [Fact]
    public void Where_no_lock_can_be_had_each_game_says_so_in_one_line_and_neither_writes()
    {
        // Another account's lock, which may be neither opened nor moved in a folder such as /tmp, takes root to make.
        Assert.SkipUnless(Environment.IsPrivilegedProcess, "Only root can leave a lock of another account.");
        ChildProcess.Run("chmod", "1777", data.Path);
        Spoiler.Obstruct(LockFile, Damage.Unopenable);
        display.IsRunAsNobody = true;

        using var first = display.StartScene("Plain", data.Path);
        using var second = display.StartScene("Plain", data.Path);

        foreach (var game in new[] { second, first })
        {
            Assert.Equal(0, game.Signal("TERM"));
            Assert.Equal(
                "[Warning] The data folder can't be locked, so no progress is kept: "
                    + $"{LockFile} can't be opened (Permission denied)",
                Assert.Single(game.Errors));
        }

        Assert.Equal([LockFile], Directory.GetFileSystemEntries(data.Path));
    }
}
