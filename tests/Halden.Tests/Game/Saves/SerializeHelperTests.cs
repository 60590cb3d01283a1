/*
 * Checks the JSON text that DataJson produces, the way SerializeHelper stores and reads it as a
 * plain or encrypted file, and the hash behind the file names. Sample is the object that is
 * written and read back, with members chosen to show the format's special cases. Failures come
 * back as false or null, and the tests then compare the warnings and exceptions that the sandbox
 * collected.
 */
using System.Text;
using Vorn;

namespace Halden.Tests.Core.Saves;

public class SerializeHelperTests
{
    private static string SamplePath => Path.Combine(App.DataFolder, "sample");

    [Fact]
    public void The_json_is_compact_ascii_with_properties_before_fields()
    {
        var sample = new Sample { whole = 2, text = "\"\\\b\f\n\r\t\u0001\u007f<é中😀>+", numbers = [1, -2], Ratio = 1e21 };

        string json = DataJson.Write(sample);

        Assert.Equal(
            """{"Ratio":1E+21,"whole":2.0,"text":"\"\\\b\f\n\r\t\u0001\u007F<\u00E9\u4E2D\uD83D\uDE00>+","""
            + "\"numbers\":[1,-2],\"inner\":null}",
            json);
        Assert.Equivalent(sample, DataJson.Read<Sample>(json));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shorter_object_replaces_a_longer_one_whole(bool encrypted) => Sandbox.Run(rig =>
    {
        // The 999 characters go first, so that a write over the old content without cutting it
        // would leave a tail that breaks the second read.
        Assert.True(SerializeHelper.SerializeJson(SamplePath, new Sample { text = new string('x', 999) }, encrypted));
        Assert.True(SerializeHelper.SerializeJson(SamplePath, new Sample { text = "short" }, encrypted));

        Assert.Equal("short", SerializeHelper.DeserializeJson<Sample>(SamplePath, encrypted)?.text);
        Assert.Equal(!encrypted, File.ReadAllText(SamplePath).Contains("short"));
    });

    [Fact]
    public void A_refused_or_failed_write_leaves_the_old_file() => Sandbox.Run(rig =>
    {
        File.WriteAllText(SamplePath, "old");

        // An empty path and a null object are refused with a warning. NaN gets as far as the
        // writer and fails there, which is the one exception counted below.
        Assert.False(SerializeHelper.SerializeJson("", new Sample(), false));
        Assert.False(SerializeHelper.SerializeJson(SamplePath, null, false));
        Assert.False(SerializeHelper.SerializeJson(SamplePath, new Sample { whole = double.NaN }, false));

        Assert.Equal("old", File.ReadAllText(SamplePath));
        Assert.Equal(["SerializeJson Without Valid Path.", "SerializeJson obj is Null."], rig.Messages(LogKind.Warning));
        Assert.Single(rig.TakeExceptions());
    });

    /// <summary>
    /// Unknown members are skipped and missing ones keep their initial value, hence "default". An
    /// empty stream gives null without complaint. A wrong type, such as 1.5 for an int or "3" for a
    /// double, or a cut text loses the whole object.
    /// </summary>
    [Theory]
    [InlineData("""{"unknown":[{}],"whole":3}""", "default", false)]
    [InlineData("", null, false)]
    [InlineData("""{"numbers":[1.5]}""", null, true)]
    [InlineData("""{"whole":"3"}""", null, true)]
    [InlineData("""{"text":"cut""", null, true)]
    public void A_stream_is_read_whole_or_not_at_all_and_closed(string json, string? text, bool fails) => Sandbox.Run(rig =>
    {
        var stream = new MemoryStream(Encoding.UTF8.GetBytes(json));

        Assert.Equal(text, SerializeHelper.DeserializeJson<Sample>(stream, false)?.text);
        // The reader closes the stream on success and on failure alike, so a caller can't use it
        // again.
        Assert.False(stream.CanRead);
        Assert.Equal(fails ? ["DeserializeJson Failed!"] : [], rig.Messages(LogKind.Warning));
        Assert.Equal(fails ? 1 : 0, rig.TakeExceptions().Count);
    });

    [Fact]
    public void A_relative_path_is_read_from_the_resource_folder() => Sandbox.Run(rig =>
    {
        SerializeHelper.SerializeJson(FilePath.persistentDataPath4Res + "guide/a.json", new Sample { text = "found" }, false);

        Assert.Equal("found", SerializeHelper.DeserializeJsonRelativePath<Sample>("guide/a.json", false)?.text);
        // A missing file gives null and one logged exception, which has to name the path.
        Assert.Null(SerializeHelper.DeserializeJsonRelativePath<Sample>("guide/b.json", false));
        Assert.Contains("guide/b.json", Assert.Single(rig.TakeExceptions()));
    });

    [Fact]
    public void A_cipher_text_that_is_too_short_fails_the_save_without_being_logged() => Sandbox.Run(
        new RigOptions { Assets = { ["Config/SaveCipherConfig.config.yaml"] = "SaveCipherConfig: {m_KeyText: secret}" } },
        rig =>
        {
            // Six characters are no valid AES key length, so encryption throws. The logged
            // exception must not repeat the key text.
            Assert.False(SerializeHelper.SerializeJson(SamplePath, new Sample(), true));
            Assert.DoesNotContain("secret", Assert.Single(rig.TakeExceptions()));
        });

    /// <summary>
    /// Reading stops at a NUL character, so "abc\0def" hashes like "abc". The last case is the name
    /// of the game's save: a different result would leave existing saves unfound.
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("abc", 1099313834)]
    [InlineData("abc\0def", 1099313834)]
    [InlineData("Halden.Game.GameData", 1866461946)]
    public void The_hash_that_names_files_never_changes(string text, int hash) => Assert.Equal(hash, LegacyHash.Of(text));

    /// <summary>
    /// The initial values matter: they show which members a read left alone.
    /// </summary>
    private sealed class Sample
    {
        public double whole;
        public string text = "default";
        public List<int> numbers = [];
#pragma warning disable CS0649 // Only the reader fills it.
        public Sample? inner;
#pragma warning restore CS0649

        public double Ratio { get; set; }

        public int Item { get; set; }
    }
}
