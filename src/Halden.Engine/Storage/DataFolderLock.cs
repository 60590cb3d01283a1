namespace Halden.Engine;

/// <summary>
/// Keeps a second game off the data folder while one runs, since each would write its own copy of the progress over the
/// other's. The system drops the lock with the process, however it ends, so a crash never blocks the next start.
/// </summary>
internal static class DataFolderLock
{
    public const string FileName = "running.lock";

    private static FileStream? held;

    /// <summary>
    /// Takes the lock, setting aside whatever that is no regular file stands in its place. Where no lock can be had, for
    /// one because another account's game holds a lock that this one may not open, this game writes nothing, as it
    /// couldn't tell whether another one does; nor does it where the kernel doesn't read the flags of an open as it means,
    /// as no write could then be kept from following a link.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public static void Claim(string folder)
    {
        SafeFile.AllowWrites();
        if (LinuxSystem.Problem is { } problem)
        {
            SafeFile.RefuseWrites(problem);
            return;
        }

        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // Reading is all that a lock needs, so one left by another account serves as well.
            held = SafeFile.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (SafeFile.IsHeldElsewhere(exception))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            string why = SafeFile.IsTaken(path) ? "can't be locked" : "can't be written";
            SafeFile.RefuseWrites($"The data folder {why}, so no progress is kept: {exception.Message}");
        }
    }

    public static void Release()
    {
        held?.Dispose();
        held = null;
        SafeFile.AllowWrites();
    }
}
