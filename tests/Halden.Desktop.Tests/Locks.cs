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
    private const uint WantsMount = 0x1000;

    /// <summary>Waits until a process holds a lock on the file or folder.</summary>
    public static void AwaitHeld(string path) => RealTime.Await(() => IsHeld(path), ChildProcess.Patience, $"a lock on {path}");

    /// <summary>Whether a process holds a lock on the file or folder that the path leads to now; false when there is none.</summary>
    public static bool IsHeld(string path)
    {
        // The list gives the device as the kernel's major and minor numbers in hex, and the file's number in decimal,
        // such as "1: FLOCK  ADVISORY  WRITE 5954 fe:00:11658017 0 EOF"; a process still waiting for a lock has "->" first.
        if (statx(CurrentFolder, path, 0, WantsNumber | WantsMount, out var status) != 0)
        {
            return false;
        }

        string file = string.Create(CultureInfo.InvariantCulture, $"{DeviceOf(status)}:{status.Number}");
        return File.ReadLines("/proc/locks")
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Any(fields => fields is [_, not "->", _, _, _, var place, ..] && place == file);
    }

    /// <summary>
    /// The device as the list of locks gives it: that of the file system, which the list of mounts gives too. The device
    /// that a file's status gives may be another: on an overlay, that of the layer that holds the file, and on a btrfs
    /// subvolume, one of the subvolume's own.
    /// </summary>
    private static string DeviceOf(Status status)
    {
        // Each line of the list of mounts starts with the mount's number, its parent's and the device in decimal, such as
        // "75 52 0:45 / /tmp ...".
        string mount = status.Mount.ToString(CultureInfo.InvariantCulture);
        var (major, minor) = (status.Mask & WantsMount) != 0
            && File.ReadLines("/proc/self/mountinfo").Select(line => line.Split(' ', 4))
                .FirstOrDefault(fields => fields[0] == mount) is [_, _, var device, _]
            && device.Split(':') is [var majorText, var minorText]
                ? (uint.Parse(majorText, CultureInfo.InvariantCulture), uint.Parse(minorText, CultureInfo.InvariantCulture))
                : (status.DeviceMajor, status.DeviceMinor);
        return string.Create(CultureInfo.InvariantCulture, $"{major:x2}:{minor:x2}");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out Status status);

    /// <summary>The parts that matter here of the kernel's answer, whose layout is the same on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        /// <summary>What the kernel could tell of what was asked; an older one knows no mount number.</summary>
        [FieldOffset(0)]
        public uint Mask;

        [FieldOffset(32)]
        public ulong Number;

        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;

        [FieldOffset(144)]
        public ulong Mount;
    }
}
