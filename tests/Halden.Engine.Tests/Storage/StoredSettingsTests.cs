using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Halden.Engine.Tests.Storage;

public sealed class StoredSettingsTests
{
    /// <summary>Stands in a row of content for 30 MB of blank space, which the file holds in its place.</summary>
    private const string Blank = "<blank>";

    [Fact]
    public void A_changed_value_is_written_without_being_asked_and_survives_a_restart()
    {
        using var data = new TempFolder();
        var options = new RigOptions { DataFolder = data.Path };
        Sandbox.Run(options, rig =>
        {
            StoredSettings.SetInt("level", 3);
            StoredSettings.SetFloat("volume", 0.25f);
            StoredSettings.SetString("list", "[1,\"ü\"]");
            rig.AwaitWorker(() => File.Exists(Path.Combine(App.DataFolder, StoredSettings.FileName)));
        });

        Sandbox.Run(options, rig => Assert.Equal(
            (3, 0.25f, "[1,\"ü\"]", "other kind"),
            (StoredSettings.GetInt("level"), StoredSettings.GetFloat("volume"), StoredSettings.GetString("list"),
                StoredSettings.GetString("level", "other kind"))));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("[]", 0)]
    [InlineData("""{"ints": {"level": 3""", 0)]
    [InlineData("""{"ints": {"level": 3, "ge""", 3)]
    [InlineData("""{"in#s": {"gems": 1#, "level": 3}}#""", 3)]
    [InlineData("""{"ints": {}, "floats": {"level": 3, """, 0)]
    [InlineData("""{"ints": {"level": 3, "gems": "many"}, "floats": 7}""", 3)]
    [InlineData("""{"ints": {"level": 3 }, "fl""", 3)]
    [InlineData("""{"ints": {"gems": "many", "level": 3	,""", 3)]
    [InlineData("""{"ints": {""" + Blank + """ "level": 3,""" + Blank + """ "gems": 5}}""", 3)]
    public void A_damaged_file_is_set_aside_and_its_sound_values_are_kept(string content, int level)
    {
        using var data = new TempFolder();
        string file = Path.Combine(data.Path, StoredSettings.FileName);
        using (var writer = new StreamWriter(file))
        {
            string[] parts = content.Split(Blank);
            writer.Write(parts[0]);
            string blank = string.Concat(Enumerable.Repeat(" \t\r\n  ", 1 << 16));
            foreach (string part in parts[1..])
            {
                for (int i = 0; i < 80; i++)
                {
                    writer.Write(blank);
                }

                writer.Write(part);
            }
        }

        byte[] written = Hash(file);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Sandbox.Run(new RigOptions { DataFolder = data.Path }, rig =>
        {
            Assert.Equal(level, StoredSettings.GetInt("level"));
            Assert.Contains("set aside", Assert.Single(rig.Messages(LogKind.Warning)));
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 << 20);
        });

        Assert.Equal(written, Hash(file + ".damaged"));

        static byte[] Hash(string path)
        {
            using var stream = File.OpenRead(path);
            return SHA256.HashData(stream);
        }
    }

    [Theory]
    [InlineData(Damage.Truncated, "is damaged")]
    [InlineData(Damage.Folder, "is a folder")]
    [InlineData(Damage.LinkToNothing, "is a link to nothing")]
    public void What_is_salvaged_is_kept_as_the_previous_copy_and_an_unsound_previous_copy_is_set_aside_not_written_over(
        Damage damage, string problem)
    {
        using var data = new TempFolder();
        string file = data.Write(StoredSettings.FileName, """{"ints": {"level": 3, "gems": 40, "ge""");
        string previous = data.Write(
            StoredSettings.FileName + ".previous", """{"ints": {"level": 2, "gems": 30}, "floats": {}, "strings": {}}""");
        Spoiler.Spoil(previous, damage);
        string unsound = Describe(previous);

        Sandbox.Run(new RigOptions { DataFolder = data.Path }, rig =>
        {
            Assert.Equal((3, 40), (StoredSettings.GetInt("level"), StoredSettings.GetInt("gems")));
            Assert.Equal(
                [
                    $"{previous} {problem} and was set aside as settings.json.previous.damaged.",
                    $"{file} is damaged and was set aside as settings.json.damaged; what could be read of it is kept.",
                ],
                rig.Messages(LogKind.Warning));
        });

        Assert.Equal(unsound, Describe(previous + ".damaged"));
        foreach (string generation in new[] { file, previous })
        {
            var ints = JsonNode.Parse(File.ReadAllText(generation))?["ints"];
            Assert.Equal("3 40", $"{ints?["level"]} {ints?["gems"]}");
        }

        static string Describe(string path) =>
            Directory.Exists(path) ? "a folder" : new FileInfo(path).LinkTarget ?? File.ReadAllText(path);
    }

    /// <summary>A file made too large by one text in the middle of it, a string or a number, of the given size.</summary>
    /// <param name="quote">What stands on each side of the text.</param>
    [Theory]
    [InlineData("\"", 'x', 100)]
    [InlineData("", '9', 5)]
    public void The_sound_values_of_a_file_that_one_huge_text_made_too_large_are_kept_without_that_text(
        string quote, char filler, int megabytes)
    {
        using var data = new TempFolder();
        string file = data.Write(StoredSettings.FileName, """{"ints": {"level": 7, "junk": """ + quote);
        using (var writer = new StreamWriter(file, append: true))
        {
            string block = new(filler, 1 << 20);
            for (int i = 0; i < megabytes; i++)
            {
                writer.Write(block);
            }

            writer.Write(quote + """, "gems": 120}, "floats": {"volume": 0.5}, "strings": {"name": "Ærø"}}""");
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        Sandbox.Run(new RigOptions { DataFolder = data.Path }, rig =>
        {
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 << 20);
            Assert.Equal(
                (7, 120, 0.5f, "Ærø", false),
                (StoredSettings.GetInt("level"), StoredSettings.GetInt("gems"), StoredSettings.GetFloat("volume"),
                    StoredSettings.GetString("name"), StoredSettings.Has("junk")));
            Assert.Equal(
                $"{file} is larger than 4 MB and was set aside as settings.json.damaged; what could be read of it is kept.",
                Assert.Single(rig.Messages(LogKind.Warning)));
        });
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_one_warning_and_values_stay_in_memory()
    {
        using var data = new TempFolder();
        Sandbox.Run(new RigOptions { DataFolder = Path.Combine(data.Write("a file", ""), "below") }, rig =>
        {
            foreach (int level in new[] { 1, 2 })
            {
                StoredSettings.SetInt("level", level);
                StoredSettings.Save();
            }

            Assert.Equal(2, StoredSettings.GetInt("level"));
            Assert.Single(rig.Messages(LogKind.Warning));
        });
    }

    [Fact]
    public void What_is_stored_on_pausing_is_written_though_no_frame_follows() => Sandbox.Run(rig =>
    {
        new SceneObject("a").AddComponent<Diary>().On("pause True", () => StoredSettings.SetInt("level", 3));

        Host.SetPaused(true);
        RealTime.AwaitWrites();

        Assert.Contains("\"level\": 3", File.ReadAllText(Path.Combine(App.DataFolder, StoredSettings.FileName)));
    });

    [Theory]
    [InlineData("utf-8")]
    [InlineData("utf-16")]
    [InlineData("utf-16BE")]
    [InlineData("utf-32")]
    [InlineData("utf-32BE")]
    public void A_file_saved_by_an_editor_with_a_byte_order_mark_is_sound(string encodingName)
    {
        using var data = new TempFolder();
        var encoding = System.Text.Encoding.GetEncoding(encodingName);
        File.WriteAllBytes(
            Path.Combine(data.Path, StoredSettings.FileName),
            [.. encoding.GetPreamble(), .. encoding.GetBytes("""{"ints": {"level": 3}, "strings": {"name": "Ærø"}}""")]);

        Sandbox.Run(new RigOptions { DataFolder = data.Path }, rig =>
        {
            Assert.Equal((3, "Ærø"), (StoredSettings.GetInt("level"), StoredSettings.GetString("name")));
            Assert.Empty(rig.Messages(LogKind.Warning));
        });
    }
}
