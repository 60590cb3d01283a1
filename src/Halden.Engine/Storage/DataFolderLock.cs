namespace Halden.Engine;

/// <summary>
/// Keeps a second game off the data folder while one runs, since each would write its own copy of the progress over the
/// other's. The system drops the lock with the process, however it ends, so a crash never blocks the next start.
/// </summary>
internal static class DataFolderLock
{
    public const string FileName = "running.lock";

    // What a locked file answers: EWOULDBLOCK on Linux and on macOS, and a sharing or lock violation on Windows.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private static FileStream? held;

    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public static void Claim(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (HeldElsewhere.Contains(exception.HResult))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            // A folder that takes no writes can't be harmed by a second game either.
            SafeFile.WarnOfUnwritableData(exception);
        }
    }

    public static void Release()
    {
        held?.Dispose();
        held = null;
    }
}
