using Microsoft.Win32.SafeHandles;

namespace Halden.Engine;

/// <summary>
/// Reads a file that the game stored, only when it is a regular file of sane size. A named pipe would hold the open until
/// somebody writes to it, and a device may never end, so on Linux the file is asked what it is before it is opened, and
/// opened without waiting.
/// </summary>
internal static class StoredFileReader
{
    public static StoredBytes Read(string path, long limit)
    {
        var (handle, size, found) = Open(path, limit);
        return handle != null ? ReadAll(handle, size, limit) : found;
    }

    /// <summary>Opens a regular file of any size for reading through a stream; null when there is none.</summary>
    public static FileStream? OpenStream(string path) =>
        Open(path, long.MaxValue).Handle is { } handle ? new FileStream(handle, FileAccess.Read, bufferSize: 1 << 16) : null;

    /// <returns>The open file and its size, or what was found instead.</returns>
    private static (SafeFileHandle? Handle, long Size, StoredBytes Found) Open(string path, long limit)
    {
        try
        {
            return LinuxFiles.Try(() => OpenOnLinux(path, limit), () => OpenPortably(path, limit));
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            string problem = $"can't be opened ({exception.Message})";
            return (null, 0, exception is UnauthorizedAccessException ? StoredBytes.Forbidden(problem) : StoredBytes.Unfit(problem));
        }
    }

    private static (SafeFileHandle?, long, StoredBytes) OpenOnLinux(string path, long limit)
    {
        // A link is followed, so that what it leads to is judged; a link to nothing counts as no regular file.
        var kind = LinuxFiles.KindOf(path);
        if (!kind.Exists && kind.Error == 0)
        {
            return (null, 0, IsLink(path) ? StoredBytes.Unfit("is a link to nothing") : StoredBytes.Missing);
        }

        if (Judge(kind, limit) is { } problem)
        {
            return (null, 0, problem);
        }

        var (handle, opened) = LinuxFiles.OpenRegular(path, FileMode.Open, FileAccess.Read, followLink: true);
        if (Judge(opened, limit) is { } changed)
        {
            handle?.Dispose();
            return (null, 0, changed);
        }

        return (handle, (long)opened.Size, StoredBytes.Missing);
    }

    private static StoredBytes? Judge(FileKind kind, long limit) => kind.Problem is not { } problem
        ? kind.Size > (ulong)limit ? TooLarge(limit) : null
        : kind.IsForbidden ? StoredBytes.Forbidden(problem)
        : StoredBytes.Unfit(problem);

    // Elsewhere .NET tells a folder and a link, but not a pipe or a device.
    private static (SafeFileHandle?, long, StoredBytes) OpenPortably(string path, long limit)
    {
        FileSystemInfo entry = new FileInfo(path);
        if (entry.LinkTarget != null)
        {
            entry = entry.ResolveLinkTarget(returnFinalTarget: true) ?? entry;
            entry.Refresh();
        }

        if (!entry.Exists)
        {
            return (null, 0, Directory.Exists(entry.FullName) ? StoredBytes.Unfit("is a folder")
                : entry.FullName == Path.GetFullPath(path) ? StoredBytes.Missing
                : StoredBytes.Unfit("is a link to nothing"));
        }

        long length = ((FileInfo)entry).Length;
        return length > limit ? (null, 0, TooLarge(limit)) : (File.OpenHandle(path), length, StoredBytes.Missing);
    }

    /// <summary>Reads to the end, or until the file turns out to have grown past the limit since it was measured.</summary>
    private static StoredBytes ReadAll(SafeFileHandle handle, long expected, long limit)
    {
        using (handle)
        {
            byte[] content = new byte[Math.Min(expected, limit) + 1];
            int length = 0;
            for (int read; length < content.Length && (read = RandomAccess.Read(handle, content.AsSpan(length), length)) > 0;)
            {
                length += read;
            }

            return length > limit ? TooLarge(limit) : StoredBytes.Of(content[..length]);
        }
    }

    private static StoredBytes TooLarge(long limit) => StoredBytes.Unfit($"is larger than {limit / (1 << 20)} MB");

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget != null;
}
