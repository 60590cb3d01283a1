using System.Runtime.InteropServices;

namespace Halden.Engine;

/// <summary>
/// The numbers that the game's calls of Linux pass to the kernel and get back from it, and the failures that .NET would give
/// for those errors. The kernel's headers give them alike for every processor that <see cref="ProcessorFlags"/> knows, but
/// for two flags of an open, which come from that table and are used only once the kernel has answered as they mean. Where
/// it doesn't, or the table doesn't know the processor, files are opened the portable way and the run writes nothing.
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
    internal const int WriteOnly = 0x1;
    internal const int Create = 0x40;
    internal const int Exclusive = 0x80;
    internal const int NoTerminal = 0x100;
    internal const int Truncate = 0x200;
    internal const int Append = 0x400;
    internal const int NonBlocking = 0x800;
    internal const int CloseOnExec = 0x80000;
    internal const int PathOnly = 0x200000;

    // A file and a link that every Linux has, which the check opens and never writes.
    private const string AnyFile = "/proc/version";
    private const string AnyLink = "/proc/self/cwd";

    private static readonly Lazy<(ProcessorFlags? Flags, string? Problem)> verdict = new(Judge);

    /// <summary>The table's values for this processor; a test puts others in their place before anything asks for them.</summary>
    internal static ProcessorFlags? Table { get; set; } = ProcessorFlags.Of(RuntimeInformation.ProcessArchitecture);

    /// <summary>
    /// The flags of an open that differ by processor, as the kernel has been seen to read them; null where the calls of Linux
    /// are not to be made.
    /// </summary>
    internal static ProcessorFlags? Flags => verdict.Value.Flags;

    /// <summary>Why the run may write nothing, in one line that names the processor; null when the flags can be used.</summary>
    internal static string? Problem => verdict.Value.Problem;

    /// <summary>
    /// Appends the bytes to a file through a description of its own, which never waits and so drops what a full pipe can't
    /// take. False when the file can't be opened so, and nothing was written.
    /// </summary>
    public static bool TryAppendWithoutWaiting(string path, byte[] bytes)
    {
        int descriptor = Flags != null ? open(path, WriteOnly | Append | NonBlocking | NoTerminal | CloseOnExec, 0) : -1;
        if (descriptor < 0)
        {
            return false;
        }

        _ = write(descriptor, bytes, (nuint)bytes.Length);
        _ = close(descriptor);
        return true;
    }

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

    // A flag that the kernel reads otherwise makes an ordinary open, which follows a link out of the data folder.
    private static (ProcessorFlags?, string?) Judge()
    {
        if (!OperatingSystem.IsLinux())
        {
            return (null, null);
        }

        var processor = RuntimeInformation.ProcessArchitecture;
        if (Table is not { } flags)
        {
            return (null, $"The flags of an open on {processor} are unknown to the game, so no progress is kept.");
        }

        try
        {
            string? wrong = Refusal(AnyFile, flags.OnlyFolder, NotAFolder, "a file opened as a folder only")
                ?? Refusal(AnyLink, flags.NoFollow, TooManyLinks, "a link opened without following links");
            return wrong == null ? (flags, null) : (null,
                $"The kernel on {processor} doesn't read the flags of an open as the game does, so no progress is kept: {wrong}");
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            return (null, null);
        }
    }

    /// <summary>What the kernel did instead of refusing the open with the error, as a sentence; null if it did.</summary>
    private static string? Refusal(string path, int flag, int expected, string what)
    {
        int descriptor = open(path, flag | NonBlocking | NoTerminal | CloseOnExec, 0);
        if (descriptor >= 0)
        {
            _ = close(descriptor);
            return $"{path}, {what}, was opened.";
        }

        int error = Marshal.GetLastPInvokeError();
        return error == expected ? null : $"{path}, {what}, gave \"{Marshal.GetPInvokeErrorMessage(error)}\".";
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc")]
    private static extern nint write(int descriptor, byte[] buffer, nuint count);

    [DllImport("libc")]
    private static extern int close(int descriptor);
}
