using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Vorn;

/// <summary>
/// The rules for files that came from outside into the data folder: they are read only where they really lie in it, and one
/// that proves damaged is set aside, so that the shipped file answers from then on.
/// </summary>
public static class DownloadedFile
{
    // As many links as a path may pass through before it counts as a loop.
    private const int MOST_LINKS = 40;

    // Where names differ only in case, they may be the same file.
    private static readonly StringComparison s_PathComparison =
        OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;

    private static readonly char[] s_Separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];
    private static readonly ConcurrentDictionary<string, byte> s_Refused = [];
    // Written and read by any thread, so it is replaced whole.
    private static Tuple<string, string> s_DataFolder = Tuple.Create("", "");

    /// <summary>Whether the file exists and, if it is written as a path in the data folder, lies there too.</summary>
    public static bool Exists([NotNullWhen(true)] string? path) => File.Exists(path) && Follow(path) != null;

    /// <summary>Whether the path names a file under the downloaded-resource folder that may be read.</summary>
    public static bool IsDownloaded([NotNullWhen(true)] string? path) =>
        IsBelow(path, FilePath.persistentDataPath4Res) && Exists(path);

    /// <summary>Sets a downloaded file aside after it proved damaged, and says so. False, doing nothing, for others.</summary>
    public static bool SetAside(string? path)
    {
        if (!IsDownloaded(path))
        {
            return false;
        }

        SafeFile.SetAside(path);
        return true;
    }

    /// <summary>
    /// The path with every link on it followed. Null when a path in the data folder leads out of it, through a link of its own
    /// or of a folder on its way, or through a loop of links; that is said once for each such link.
    /// </summary>
    public static string? Follow(string path)
    {
        string full = Path.GetFullPath(path);
        string? real = Resolve(full);
        if (!IsBelow(full, App.DataFolder) || IsInside(real))
        {
            return real ?? full;
        }

        string culprit = FirstPartLeadingOut(full);
        if (s_Refused.TryAdd(culprit, 0))
        {
            string? leadsTo = Resolve(culprit);
            string message = leadsTo == null
                ? "Refused {0}: its links go round in a loop."
                : "Refused {0}, which leads out of the data folder to {1}.";
            Log.w(message, culprit, leadsTo);
        }

        return null;
    }

    private static bool IsInside([NotNullWhen(true)] string? real) => real != null && IsBelow(real, RealDataFolder());

    // The shortest part of the path that leads out, so that a linked folder is named once, whichever of its files is asked for.
    private static string FirstPartLeadingOut(string full)
    {
        int start = Path.TrimEndingDirectorySeparator(App.DataFolder).Length + 1;
        for (int end = full.IndexOfAny(s_Separators, start); end >= 0; end = full.IndexOfAny(s_Separators, end + 1))
        {
            if (!IsInside(Resolve(full[..end])))
            {
                return full[..end];
            }
        }

        return full;
    }

    private static string RealDataFolder()
    {
        var (written, real) = s_DataFolder;
        if (written != App.DataFolder)
        {
            (written, real) = s_DataFolder = Tuple.Create(App.DataFolder, Resolve(App.DataFolder) ?? App.DataFolder);
        }

        return real;
    }

    private static bool IsBelow([NotNullWhen(true)] string? path, string folder)
    {
        if (path == null || folder.Length == 0)
        {
            return false;
        }

        string root = Path.GetFullPath(folder);
        return Path.GetFullPath(path).StartsWith(
            Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar, s_PathComparison);
    }

    /// <summary>Follows the links of each part in turn, as the system does when it opens the path. Null for a loop.</summary>
    private static string? Resolve(string path)
    {
        try
        {
            return Resolve(Path.GetFullPath(path), 0);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            return null;
        }
    }

    private static string Resolve(string fullPath, int linksSoFar)
    {
        string resolved = Path.GetPathRoot(fullPath) ?? "";
        foreach (string part in fullPath[resolved.Length..].Split(s_Separators, StringSplitOptions.RemoveEmptyEntries))
        {
            string next = Path.Combine(resolved, part);
            if (new FileInfo(next).LinkTarget is not { } target)
            {
                resolved = next;
                continue;
            }

            if (++linksSoFar > MOST_LINKS)
            {
                throw new IOException($"{fullPath} passes through too many links.");
            }

            // A relative target starts from the link's own folder.
            resolved = Resolve(Path.GetFullPath(Path.Combine(resolved, target)), linksSoFar);
        }

        return resolved;
    }
}
