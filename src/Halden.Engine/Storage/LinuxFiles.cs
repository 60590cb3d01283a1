using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Halden.Engine;

/// <summary>
/// What .NET doesn't tell or do on Linux: what kind of file a path is, an open that never waits, a lock taken on an open
/// file, and work by name inside a folder held open, which a link put in the place of a folder above it can't lead elsewhere.
/// A named pipe would hold an ordinary open until somebody opens its other end.
/// </summary>
internal static class LinuxFiles
{
    private const int AtCurrentFolder = -100;
    private const int AtEmptyPath = 0x1000;
    private const int AtNoFollow = 0x100;
    // The type and permissions, the owner, the file's number and its size.
    private const uint WantedStatus = 0x1 | 0x2 | 0x8 | 0x100 | 0x200;
    private const int TypeBits = 0xF000;
    private const int RegularFile = 0x8000;
    private const int Folder = 0x4000;
    private const int Link = 0xA000;
    private const int PermissionBits = 0xFFF;
    private const uint NoReplace = 1;
    private const int LockExclusively = 2;
    private const int LockWithoutWaiting = 4;
    private const int NewFileMode = 0x1B6;

    private static bool isUnavailable = !OperatingSystem.IsLinux();

    /// <summary>
    /// False where these calls don't exist, or where the kernel doesn't read the flags of an open as they mean, and the caller
    /// takes the portable way.
    /// </summary>
    public static bool IsAvailable => !isUnavailable && LinuxSystem.Flags != null;

    /// <summary>Takes the portable way from now on, as where these calls don't exist, so that tests can try it on Linux.</summary>
    internal static void TakePortableWay() => isUnavailable = true;

    /// <summary>Runs a call, or gives the fallback when it turns out that the system lacks it.</summary>
    public static T Try<T>(Func<T> call, Func<T> fallback)
    {
        if (!IsAvailable)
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
    public static FileKind KindOf(string path, bool followLink = true) => KindOf(null, path, followLink);

    /// <summary>What a name in a folder held open leads to; a null folder takes the path from the current one.</summary>
    public static FileKind KindOf(SafeFileHandle? folder, string name, bool followLink)
    {
        if (statx(Descriptor(folder), name, followLink ? 0 : AtNoFollow, WantedStatus, out var status) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error is LinuxSystem.NoSuchFile or LinuxSystem.NotAFolder ? FileKind.Missing : new FileKind(Error: error);
        }

        return Judge(status);
    }

    /// <summary>
    /// Opens without waiting, and keeps the handle only when it leads to a regular file, which is then asked again what it
    /// is, in case it was swapped since the caller looked.
    /// </summary>
    /// <param name="followLink">False for a file that the game writes, where a link is no file of its own but an obstacle.</param>
    public static (SafeFileHandle? Handle, FileKind Kind) OpenRegular(
        string path, FileMode mode, FileAccess access, bool followLink) => OpenRegular(null, path, mode, access, followLink);

    /// <inheritdoc cref="OpenRegular(string, FileMode, FileAccess, bool)"/>
    /// <param name="folder">The folder of the name, held open; null for the current one.</param>
    public static (SafeFileHandle? Handle, FileKind Kind) OpenRegular(
        SafeFileHandle? folder, string path, FileMode mode, FileAccess access, bool followLink)
    {
        int flags = ((int)access - 1) | mode switch
        {
            FileMode.CreateNew => LinuxSystem.Create | LinuxSystem.Exclusive,
            FileMode.Create => LinuxSystem.Create | LinuxSystem.Truncate,
            FileMode.OpenOrCreate or FileMode.Append => LinuxSystem.Create,
            FileMode.Truncate => LinuxSystem.Truncate,
            _ => 0,
        };
        flags |= LinuxSystem.NonBlocking | LinuxSystem.NoTerminal | LinuxSystem.CloseOnExec
            | (followLink ? 0 : Flags.NoFollow);
        int descriptor = openat(Descriptor(folder), path, flags, NewFileMode);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return (null, error == LinuxSystem.TooManyLinks && KindOf(folder, path, followLink: false) is { IsLink: true } link
                ? link
                : new FileKind(Error: error));
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var kind = KindOf(handle);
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
        || (Marshal.GetLastPInvokeError() is var error && error != LinuxSystem.WouldBlock
            ? throw new IOException(Marshal.GetPInvokeErrorMessage(error), error)
            : false);

    /// <summary>
    /// Locks a folder against every other process that asks, until the handle is closed; null when the folder can't be
    /// opened or locked. It never waits, since whoever holds the folder may hold it for good.
    /// </summary>
    /// <exception cref="IOException">
    /// Another process holds the folder's lock; its result is <see cref="LinuxSystem.WouldBlock"/>.
    /// </exception>
    public static SafeFileHandle? TryLockFolder(SafeFileHandle folder, string path)
    {
        int descriptor = openat(Descriptor(folder), ".", Flags.OnlyFolder | LinuxSystem.CloseOnExec, 0);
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
        return error == LinuxSystem.WouldBlock
            ? throw new IOException($"{path} is locked by another process.", LinuxSystem.WouldBlock)
            : null;
    }

    /// <summary>
    /// Opens a folder to hold, as the folder of later calls; only the final name's link is followed when asked, and what
    /// is no folder is refused. Null and the error number when it can't be had, which is "not a folder" for a link.
    /// </summary>
    /// <param name="folder">The folder of the name, held open; null for the current one.</param>
    public static (SafeFileHandle? Handle, int Error) OpenFolder(SafeFileHandle? folder, string name, bool followLink)
    {
        int flags = LinuxSystem.PathOnly | Flags.OnlyFolder | LinuxSystem.CloseOnExec | (followLink ? 0 : Flags.NoFollow);
        int descriptor = openat(Descriptor(folder), name, flags, 0);
        return descriptor < 0
            ? (null, Marshal.GetLastPInvokeError())
            : (new SafeFileHandle(descriptor, ownsHandle: true), 0);
    }

    /// <summary>
    /// Opens a folder for a change of its own permissions, without following a link at its name; null and the error number
    /// when it can't be had.
    /// </summary>
    public static (SafeFileHandle? Handle, int Error) OpenFolderToChange(string path)
    {
        int descriptor = openat(AtCurrentFolder, path, Flags.OnlyFolder | LinuxSystem.CloseOnExec | Flags.NoFollow, 0);
        return descriptor < 0
            ? (null, Marshal.GetLastPInvokeError())
            : (new SafeFileHandle(descriptor, ownsHandle: true), 0);
    }

    /// <summary>What an open file or folder is.</summary>
    public static FileKind KindOf(SafeFileHandle handle) =>
        statx(Descriptor(handle), "", AtEmptyPath, WantedStatus, out var status) != 0
            ? new FileKind(Error: Marshal.GetLastPInvokeError())
            : Judge(status);

    /// <summary>Gives an open file or folder the permissions; 0, or the error number.</summary>
    public static int SetPermissions(SafeFileHandle handle, int permissions) =>
        fchmod(Descriptor(handle), permissions) == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>
    /// Renames within a folder held open, the name itself whatever it is, even a link; 0, or the error number.
    /// </summary>
    /// <param name="replace">False refuses to take the place of anything, with "file exists".</param>
    public static int Rename(SafeFileHandle folder, string from, string to, bool replace)
    {
        int at = Descriptor(folder);
        if (renameat2(at, from, at, to, replace ? 0 : NoReplace) == 0)
        {
            return 0;
        }

        // Some file systems can't refuse in the same step, and the caller has looked just before.
        int error = Marshal.GetLastPInvokeError();
        return error == LinuxSystem.InvalidArgument && !replace && !KindOf(folder, to, followLink: false).Exists
            ? Rename(folder, from, to, replace: true)
            : error;
    }

    /// <summary>Removes a name, never a folder, from a folder held open; 0, or the error number.</summary>
    public static int Delete(SafeFileHandle folder, string name) =>
        unlinkat(Descriptor(folder), name, 0) == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>Makes a folder in a folder held open, never through a link; 0, or the error number.</summary>
    public static int MakeFolder(SafeFileHandle folder, string name, int permissions) =>
        mkdirat(Descriptor(folder), name, permissions) == 0 ? 0 : Marshal.GetLastPInvokeError();

    // Only what Try lets through asks for them.
    private static ProcessorFlags Flags =>
        LinuxSystem.Flags ?? throw new InvalidOperationException("The kernel's flags of an open are not known here.");

    // The handles live as long as the calls that use them.
    private static int Descriptor(SafeFileHandle? handle) => handle?.DangerousGetHandle().ToInt32() ?? AtCurrentFolder;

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
    private static extern int openat(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int renameat2(
        int fromFolder, [MarshalAs(UnmanagedType.LPUTF8Str)] string from, int toFolder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string to, uint flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int unlinkat(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int mkdirat(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int fchmod(int descriptor, int mode);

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
