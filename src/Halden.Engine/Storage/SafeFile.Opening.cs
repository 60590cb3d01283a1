namespace Halden.Engine;

public static partial class SafeFile
{
    // Enough for a lock that another game sets aside now and then, and not endless for one that is replaced for good.
    private const int LockAttempts = 5;

    // What a locked file answers: EWOULDBLOCK on Linux and on macOS, and a sharing or lock violation on Windows.
    private static readonly int[] HeldElsewhere =
        [LinuxSystem.WouldBlock, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private static string? refusal;

    /// <summary>
    /// Opens a file that the game writes, which is only ever a regular file, so that the open never waits and never
    /// follows a link, not even one in the place of a folder on its way below the data folder. Anything else in its
    /// place, such as a folder, a named pipe or a link, is set aside with one warning and the file is made afresh, as is
    /// what stands in the place of a folder (see <see cref="MakeFolder"/>). A regular file that can't be opened stays where
    /// it is.
    /// </summary>
    /// <param name="share">None locks the file against every other game for as long as it is open.</param>
    /// <exception cref="IOException">The file can't be had; <see cref="IsHeldElsewhere"/> tells a lock.</exception>
    /// <exception cref="UnauthorizedAccessException">The file or its folder takes no writes.</exception>
    public static FileStream Open(
        string path, FileMode mode, FileAccess access = FileAccess.Write, FileShare share = FileShare.Read)
    {
        if (refusal != null)
        {
            throw new UnauthorizedAccessException(refusal);
        }

        // As .NET does, so that a name like "a/../b" needs no folder "a".
        path = Path.GetFullPath(path);
        using var folder = Hold(Path.GetDirectoryName(path) ?? path, Mend.Obstacles);
        return OpenIn(folder, Path.GetFileName(path), mode, access, share);
    }

    /// <inheritdoc cref="Open(string, FileMode, FileAccess, FileShare)"/>
    private static FileStream OpenIn(HeldFolder folder, string name, FileMode mode, FileAccess access, FileShare share)
    {
        try
        {
            return OpenRegular(folder, name, mode, access, share);
        }
        catch (Exception failure) when (IsFileFailure(failure) && !IsHeldElsewhere(failure))
        {
            // Of games that start together on one obstacle in the lock's place, only the first clears it, so that none of
            // them sets aside the new lock of another; the others find the folder taken, as they would the lock.
            using var turn = share == FileShare.None ? folder.TryLock() : null;
            if (ObstacleAt(folder, name) is { } problem && !TryMoveAside(folder, name, problem, "", warnOfFailure: false))
            {
                throw;
            }

            return OpenRegular(folder, name, mode, access, share);
        }
    }

    /// <summary>Adds lines of text to the end of a file, through <see cref="Open"/>.</summary>
    public static void AppendLines(string path, IEnumerable<string> lines)
    {
        using var writing = DiskWrites.Begin();
        using var writer = new StreamWriter(Open(path, FileMode.Append));
        foreach (string line in lines)
        {
            writer.WriteLine(line);
        }
    }

    /// <summary>Whether an exception of <see cref="Open"/> means that another process holds the file's lock.</summary>
    public static bool IsHeldElsewhere(Exception exception) =>
        exception is IOException && HeldElsewhere.Contains(exception.HResult);

    /// <summary>Refuses every write of this run, since another game may be writing, and says why in one warning.</summary>
    internal static void RefuseWrites(string why)
    {
        // The first reason is the one that the player hears of.
        if (refusal != null)
        {
            return;
        }

        refusal = why;
        hasWarned = true;
        EngineLog.Warning(why);
    }

    /// <summary>Whether anything, even a link to nothing, has the name.</summary>
    internal static bool IsTaken(string path) => LinuxFiles.Try(
        () => LinuxFiles.KindOf(path, followLink: false).Exists, () => Path.Exists(path) || new FileInfo(path).LinkTarget != null);

    private static bool IsTaken(HeldFolder folder, string name) => folder.KindOf(name).Exists;

    /// <summary>Starts a run that may write, and warns again of a folder that takes no writes.</summary>
    internal static void AllowWrites()
    {
        refusal = null;
        hasWarned = false;
    }

    private static FileStream OpenRegular(HeldFolder folder, string name, FileMode mode, FileAccess access, FileShare share)
    {
        var stream = folder.Handle != null
            ? OpenOnLinux(folder, name, mode, access, share)
            : OpenPortably(folder.PathOf(name), mode, access, share);
        if (mode == FileMode.Append)
        {
            stream.Seek(0, SeekOrigin.End);
        }

        return stream;
    }

    // Elsewhere a link is told before the open, which may then follow one made in between.
    private static FileStream OpenPortably(string path, FileMode mode, FileAccess access, FileShare share) =>
        new FileInfo(path).LinkTarget != null
            ? throw new IOException($"{path} is a link")
            : new FileStream(path, mode, access, share);

    private static FileStream OpenOnLinux(HeldFolder folder, string name, FileMode mode, FileAccess access, FileShare share)
    {
        string path = folder.PathOf(name);
        for (int attempt = 1; ; attempt++)
        {
            var (handle, kind) = LinuxFiles.OpenRegular(folder.Handle, name, mode, access, followLink: false);
            if (handle == null)
            {
                string message = $"{path} {kind.Problem}";
                throw kind.IsFolder
                    ? new UnauthorizedAccessException(message)
                    : LinuxSystem.Failure(
                        kind.Error, message, isOpen: true, isFileWanted: mode is FileMode.Open or FileMode.Truncate);
            }

            try
            {
                if (share != FileShare.None)
                {
                    return new FileStream(handle, access, bufferSize: 0);
                }

                if (!LinuxFiles.TryLock(handle))
                {
                    throw new IOException($"{path} is locked by another process.", LinuxSystem.WouldBlock);
                }

                // A lock counts only on the file that the name leads to, which may have been set aside and made anew
                // between the open and the lock.
                if (folder.KindOf(name).Identity == kind.Identity)
                {
                    return new FileStream(handle, access, bufferSize: 0);
                }

                if (attempt == LockAttempts)
                {
                    throw new IOException($"{path} keeps being replaced by another process.");
                }
            }
            catch
            {
                handle.Dispose();
                throw;
            }

            handle.Dispose();
        }
    }

    /// <summary>
    /// What stands where a file should be opened, after its name: "is a folder"; null when nothing does. A regular file is
    /// never in the way, as one that can't be opened may be another account's, or another game's lock.
    /// </summary>
    private static string? ObstacleAt(HeldFolder folder, string name) =>
        folder.KindOf(name) is { Exists: true, IsRegular: false } kind ? kind.Problem : null;
}
