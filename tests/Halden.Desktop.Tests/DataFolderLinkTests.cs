namespace Halden.Desktop.Tests;

/// <summary>Links that lead out of the data folder from the names where the real game writes.</summary>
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
}
