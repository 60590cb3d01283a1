using System.CommandLine;
using static SDL.SDL3;

namespace Halden.Desktop;

/// <summary>The folder that keeps the player's progress: the one given on the command line, or the user's own.</summary>
public static class DataFolder
{
    private const string Name = "HaldenRun";
    private const string Probe = ".can-write";

    /// <summary>The command line's --data-dir, as a full path.</summary>
    public static Option<string?> Option(string description) => new("--data-dir")
    {
        Description = description,
        HelpName = "DIR",
        CustomParser = result =>
        {
            string? path = FullPath(result.Tokens[0].Value);
            if (path == null)
            {
                result.AddError("--data-dir takes the path of a folder, such as ./halden-data.");
            }
            else if (File.Exists(path))
            {
                result.AddError($"--data-dir takes a folder, and {path} is a file.");
            }

            return path;
        },
    };

    /// <summary>
    /// The user's folder for this application's data. Where there is none that can be written, another folder is chosen and
    /// named in one line, as the progress would otherwise be lost or kept where nobody looks for it.
    /// </summary>
    public static string Default()
    {
        string? preferred = IsDataHomeIgnored ? OwnFolder + "/" : SDL_GetPrefPath("", Name);
        if (preferred != null && CanWrite(preferred))
        {
            return preferred;
        }

        string why = preferred == null ? $"the usual folder can't be found ({SDL_GetError()})" : $"{preferred} can't be written";

        // When only the variables are missing, the account's own home folder still serves.
        string[] others =
        [
            OwnFolder,
            Path.Combine(Path.GetTempPath(), Environment.UserName is { Length: > 0 } user ? $"{Name}-{user}" : Name),
        ];
        string chosen = others.FirstOrDefault(CanWrite) ?? others[^1];
        EngineLog.Warning($"Progress is kept in {chosen}, because {why}; --data-dir chooses another.");
        return chosen;
    }

    /// <summary>
    /// The folder of this application among the account's own data, where the XDG rules put it: an empty or relative
    /// XDG_DATA_HOME is ignored for ~/.local/share.
    /// </summary>
    private static string OwnFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Name);

    // The library of the window takes any value of the variable, even one that leads to the root folder or the current one.
    private static bool IsDataHomeIgnored =>
        OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { } home && !Path.IsPathRooted(home);

    private static string? FullPath(string text)
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : Path.GetFullPath(text);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static bool CanWrite(string folder)
    {
        if (!Path.IsPathFullyQualified(folder))
        {
            return false;
        }

        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Probe), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            return false;
        }
    }
}
