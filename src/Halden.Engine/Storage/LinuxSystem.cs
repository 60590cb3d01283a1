using System.Runtime.InteropServices;

namespace Halden.Engine;

/// <summary>
/// The error numbers and the flags of an open that the game's calls of Linux use, the open itself, and the failures that
/// .NET would give for those errors: one home for them, in the engine and the desktop alike.
/// </summary>
public static class LinuxSystem
{
    // Error numbers.
    internal const int NotPermitted = 1;
    internal const int NoSuchFile = 2;
    internal const int BadDescriptor = 9;
    internal const int WouldBlock = 11;
    internal const int PermissionDenied = 13;
    internal const int AlreadyExists = 17;
    internal const int NotAFolder = 20;
    internal const int IsAFolder = 21;
    internal const int InvalidArgument = 22;
    internal const int TooManyLinks = 40;

    // Flags of an open.
    public const int WriteOnly = 0x1;
    internal const int Create = 0x40;
    internal const int Exclusive = 0x80;
    public const int NoTerminal = 0x100;
    internal const int Truncate = 0x200;
    public const int Append = 0x400;
    public const int NonBlocking = 0x800;
    internal const int OnlyFolder = 0x10000;
    internal const int NoFollow = 0x20000;
    public const int CloseOnExec = 0x80000;
    internal const int PathOnly = 0x200000;

    /// <summary>Opens a path with the flags; the new descriptor, or less than 0 with the error number as the last one.</summary>
    public static int Open(string path, int flags, int mode) => open(path, flags, mode);

    /// <summary>The failure that an error number of the system stands for; none for 0.</summary>
    internal static void Check(int error, string path, string what)
    {
        if (error != 0)
        {
            throw Failure(error, $"{path} {what} ({Marshal.GetPInvokeErrorMessage(error)})");
        }
    }

    /// <summary>The exception that .NET would give for the error number.</summary>
    /// <param name="isOpen">Of an open, where a folder in the file's place is a refusal to write.</param>
    /// <param name="isFileWanted">A missing name is the file, not its folder.</param>
    internal static Exception Failure(int error, string message, bool isOpen = false, bool isFileWanted = false) => error switch
    {
        NoSuchFile when isFileWanted => new FileNotFoundException(message),
        NoSuchFile => new DirectoryNotFoundException(message),
        IsAFolder when isOpen => new UnauthorizedAccessException(message),

        // As .NET reports them: a refusal to write rather than a fault of the device.
        NotPermitted or BadDescriptor or PermissionDenied => new UnauthorizedAccessException(message),
        0 => new IOException(message),
        _ => new IOException(message, error),
    };

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);
}
