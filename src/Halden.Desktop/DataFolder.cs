using System.CommandLine;
using static SDL.SDL3;

namespace Halden.Desktop;

/// <summary>The folder that keeps the player's progress: the one given on the command line, or the user's own.</summary>
public static class DataFolder
{
    private const string Name = "HaldenRun";
    private const string Probe = ".can-write";
    private const Environment.SpecialFolderOption Unverified = Environment.SpecialFolderOption.DoNotVerify;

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
    /// named in one line, as the progress would otherwise be lost or kept where nobody looks for it. Where none is the
    /// account's own, the line says that no progress is kept, and the run writes nothing.
    /// </summary>
    /// <returns>The folder, and why the run may write nothing there, or null.</returns>
    public static (string Folder, string? WriteRefusal) Default()
    {
        string? preferred = IsDataHomeIgnored ? HomeFolder + "/" : SDL_GetPrefPath("", Name);
        if (preferred != null && CanWrite(preferred))
        {
            return (preferred, null);
        }

        string why = preferred == null
            ? $"the usual folder can't be created ({SDL_GetError()})"
            : $"{preferred} can't be written";

        // Where only the variable that moves the usual folder is wrong, the one in the home folder still serves. The
        // temporary folder is everybody's, so only a folder there that no other account can have made or changed will do.
        if (Path.TrimEndingDirectorySeparator(preferred ?? "") != HomeFolder && CanWrite(HomeFolder))
        {
            return Chosen(HomeFolder);
        }

        var (own, problem) = SafeFile.MakeOwnFolder(Path.GetTempPath(), Name);
        if (problem == null && CanWrite(own))
        {
            return Chosen(own);
        }

        // What is read then comes from a folder of the account's own wherever there is one.
        string refusal = $"{why} and {own} {problem ?? "can't be written"}, so no progress is kept; --data-dir chooses another.";
        string read = preferred ?? (Path.IsPathFullyQualified(HomeFolder) ? HomeFolder : own);
        return (read, char.ToUpperInvariant(refusal[0]) + refusal[1..]);

        (string, string?) Chosen(string folder)
        {
            EngineLog.Warning($"Progress is kept in {folder}, because {why}; --data-dir chooses another.");
            return (folder, null);
        }
    }

    /// <summary>
    /// The folder of this application among the account's own data in its home folder, where the XDG rules put it when
    /// XDG_DATA_HOME is unset, empty or relative.
    /// </summary>
    private static string HomeFolder => OperatingSystem.IsLinux()
        ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Unverified), ".local", "share", Name)
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Unverified), Name);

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
            string probe = Path.Combine(folder, Probe);
            SafeFile.Open(probe, FileMode.Create).Dispose();
            File.Delete(probe);
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            return false;
        }
    }
}
