namespace Halden.Engine;

public static partial class SafeFile
{
    private const int NoSuchFile = 2;

    // What a locked file answers: EWOULDBLOCK on Linux and on macOS, and a sharing or lock violation on Windows.
    private static readonly int[] HeldElsewhere =
        [LinuxFiles.WouldBlock, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    // EPERM, EBADF, EACCES and EISDIR, which .NET reports as a refusal to write rather than a fault of the device.
    private static readonly int[] Refused = [1, 9, 13, 21];

    private static string? refusal;

    /// <summary>
    /// Opens a file that the game writes, which is only ever a regular file, so that the open never waits. Anything else in
    /// its place, such as a folder, a named pipe or a file that can't be opened, is set aside with one warning and the file
    /// is made afresh.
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
        try
        {
            return OpenRegular(path, mode, access, share);
        }
        catch (Exception failure) when (IsFileFailure(failure) && !IsHeldElsewhere(failure) && ObstacleAt(path) is { } problem)
        {
            if (!TryMoveAside(path, problem, "", warnOfFailure: false))
            {
                throw;
            }
        }

        return OpenRegular(path, mode, access, share);
    }

    /// <summary>Adds lines of text to the end of a file, through <see cref="Open"/>.</summary>
    public static void AppendLines(string path, IEnumerable<string> lines)
    {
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
        refusal = why;
        hasWarned = true;
        EngineLog.Warning(why);
    }

    /// <summary>Starts a run that may write, and warns again of a folder that takes no writes.</summary>
    internal static void AllowWrites()
    {
        refusal = null;
        hasWarned = false;
    }

    private static FileStream OpenRegular(string path, FileMode mode, FileAccess access, FileShare share)
    {
        var stream = LinuxFiles.Try(
            () => OpenOnLinux(path, mode, access, share), () => new FileStream(path, mode, access, share));
        if (mode == FileMode.Append)
        {
            stream.Seek(0, SeekOrigin.End);
        }

        return stream;
    }

    private static FileStream OpenOnLinux(string path, FileMode mode, FileAccess access, FileShare share)
    {
        var (handle, kind) = LinuxFiles.OpenRegular(path, mode, access);
        if (handle == null)
        {
            string message = $"{path} {kind.Problem}";
            throw kind.Error switch
            {
                NoSuchFile when mode is FileMode.Open or FileMode.Truncate => new FileNotFoundException(message, path),
                NoSuchFile => new DirectoryNotFoundException(message),
                _ when kind.IsFolder || Refused.Contains(kind.Error) => new UnauthorizedAccessException(message),
                0 => new IOException(message),
                _ => new IOException(message, kind.Error),
            };
        }

        try
        {
            if (share == FileShare.None && !LinuxFiles.TryLock(handle))
            {
                throw new IOException($"{path} is locked by another process.", LinuxFiles.WouldBlock);
            }

            return new FileStream(handle, access, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>What stands where a file should be opened, after its name: "is a folder"; null when nothing does.</summary>
    private static string? ObstacleAt(string path) => LinuxFiles.Try(
        () => LinuxFiles.KindOf(path, followLink: false).Exists ? LinuxFiles.KindOf(path).Problem ?? "can't be opened" : null,
        () => Directory.Exists(path) ? "is a folder" : Path.Exists(path) ? "can't be opened" : null);
}
