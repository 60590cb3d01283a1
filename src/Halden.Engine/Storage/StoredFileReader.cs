using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Halden.Engine;

/// <summary>
/// Reads a file that the game stored, only when it is a regular file of sane size. A named pipe would hold the open until
/// somebody writes to it, and a device may never end, so on Linux the file is asked what it is before it is opened, opened
/// without waiting, and asked again through the open handle, in case it was swapped in between.
/// </summary>
internal static class StoredFileReader
{
    private const int AtCurrentFolder = -100;
    private const int AtEmptyPath = 0x1000;
    private const uint WantTypeAndSize = 0x1 | 0x200;
    private const int TypeBits = 0xF000;
    private const int RegularFile = 0x8000;
    private const int Folder = 0x4000;
    private const int NonBlocking = 0x800;
    private const int NoTerminal = 0x100;
    private const int CloseOnExec = 0x80000;
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;

    private static bool isStatusUnavailable = !OperatingSystem.IsLinux();

    public static StoredBytes Read(string path, long limit)
    {
        try
        {
            return isStatusUnavailable ? ReadPortably(path, limit) : ReadOnLinux(path, limit);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            isStatusUnavailable = true;
            return ReadPortably(path, limit);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            return StoredBytes.Unfit($"can't be read ({exception.Message})");
        }
    }

    private static StoredBytes ReadOnLinux(string path, long limit)
    {
        // A link is followed, so that what it leads to is judged; a link to nothing counts as no regular file.
        if (statx(AtCurrentFolder, path, 0, WantTypeAndSize, out var status) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error is not (NoSuchFile or NotAFolder) ? StoredBytes.Unfit($"can't be read ({Marshal.GetPInvokeErrorMessage(error)})")
                : IsLink(path) ? StoredBytes.Unfit("is a link to nothing")
                : StoredBytes.Missing;
        }

        if (Judge(status, limit) is { } problem)
        {
            return problem;
        }

        int descriptor = open(path, NonBlocking | NoTerminal | CloseOnExec);
        if (descriptor < 0)
        {
            return StoredBytes.Unfit($"can't be read ({Marshal.GetLastPInvokeErrorMessage()})");
        }

        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (statx(descriptor, "", AtEmptyPath, WantTypeAndSize, out status) != 0)
        {
            return StoredBytes.Unfit($"can't be read ({Marshal.GetLastPInvokeErrorMessage()})");
        }

        return Judge(status, limit) ?? ReadAll(handle, (long)status.Size, limit);
    }

    private static StoredBytes? Judge(FileStatus status, long limit) => (status.Mode & TypeBits) switch
    {
        RegularFile when status.Size > (ulong)limit => TooLarge(limit),
        RegularFile => null,
        Folder => StoredBytes.Unfit("is a folder"),
        _ => StoredBytes.Unfit("is not a regular file"),
    };

    // Elsewhere .NET tells a folder and a link, but not a pipe or a device.
    private static StoredBytes ReadPortably(string path, long limit)
    {
        FileSystemInfo entry = new FileInfo(path);
        if (entry.LinkTarget != null)
        {
            entry = entry.ResolveLinkTarget(returnFinalTarget: true) ?? entry;
            entry.Refresh();
        }

        if (!entry.Exists)
        {
            return Directory.Exists(entry.FullName) ? StoredBytes.Unfit("is a folder")
                : entry.FullName == Path.GetFullPath(path) ? StoredBytes.Missing
                : StoredBytes.Unfit("is a link to nothing");
        }

        long length = ((FileInfo)entry).Length;
        if (length > limit)
        {
            return TooLarge(limit);
        }

        using var handle = File.OpenHandle(path);
        return ReadAll(handle, length, limit);
    }

    /// <summary>Reads to the end, or until the file turns out to have grown past the limit since it was measured.</summary>
    private static StoredBytes ReadAll(SafeFileHandle handle, long expected, long limit)
    {
        byte[] content = new byte[Math.Min(expected, limit) + 1];
        int length = 0;
        for (int read; length < content.Length && (read = RandomAccess.Read(handle, content.AsSpan(length), length)) > 0;)
        {
            length += read;
        }

        return length > limit ? TooLarge(limit) : StoredBytes.Of(content[..length]);
    }

    private static StoredBytes TooLarge(long limit) => StoredBytes.Unfit($"is larger than {limit / (1 << 20)} MB");

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget != null;

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out FileStatus status);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    /// <summary>The parts that matter here of the kernel's answer, whose layout is the same on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct FileStatus
    {
        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(40)]
        public ulong Size;
    }
}
