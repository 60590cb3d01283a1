using System.Runtime.Versioning;

namespace Halden.Desktop.Tests;

/// <summary>Links that lead out of the data folder from the names where the real game writes.</summary>
[SupportedOSPlatform("linux")]
public sealed class DataFolderLinkTests
{
    private static readonly string[] Written = ["running.lock", "settings.json.new", "cache/1866461946.new", "services.jsonl"];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_write_of_the_game_follows_a_link_out_of_its_data_folder_and_it_saves_all_the_same(bool leadsToFile)
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        using var outside = new TempFolder();
        Directory.CreateDirectory(Path.Combine(data.Path, "cache"));
        string[] targets = [.. Written.Select((_, i) => Path.Combine(outside.Path, $"theirs{i}"))];
        foreach (var (name, target) in Written.Zip(targets))
        {
            if (leadsToFile)
            {
                File.WriteAllText(target, "their own");
            }

            File.CreateSymbolicLink(Path.Combine(data.Path, name), target);
        }

        IReadOnlyList<string> said;
        using (var game = display.Start(
            "Halden.Desktop.Stage", Checkout.Fixtures, "Hoarding", "--data-dir", data.Path, "--size", "90x160"))
        {
            game.AwaitLine("saved ");
            Assert.Equal(0, game.Signal("TERM"));
            said = game.GameErrors;
        }

        Assert.Equal(leadsToFile ? targets : [], Directory.GetFileSystemEntries(outside.Path).Order());
        Assert.All(targets.Where(File.Exists), target => Assert.Equal("their own", File.ReadAllText(target)));

        // Of what the game says, the lines about its folder.
        Assert.Equal(
            Written.Select(name =>
                $"[Warning] {Path.Combine(data.Path, name)} is a link and was set aside as {Path.GetFileName(name)}.damaged.")
                .Order(),
            said.Where(line => line.Contains(data.Path, StringComparison.Ordinal)).Order());
        Assert.All(
            ["settings.json", "cache/1866461946", "services.jsonl"],
            name => Assert.Equal(FileAttributes.Normal, File.GetAttributes(Path.Combine(data.Path, name))));
    }

    /// <summary>
    /// What stands where a folder of the game should be: a link to a folder outside that holds files of the names that the
    /// game reads and writes there, a link to nothing, or a file.
    /// </summary>
    [Theory]
    [InlineData("cache", "link", "is a link")]
    [InlineData("cache", "link to nothing", "is a link")]
    [InlineData("cache", "file", "is a file")]
    [InlineData("Res", "link", "is a link")]
    [InlineData("Res", "link to nothing", "is a link")]
    public void What_stands_in_the_place_of_a_folder_of_the_game_is_set_aside_and_the_game_saves_in_a_real_one(
        string folder, string obstacle, string problem)
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        using var outside = new TempFolder();
        string[] theirs =
        [
            outside.Write("1866461946", "their own"), outside.Write("1866461946.previous", "their older"),
            outside.Write("config/const.txt", "their table"),
        ];
        string place = data.PutInPlaceOfFolder(folder, obstacle, outside.Path);

        var said = Play(display, data);

        Assert.Equal(theirs, Directory.GetFiles(outside.Path, "*", SearchOption.AllDirectories).Order());
        Assert.Equal(["config"], Directory.GetDirectories(outside.Path).Select(Path.GetFileName));
        Assert.Equal(["their own", "their older", "their table"], theirs.Select(File.ReadAllText));
        Assert.Equal(
            [$"[Warning] {place} {problem} and was set aside as {folder}.damaged."],
            said.Where(line => line.Contains(data.Path, StringComparison.Ordinal)));
        Assert.Equal(FileAttributes.Directory, File.GetAttributes(place));
        Assert.Equal(FileAttributes.Normal, File.GetAttributes(Path.Combine(data.Path, "cache", "1866461946")));
    }

    /// <summary>A folder of the game's own that can't be opened is no obstacle but stays, as a file that can't be opened does.</summary>
    [Fact]
    public void A_folder_of_the_record_that_cannot_be_opened_is_left_alone()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        string record = data.Write("cache/1866461946", "their own");
        string cache = Path.GetDirectoryName(record) ?? record;
        if (Environment.IsPrivilegedProcess)
        {
            // Root opens any folder.
            ChildProcess.Run("chown", "-R", "nobody", data.Path);
            display.IsRunAsNobody = true;
        }

        File.SetUnixFileMode(cache, UnixFileMode.None);
        var said = Play(display, data);

        File.SetUnixFileMode(cache, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Assert.Equal([record], Directory.GetFileSystemEntries(cache));
        Assert.Equal("their own", File.ReadAllText(record));
        Assert.Equal(
            [$"[Warning] {record} can't be opened (Permission denied) and is left alone, so no progress is kept."],
            said.Where(line => line.Contains(data.Path, StringComparison.Ordinal)));
        Assert.Empty(Directory.GetFileSystemEntries(data.Path, "*.damaged*"));
    }

    /// <summary>Plays the real game until it has saved, quits it, and gives what it said on standard error.</summary>
    private static IReadOnlyList<string> Play(VirtualDisplay display, TempFolder data)
    {
        using var game = display.Start(
            "Halden.Desktop.Stage", Checkout.Fixtures, "Hoarding", "--data-dir", data.Path, "--size", "90x160");
        game.AwaitLine("saved ");
        Assert.Equal(0, game.Signal("TERM"));
        return game.GameErrors;
    }
}
