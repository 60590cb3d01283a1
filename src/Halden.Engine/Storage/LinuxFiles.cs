using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Halden.Engine;

/// <summary>
/// What .NET doesn't tell or do on Linux: what kind of file a path is, an open that never waits, and a lock taken on an open
/// file. A named pipe would hold an ordinary open until somebody opens its other end.
/// </summary>
internal static class LinuxFiles
{
    public const int WouldBlock = 11;

    private const int AtCurrentFolder = -100;
    private const int AtEmptyPath = 0x1000;
    private const int AtNoFollow = 0x100;
    // The type and permissions, the owner, the file's number and its size.
    private const uint WantedStatus = 0x1 | 0x2 | 0x8 | 0x100 | 0x200;
    private const int Create = 0x40;
    private const int Exclusive = 0x80;
    private const int Truncate = 0x200;
    private const int TypeBits = 0xF000;
    private const int RegularFile = 0x8000;
    private const int Folder = 0x4000;
    private const int Link = 0xA000;
    private const int PermissionBits = 0xFFF;
    private const int NonBlocking = 0x800;
    private const int NoTerminal = 0x100;
    private const int CloseOnExec = 0x80000;
    private const int NoFollow = 0x20000;
    private const int OnlyFolder = 0x10000;
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;
    private const int TooManyLinks = 40;
    private const int LockExclusively = 2;
    private const int LockWithoutWaiting = 4;
    private const int NewFileMode = 0x1B6;

    private static bool isUnavailable = !OperatingSystem.IsLinux();

    /// <summary>False where these calls don't exist, and the caller takes the portable way.</summary>
    public static bool IsAvailable => !isUnavailable;

    /// <summary>Runs a call, or gives the fallback when it turns out that the system lacks it.</summary>
    public static T Try<T>(Func<T> call, Func<T> fallback)
    {
        if (isUnavailable)
        {
            return fallback();
        }

        try
        {
            return call();
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            isUnavailable = true;
            return fallback();
        }
    }

    /// <summary>What is at the path, or why that can't be told; a link is followed unless asked otherwise.</summary>
    public static FileKind KindOf(string path, bool followLink = true)
    {
        if (statx(AtCurrentFolder, path, followLink ? 0 : AtNoFollow, WantedStatus, out var status) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error is NoSuchFile or NotAFolder ? FileKind.Missing : new FileKind(Error: error);
        }

        return Judge(status);
    }

    /// <summary>
    /// Opens without waiting, and keeps the handle only when it leads to a regular file, which is then asked again what it
    /// is, in case it was swapped since the caller looked.
    /// </summary>
    /// <param name="followLink">False for a file that the game writes, where a link is no file of its own but an obstacle.</param>
    public static (SafeFileHandle? Handle, FileKind Kind) OpenRegular(
        string path, FileMode mode, FileAccess access, bool followLink)
    {
        int flags = ((int)access - 1) | mode switch
        {
            FileMode.CreateNew => Create | Exclusive,
            FileMode.Create => Create | Truncate,
            FileMode.OpenOrCreate or FileMode.Append => Create,
            FileMode.Truncate => Truncate,
            _ => 0,
        };
        int descriptor = open(path, flags | NonBlocking | NoTerminal | CloseOnExec | (followLink ? 0 : NoFollow), NewFileMode);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return (null, error == TooManyLinks && KindOf(path, followLink: false) is { IsLink: true } link
                ? link
                : new FileKind(Error: error));
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var kind = statx(descriptor, "", AtEmptyPath, WantedStatus, out var status) != 0
            ? new FileKind(Error: Marshal.GetLastPInvokeError())
            : Judge(status);
        if (!kind.IsRegular)
        {
            handle.Dispose();
            return (null, kind);
        }

        return (handle, kind);
    }

    /// <summary>
    /// Locks an open file against every other process that asks, as long as the handle is open. False when one holds it.
    /// </summary>
    public static bool TryLock(SafeFileHandle handle) =>
        flock(handle.DangerousGetHandle().ToInt32(), LockExclusively | LockWithoutWaiting) == 0
        || (Marshal.GetLastPInvokeError() is var error && error != WouldBlock
            ? throw new IOException(Marshal.GetPInvokeErrorMessage(error), error)
            : false);

    /// <summary>
    /// Locks a folder against every other process that asks, until the handle is closed; null when the folder can't be
    /// opened or locked. It never waits, since whoever holds the folder may hold it for good.
    /// </summary>
    /// <exception cref="IOException">Another process holds the folder's lock; its result is <see cref="WouldBlock"/>.</exception>
    public static SafeFileHandle? TryLockFolder(string folder)
    {
        int descriptor = open(folder, OnlyFolder | CloseOnExec, 0);
        if (descriptor < 0)
        {
            return null;
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (flock(descriptor, LockExclusively | LockWithoutWaiting) == 0)
        {
            return handle;
        }

        int error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error == WouldBlock ? throw new IOException($"{folder} is locked by another process.", WouldBlock) : null;
    }

    private static FileKind Judge(FileStatus status) => new(
        Exists: true,
        (status.Mode & TypeBits) == RegularFile,
        (status.Mode & TypeBits) == Folder,
        status.Size,
        IsLink: (status.Mode & TypeBits) == Link,
        Owner: status.Owner,
        Permissions: (uint)(status.Mode & PermissionBits),
        Identity: (((ulong)status.DeviceMajor << 32) | status.DeviceMinor, status.Number));

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out FileStatus status);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int descriptor, int operation);

    /// <summary>The parts that matter here of the kernel's answer, whose layout is the same on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct FileStatus
    {
        [FieldOffset(20)]
        public uint Owner;

        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(32)]
        public ulong Number;

        [FieldOffset(40)]
        public ulong Size;

        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;
    }

    /// <summary>The user number that this process acts as, which owns what it makes.</summary>
    public static uint EffectiveUser => geteuid();

    /// <summary>Makes a folder with the given permissions, never through a link; 0, or the error number.</summary>
    public static int MakeFolder(string path, int permissions) =>
        mkdir(path, permissions) == 0 ? 0 : Marshal.GetLastPInvokeError();

    [DllImport("libc")]
    private static extern uint geteuid();

    [DllImport("libc", SetLastError = true)]
    private static extern int mkdir([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
