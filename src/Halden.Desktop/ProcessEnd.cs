using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Halden.Desktop;

/// <summary>
/// Ends the process at once, for when the orderly end can't be waited for. It runs no exit handlers, which may wait on a
/// stuck thread, and its last line waits neither on the console's lock, which a stuck writer may hold, nor on a full stream.
/// </summary>
internal static class ProcessEnd
{
    private const int StandardError = 2;
    private const string StandardErrorAfresh = "/proc/self/fd/2";

    // Where the line can't be written without waiting, a writer of its own is given this long, and no more.
    private static readonly TimeSpan WritePatience = TimeSpan.FromSeconds(0.2);

    /// <summary>Writes the line to standard error, or drops it where that would wait, and ends the process.</summary>
    public static void Now(string lastLine, int exitCode)
    {
        byte[] line = Encoding.UTF8.GetBytes(lastLine + "\n");
        if (!(OperatingSystem.IsLinux() && TryWriteAfresh(line)))
        {
            var writer = new Thread(() => Write(line)) { IsBackground = true, Name = "Last line" };
            writer.Start();
            _ = writer.Join(WritePatience);
        }

        if (OperatingSystem.IsWindows())
        {
            // Without the C library's exit, the nearest is the system's own kill, whose exit code is its own.
            Process.GetCurrentProcess().Kill();
        }

        _exit(exitCode);
    }

    // A description of standard error of its own can be told not to wait without changing how anyone else's writes behave,
    // this process's own among them. A full stream makes the write fail, and the line is dropped.
    private static bool TryWriteAfresh(byte[] line) => LinuxSystem.TryAppendWithoutWaiting(StandardErrorAfresh, line);

    private static void Write(byte[] line)
    {
        if (OperatingSystem.IsWindows())
        {
            using var stream = Console.OpenStandardError();
            stream.Write(line);
        }
        else
        {
            _ = write(StandardError, line, (nuint)line.Length);
        }
    }

    [DllImport("libc")]
    private static extern nint write(int descriptor, byte[] buffer, nuint count);

    [DllImport("libc")]
    private static extern void _exit(int status);
}
