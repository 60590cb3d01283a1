using System.Globalization;
using System.Runtime.InteropServices;

namespace Halden.Desktop.Tests;

/// <summary>
/// Tells whether a process holds a lock on a file or a folder, from the kernel's list of locks, and so without taking the
/// lock even for a moment: a probe that took it would refuse a game whose one try came in that moment.
/// </summary>
internal static class Locks
{
    private const int CurrentFolder = -100;
    private const uint WantsNumber = 0x100;

    /// <summary>Waits until a process holds a lock on the file or folder.</summary>
    public static void AwaitHeld(string path) => RealTime.Await(() => IsHeld(path), ChildProcess.Patience, $"a lock on {path}");

    /// <summary>Whether a process holds a lock on the file or folder that the path leads to now; false when there is none.</summary>
    public static bool IsHeld(string path)
    {
        // The list gives the device as the kernel's major and minor numbers in hex, and the file's number in decimal,
        // such as "1: FLOCK  ADVISORY  WRITE 5954 fe:00:11658017 0 EOF"; a process still waiting for a lock has "->" first.
        if (statx(CurrentFolder, path, 0, WantsNumber, out var status) != 0)
        {
            return false;
        }

        string file = string.Create(
            CultureInfo.InvariantCulture, $"{status.DeviceMajor:x2}:{status.DeviceMinor:x2}:{status.Number}");
        return File.ReadLines("/proc/locks")
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Any(fields => fields is [_, not "->", _, _, _, var place, ..] && place == file);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out Status status);

    /// <summary>The parts that matter here of the kernel's answer, whose layout is the same on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(32)]
        public ulong Number;

        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;
    }
}
