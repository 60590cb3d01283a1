/*
 * Checks that progress is written only when the kernel reads the flags of an open as the game's
 * table means them. The test swaps LinuxSystem.Table, starts a host on a temporary folder with a
 * settings file, reads a value, sets another and shuts down. The table and the log listener have
 * to be in place before Host.Start, or the start would use the wrong flags or its refusal would go
 * unheard. What is left in the folder then shows whether anything was written.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Halden.Engine.Tests.Linux;

public sealed class LinuxSystemTests
{
    private const string Kept = """{"ints": {"level": 3}, "floats": {}, "strings": {}}""";
    private const string WrongFlags =
        "The kernel on {0} doesn't read the flags of an open as the game does, so no progress is kept: ";

    /// <summary>
    /// A start on a table that gives this processor its own flags of an open, another processor's (or only its flag that
    /// refuses a link), or none: only the first writes, and the others say why in one line that names the processor, and
    /// still read what was kept.
    /// </summary>
    [Theory]
    [InlineData("own", null)]
    [InlineData("other", WrongFlags + "/proc/version, a file opened as a folder only, gave ")]
    [InlineData("other link flag", WrongFlags + "/proc/self/cwd, a link opened without following links, was opened.")]
    [InlineData("none", "The flags of an open on {0} are unknown to the game, so no progress is kept.")]
    [SupportedOSPlatform("linux")]
    public void Only_flags_that_the_kernel_reads_as_meant_let_the_game_write(string table, string? refusal)
    {
        using var data = new TempFolder();
        string folder = data.Path;
        string settings = data.Write("settings.json", Kept);
        List<string> warnings = [];
        List<int> levels = [];
        Sandbox.Bare(() =>
        {
            var own = LinuxSystem.Table;
            // Picks a processor other than this one: Arm64 on X64, and X64 elsewhere.
            var other = ProcessorFlags.Of(own == ProcessorFlags.Of(Architecture.X64) ? Architecture.Arm64 : Architecture.X64);
            // The link case copies this processor's own table and swaps only NoFollow, so the
            // refusal it gets is about the link and not the folder.
            LinuxSystem.Table = table switch
            {
                "own" => own,
                "other" => other,
                "other link flag" => own.GetValueOrDefault() with { NoFollow = other.GetValueOrDefault().NoFollow },
                _ => null,
            };
            EngineLog.Logged += entry =>
            {
                if (entry.Kind >= LogKind.Warning)
                {
                    warnings.Add(entry.Message);
                }
            };
            Host.Start(new HostOptions { AssetFolders = [], DataFolder = folder });
            // Read before the write, so 3 can only come from the kept file.
            levels.Add(StoredSettings.GetInt("level"));
            StoredSettings.SetInt("level", 4);
            Host.ShutDown();
        });

        Assert.Equal([3], levels);
        string[] left = [.. Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).Order()!];
        if (refusal == null)
        {
            Assert.Empty(warnings);
            Assert.Equal(["running.lock", "settings.json", "settings.json.previous"], left);
            Assert.Contains("\"level\": 4", File.ReadAllText(settings), StringComparison.Ordinal);
        }
        else
        {
            // Only the start is compared, as one row's message goes on with what the kernel gave.
            Assert.StartsWith(string.Format(refusal, RuntimeInformation.ProcessArchitecture), Assert.Single(warnings));
            Assert.Equal(["settings.json"], left);
            Assert.Equal(Kept, File.ReadAllText(settings));
        }
    }
}
