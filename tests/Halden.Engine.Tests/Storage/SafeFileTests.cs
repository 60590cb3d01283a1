using System.Runtime.Versioning;
using System.Text;

namespace Halden.Engine.Tests.Storage;

/// <summary>The stored files' cases, on the system's own calls where it has them, as on Linux.</summary>
public class SafeFileTests
{
    /// <summary>Whether the cases take the portable way, which systems without Linux's calls take.</summary>
    protected virtual bool IsPortable => false;

    [Fact]
    public void The_previous_generation_is_an_older_state_and_stands_in_for_a_missing_file()
    {
        using var data = new TempFolder();
        string path = Generations(data, "v1", "v2", "v2");

        Assert.Equal(("v2", "v1"), (File.ReadAllText(path), File.ReadAllText(SafeFile.PreviousOf(path))));

        // So a kill between the two renames leaves the files.
        File.Delete(path);
        Run(new RigOptions(), rig =>
        {
            Assert.Equal(new StoredRead<string>("v1", true, true), SafeFile.ReadNewest(path, Versioned));
            Assert.Equal($"{path} is missing, so the copy saved before it is used.", Assert.Single(rig.Messages(LogKind.Warning)));
        });
    }

    [Theory]
    [InlineData(Damage.Huge, "is larger than 4 MB")]
    [InlineData(Damage.EndlessDevice, "is not a regular file")]
    [InlineData(Damage.NamedPipe, "is not a regular file")]
    [InlineData(Damage.Folder, "is a folder")]
    [InlineData(Damage.LinkToNothing, "is a link to nothing")]
    [InlineData(Damage.Garbled, "is damaged")]
    public void What_is_no_sound_regular_file_of_sane_size_is_set_aside_unread_for_the_previous_generation(
        Damage damage, string problem)
    {
        SkipWherePortable(damage is Damage.NamedPipe or Damage.EndlessDevice);
        using var data = new TempFolder();
        string path = Generations(data, "v1", "v2" + new string('x', 60));
        Spoiler.Spoil(path, damage);

        Run(new RigOptions(), rig =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            var read = SafeFile.ReadNewest(path, Versioned);

            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
            Assert.Equal(new StoredRead<string>("v1", true, true), read);
            Assert.Equal(
                $"{path} {problem} and was set aside as progress.damaged; the copy saved before it is used.",
                Assert.Single(rig.Messages(LogKind.Warning)));
        });
        Assert.False(Path.Exists(path));
        Assert.True(Path.Exists(path + ".damaged"));
    }

    [Theory]
    [InlineData(".new", Damage.Folder, "is a folder")]
    [InlineData(".new", Damage.NamedPipe, "is not a regular file")]
    [InlineData(".new", Damage.EndlessDevice, "is a link")]
    [InlineData(".previous", Damage.Folder, "is a folder")]
    public void What_is_no_regular_file_where_a_generation_goes_is_set_aside_and_the_file_is_replaced_all_the_same(
        string ending, Damage damage, string problem)
    {
        SkipWherePortable(damage == Damage.NamedPipe);
        using var data = new TempFolder();
        string path = Generations(data, "v1");
        Spoiler.Obstruct(path + ending, damage);

        Run(new RigOptions(), rig =>
        {
            SafeFile.Replace(path, "v2"u8, keepPrevious: true);

            Assert.Equal(
                $"{path}{ending} {problem} and was set aside as progress{ending}.damaged.",
                Assert.Single(rig.Messages(LogKind.Warning)));
        });
        Assert.Equal(("v2", "v1"), (File.ReadAllText(path), File.ReadAllText(SafeFile.PreviousOf(path))));
    }

    [Theory]
    [InlineData("progress.new", true)]
    [InlineData("progress.new", false)]
    [InlineData("journal", true)]
    [InlineData("journal", false)]
    [InlineData("running.lock", true)]
    [InlineData("running.lock", false)]
    [InlineData("progress.previous", true)]
    [InlineData("progress.previous", false)]
    [InlineData("progress", true)]
    [InlineData("progress", false)]
    public void No_write_follows_a_link_out_of_the_data_folder(string name, bool leadsToFile)
    {
        using var data = new TempFolder();
        using var outside = new TempFolder();
        string progress = Generations(data, "v1");
        string journal = Path.Combine(data.Path, "journal");
        string link = Path.Combine(data.Path, name);
        string target = leadsToFile ? outside.Write("theirs", "their own") : Path.Combine(outside.Path, "nothing");
        File.Delete(link);
        File.CreateSymbolicLink(link, target);

        List<string> warnings = [];
        Run(new RigOptions { DataFolder = data.Path }, rig =>
        {
            SafeFile.Replace(progress, "v2"u8, keepPrevious: true);
            SafeFile.AppendLines(journal, ["entry"]);
            warnings.AddRange(rig.Messages(LogKind.Warning));
        });

        Assert.Equal(leadsToFile ? ["theirs"] : [], Directory.GetFileSystemEntries(outside.Path).Select(Path.GetFileName));
        Assert.Equal(leadsToFile ? "their own" : null, leadsToFile ? File.ReadAllText(target) : null);

        // A link in the place of the file itself is moved to the previous generation with the next one.
        string[] expected = name != "progress"
            ? [$"{link} is a link and was set aside as {name}.damaged."]
            : [];
        Assert.Equal(expected, warnings);
        Assert.Equal(("v2", null), (File.ReadAllText(progress), new FileInfo(progress).LinkTarget));
        Assert.Equal("entry\n", File.ReadAllText(journal));
    }

    /// <summary>
    /// What stands in the place of a folder below the data folder, on the way to the file: a link to a folder outside that
    /// holds files of the same names, a link to nothing, or a file. The data folder itself is a link, which the player may
    /// choose.
    /// </summary>
    [Theory]
    [InlineData("cache", "link", "is a link")]
    [InlineData("cache", "link to nothing", "is a link")]
    [InlineData("Res/guide", "link", "is a link")]
    [InlineData("cache", "file", "is a file")]
    public void What_stands_in_the_place_of_a_folder_is_set_aside_and_no_write_or_rename_follows_it(
        string folder, string obstacle, string problem)
    {
        using var data = new TempFolder();
        using var outside = new TempFolder();
        string chosen = Path.Combine(outside.Path, "chosen");
        Directory.CreateSymbolicLink(chosen, data.Path);
        string[] theirs = ["progress", "progress.new", "progress.previous", "journal"];
        foreach (string name in theirs)
        {
            outside.Write(name, "their " + name);
        }

        string place = data.PutInPlaceOfFolder(folder, obstacle, outside.Path);

        List<string> warnings = [];
        Run(new RigOptions { DataFolder = chosen }, rig =>
        {
            string path = Path.Combine(chosen, folder, "progress");
            SafeFile.Delete(path);
            SafeFile.Replace(path, "v1"u8, keepPrevious: true);
            SafeFile.Replace(path, "v2"u8, keepPrevious: true);
            SafeFile.AppendLines(Path.Combine(chosen, folder, "journal"), ["entry"]);
            warnings.AddRange(rig.Messages(LogKind.Warning));
        });

        Assert.Equal(["chosen", .. theirs.Order()], Directory.GetFileSystemEntries(outside.Path).Select(Path.GetFileName).Order());
        Assert.All(theirs, name => Assert.Equal("their " + name, File.ReadAllText(Path.Combine(outside.Path, name))));
        Assert.Equal([$"{Path.Combine(chosen, folder)} {problem} and was set aside as {Path.GetFileName(place)}.damaged."], warnings);
        var setAside = new FileInfo(place + ".damaged");
        Assert.Equal(
            obstacle switch
            {
                "link" => "a link to " + outside.Path,
                "link to nothing" => "a link to " + Path.Combine(outside.Path, "gone"),
                _ => "a file that says a file",
            },
            setAside.LinkTarget is { } target ? "a link to " + target
                : setAside.Exists ? "a file that says " + File.ReadAllText(setAside.FullName)
                : "nothing");
        Assert.Null(new DirectoryInfo(place).LinkTarget);
        Assert.Equal(
            ("v2", "v1", "entry\n"),
            (File.ReadAllText(Path.Combine(place, "progress")), File.ReadAllText(Path.Combine(place, "progress.previous")),
                File.ReadAllText(Path.Combine(place, "journal"))));
    }

    /// <summary>
    /// Deleting a file below the data folder, whose folder is there, missing, or stands in the place of a link or a file,
    /// which deleting leaves as it is.
    /// </summary>
    /// <param name="left">What stands at the folder afterwards, where {0} is a folder outside with a file of the name.</param>
    [Theory]
    [InlineData("folder", "cache: a folder of nothing")]
    [InlineData("nothing", "")]
    [InlineData("link", "cache: a link to {0}")]
    [InlineData("link to nothing", "cache: a link to {0}/gone")]
    [InlineData("file", "cache: a file that says a file")]
    public void Deleting_a_file_makes_and_sets_aside_nothing_on_its_way(string folder, string left)
    {
        using var data = new TempFolder();
        using var outside = new TempFolder();
        outside.Write("progress", "theirs");
        if (folder == "folder")
        {
            data.Write("cache/progress", "v1");
        }
        else if (folder != "nothing")
        {
            data.PutInPlaceOfFolder("cache", folder, outside.Path);
        }

        Run(new RigOptions { DataFolder = data.Path }, rig =>
        {
            SafeFile.Delete(Path.Combine(data.Path, "cache", "progress"));
            Assert.Empty(rig.Messages(LogKind.Warning));
        });

        Assert.Equal(
            string.Format(left, outside.Path),
            string.Join("; ", Directory.GetFileSystemEntries(data.Path, "cache*").Order().Select(Describe)));
        Assert.Equal("theirs", File.ReadAllText(Path.Combine(outside.Path, "progress")));

        static string Describe(string path)
        {
            string[] inside = Directory.Exists(path) ? Directory.GetFileSystemEntries(path) : [];
            return Path.GetFileName(path) + ": " + (new FileInfo(path).LinkTarget is { } target ? "a link to " + target
                : Directory.Exists(path) ? "a folder of " + (inside.Length > 0 ? string.Join(", ", inside) : "nothing")
                : "a file that says " + File.ReadAllText(path));
        }
    }

    /// <summary>
    /// A folder of the account's own in a temporary folder: made there, or one made before that others may read or write, or
    /// none at all where any account may swap it for a link, for want of the sticky bit.
    /// </summary>
    /// <param name="temporary">The temporary folder's permissions, such as 1777.</param>
    /// <param name="before">The permissions of the folder made there before; null for none.</param>
    [Theory]
    [InlineData("1777", null, null)]
    [InlineData("1777", "777", null)]
    [InlineData("1777", "755", null)]
    [InlineData("777", null, "would lie in {0}, where other accounts may replace it")]
    [InlineData("777", "755", "would lie in {0}, where other accounts may replace it")]
    [InlineData("775", null, "would lie in {0}, where other accounts may replace it")]
    [SupportedOSPlatform("linux")]
    public void The_folder_of_the_account_s_own_is_closed_to_others_and_never_where_others_may_replace_it(
        string temporary, string? before, string? problem)
    {
        Assert.SkipWhen(IsPortable, "The portable way gives the folder as the system makes it, and asks nothing of its parent.");
        using var folder = new TempFolder();
        File.SetUnixFileMode(folder.Path, Permissions(temporary));
        string own = Path.Combine(folder.Path, "Game-" + Environment.UserName);
        if (before != null)
        {
            Directory.CreateDirectory(own);
            File.SetUnixFileMode(own, Permissions(before));
        }

        // As the system names its temporary folder.
        var taken = SafeFile.MakeOwnFolder(folder.Path + "/", "Game");

        Assert.Equal((own, problem == null ? null : string.Format(problem, folder.Path)), taken);
        Assert.Equal(
            problem == null ? "700" : before,
            Directory.Exists(own) ? Convert.ToString((int)File.GetUnixFileMode(own), 8) : null);
    }

    /// <summary>
    /// Leaves out, the portable way, a case that it can't tell from a sound file: a named pipe, which it would wait on, or a
    /// device that a link leads to.
    /// </summary>
    private void SkipWherePortable(bool isUntold) =>
        Assert.SkipWhen(IsPortable && isUntold, "The portable way tells no pipe or device from a file.");

    private static UnixFileMode Permissions(string octal) => (UnixFileMode)Convert.ToInt32(octal, 8);

    /// <summary>Runs the body on a new rig in a sandbox, where the stored files take the way of these cases.</summary>
    private void Run(RigOptions options, Action<Rig> body)
    {
        bool isPortable = IsPortable;
        Sandbox.Run(options, rig =>
        {
            if (isPortable)
            {
                LinuxFiles.TakePortableWay();
            }

            body(rig);
        });
    }

    /// <summary>Writes the contents in turn to a file that keeps its previous generation.</summary>
    private static string Generations(TempFolder data, params string[] contents)
    {
        string path = Path.Combine(data.Path, "progress");
        foreach (string content in contents)
        {
            SafeFile.Replace(path, Encoding.UTF8.GetBytes(content), keepPrevious: true);
        }

        return path;
    }

    /// <summary>Sound content is "v", a number and any padding of "x".</summary>
    private static string? Versioned(byte[] content) =>
        Encoding.UTF8.GetString(content) is var text && text.TrimEnd('x') is ['v', .. var number] && number.All(char.IsAsciiDigit)
            ? text
            : null;
}
