/*
 * Runs the engine's stored settings against real files and checks the values read, the warnings
 * logged and the files left on disk. A typical test fills a TempFolder, passes it to Sandbox.Run
 * as the DataFolder and asserts on StoredSettings and rig.Messages inside the run. The settings
 * file has to be complete and closed before the run begins, and set-aside or previous copies are
 * examined after it returns. Two runs over one folder stand for a restart, with the folder as the
 * only state passed on.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Halden.Engine.Tests.Storage;

public sealed class StoredSettingsTests
{
    /// <summary>
    /// Stand in a row of content for what the file holds in their place: 30 MB of blank space, 5 MB of opening brackets,
    /// 5 MB of words, or four strings of 32,000 escaped quotes, each cut short by a line break.
    /// </summary>
    private const string Blank = "<blank>", Brackets = "<brackets>", Words = "<words>", Quotes = "<quotes>";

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
            // No Save is called here, so the wait ends only when the settings have been written on
            // their own. The second run reads that file.
            rig.AwaitWorker(() => File.Exists(Path.Combine(App.DataFolder, StoredSettings.FileName)));
        });

        // Asking for "level" as a string gives the fallback, because it was stored as an int and
        // the kinds are kept apart.
        Sandbox.Run(options, rig => Assert.Equal(
            (3, 0.25f, "[1,\"ü\"]", "other kind"),
            (StoredSettings.GetInt("level"), StoredSettings.GetFloat("volume"), StoredSettings.GetString("list"),
                StoredSettings.GetString("level", "other kind"))));
    }

    /// <summary>
    /// A level of 0 means that nothing was salvaged for it. A number counts only once something
    /// ends it: `3` at the very end of the file may have lost digits and gives 0, while `3, "ge`
    /// gives 3. A level under "floats" is no int, even with a line break after the section's name.
    /// In the rows with 2 before the filler and 3 after it, a salvage that stopped at the filler
    /// would give 2.
    /// </summary>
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
    [InlineData("""{"floats": {"volume": 0.5}, "ints": {"level": 3, """, 3)]
    [InlineData("{\"floats\":\r\n{\"level\": 3, ", 0)]
    [InlineData("""{"ints": {""" + Blank + """ "level": 3,""" + Blank + """ "gems": 5}}""", 3)]
    [InlineData("""{"ints": {"level": 2, """ + Brackets + """ "level": 3}}""", 3)]
    [InlineData("""{"ints": {"level": 2, """ + Words + """ "level": 3}}""", 3)]
    [InlineData("""{"ints": {"level": 2,""" + Quotes + """ "level": 3}}""", 3)]
    public void A_damaged_file_is_set_aside_and_its_sound_values_are_kept_at_a_small_cost(string content, int level)
    {
        using var data = new TempFolder();
        string file = Path.Combine(data.Path, StoredSettings.FileName);
        // Each filler is a block and a repeat count, so the test never holds a whole file in
        // memory. Blank, for example, is 6 characters times 65,536 times 80, which makes 30 MB.
        var fillers = new Dictionary<string, (string Block, int Count)>
        {
            [Blank] = (string.Concat(Enumerable.Repeat(" \t\r\n  ", 1 << 16)), 80),
            [Brackets] = (new string('[', 1 << 20), 5),
            [Words] = (string.Concat(Enumerable.Repeat("true ", 1 << 18)), 4),
            [Quotes] = ("\"" + string.Concat(Enumerable.Repeat("\\\"", 32_000)) + "\n", 4),
        };
        using (var writer = new StreamWriter(file))
        {
            // The capturing group makes Split return the placeholders too, not just the text
            // between them. A part that is no placeholder falls back to itself, written once.
            foreach (string part in Regex.Split(content, "(<[a-z]+>)"))
            {
                var (block, count) = fillers.GetValueOrDefault(part, (part, 1));
                for (int i = 0; i < count; i++)
                {
                    writer.Write(block);
                }
            }
        }

        byte[] written = Hash(file);
        // This counter covers the current thread only, so the difference taken inside the run is
        // meaningful only while the run's body executes on this same thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var work = ThreadWork.Spent();
        Sandbox.Run(new RigOptions { DataFolder = data.Path }, rig =>
        {
            Assert.Equal(level, StoredSettings.GetInt("level"));
            Assert.Contains("set aside", Assert.Single(rig.Messages(LogKind.Warning)));
            // The limit is 8 MB, start of the engine included, so reading the 60 MB of the blank
            // row into memory would fail here.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 << 20);
        });

        // A start of the engine takes a fraction of this, and a salvage that goes back over what it has read takes far more.
        Assert.InRange(ThreadWork.Spent() - work, TimeSpan.Zero, TimeSpan.FromSeconds(4));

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
        // The cut falls inside a third name, after the comma that ends 40, so both level and gems
        // are whole.
        string file = data.Write(StoredSettings.FileName, """{"ints": {"level": 3, "gems": 40, "ge""");
        string previous = data.Write(
            StoredSettings.FileName + ".previous", """{"ints": {"level": 2, "gems": 30}, "floats": {}, "strings": {}}""");
        Spoiler.Spoil(previous, damage);
        string unsound = Describe(previous);

        Sandbox.Run(new RigOptions { DataFolder = data.Path }, rig =>
        {
            Assert.Equal((3, 40), (StoredSettings.GetInt("level"), StoredSettings.GetInt("gems")));
            // The order matters: the unsound previous copy is moved away first, which frees its
            // name for what is salvaged from the main file.
            Assert.Equal(
                [
                    $"{previous} {problem} and was set aside as settings.json.previous.damaged.",
                    $"{file} is damaged and was set aside as settings.json.damaged; what could be read of it is kept.",
                ],
                rig.Messages(LogKind.Warning));
        });

        Assert.Equal(unsound, Describe(previous + ".damaged"));
        // Both files must now hold the salvaged 3 and 40; the 2 and 30 of the older copy must not
        // come back.
        foreach (string generation in new[] { file, previous })
        {
            var ints = JsonNode.Parse(File.ReadAllText(generation))?["ints"];
            Assert.Equal("3 40", $"{ints?["level"]} {ints?["gems"]}");
        }

        // The folder test comes first because a folder cannot be read as text. A link is described
        // by its target without being opened, since a link to nothing has no content; LinkTarget
        // is null for a plain file, which is then read.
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

            // This closes the JSON properly, so the file is whole and the huge text is its only
            // trouble. Values after that text, in the same section and in later ones, have to be
            // found as well.
            writer.Write(quote + """, "gems": 120}, "floats": {"volume": 0.5}, "strings": {"name": "Ærø"}}""");
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        Sandbox.Run(new RigOptions { DataFolder = data.Path }, rig =>
        {
            // Even the smaller case would break this limit if its text were held as a string: 5 MB
            // of digits take 10 MB as UTF-16.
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
        // The data folder is placed below a plain file, so it can be neither created nor written.
        Sandbox.Run(new RigOptions { DataFolder = Path.Combine(data.Write("a file", ""), "below") }, rig =>
        {
            foreach (int level in new[] { 1, 2 })
            {
                StoredSettings.SetInt("level", level);
                StoredSettings.Save();
            }

            // Both saves must have been tried before the warnings are counted, or a second warning
            // could come too late to be seen.
            RealTime.AwaitWrites();
            Assert.Equal(2, StoredSettings.GetInt("level"));
            Assert.Single(rig.Messages(LogKind.Warning));
        });
    }

    [Fact]
    public void What_is_stored_on_pausing_is_written_though_no_frame_follows() => Sandbox.Run(rig =>
    {
        new SceneObject("a").AddComponent<Diary>().On("pause True", () => StoredSettings.SetInt("level", 3));

        Host.SetPaused(true);
        // The rig is not stepped after the pause, so a write that waited for the next frame would
        // not happen and the read below would fail.
        RealTime.AwaitWrites();

        Assert.Contains("\"level\": 3", File.ReadAllText(Path.Combine(App.DataFolder, StoredSettings.FileName)));
    });

    public static MatrixTheoryData<string, bool> Encodings => new(["utf-8", "utf-16", "utf-16BE", "utf-32", "utf-32BE"], [false, true]);

    /// <param name="isCut">The file lost its end, so that what can be read of it is salvaged.</param>
    [Theory]
    [MemberData(nameof(Encodings))]
    public void A_file_saved_by_an_editor_with_a_byte_order_mark_is_read_and_salvaged_as_any_other(string encodingName, bool isCut)
    {
        using var data = new TempFolder();
        var encoding = System.Text.Encoding.GetEncoding(encodingName);
        string file = Path.Combine(data.Path, StoredSettings.FileName);
        string content = """{"ints": {"level": 3}, "strings": {"name": "Ærø", "title": "Sir"}}""";
        // GetBytes writes no byte order mark, so the preamble is put in front. The cut is made in
        // characters before encoding, so no character is split; it ends the text inside the name
        // "title", after "Ærø" is complete.
        File.WriteAllBytes(file, [.. encoding.GetPreamble(), .. encoding.GetBytes(isCut ? content[..^10] : content)]);

        Sandbox.Run(new RigOptions { DataFolder = data.Path }, rig =>
        {
            Assert.Equal((3, "Ærø"), (StoredSettings.GetInt("level"), StoredSettings.GetString("name")));
            Assert.Equal(
                isCut ? [$"{file} is damaged and was set aside as settings.json.damaged; what could be read of it is kept."] : [],
                rig.Messages(LogKind.Warning));
        });
    }

    [Fact]
    public void What_is_salvaged_of_more_values_than_a_file_may_hold_is_cut_to_what_can_be_read_again()
    {
        using var data = new TempFolder();
        string file = Path.Combine(data.Path, StoredSettings.FileName);
        string text = new('x', 1000);
        using (var writer = new StreamWriter(file))
        {
            // The object is never closed, and 6,000 notes of over 1,000 characters come to more
            // than 6 million, so the file is both cut short and too large.
            writer.Write("""{"ints": {"level": 3}, "strings": {""");
            for (int i = 0; i < 6000; i++)
            {
                writer.Write($"\"note {i}\": \"{text}\", ");
            }
        }

        var options = new RigOptions { DataFolder = data.Path };
        // The first note survives and the last does not: values are dropped from the end, not at
        // random or all together.
        Sandbox.Run(options, rig => Assert.Equal(
            (3, text, false, 1),
            (StoredSettings.GetInt("level"), StoredSettings.GetString("note 0"), StoredSettings.Has("note 5999"),
                rig.Messages(LogKind.Warning).Count)));

        Assert.InRange(new FileInfo(file + ".previous").Length, 1, SafeFile.StoredFileLimit);
        // The second start reads what the first one wrote. No warning means that the salvaged file
        // was within the limit and was not salvaged again.
        Sandbox.Run(options, rig => Assert.Equal(
            (3, text, 0), (StoredSettings.GetInt("level"), StoredSettings.GetString("note 0"), rig.Messages(LogKind.Warning).Count)));
    }
}
