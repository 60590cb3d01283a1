using System.Globalization;

namespace Halden.Testing;

/// <summary>
/// The processor time that the calling thread has spent, as the system counts it: the work that the thread did, which a
/// busy machine doesn't stretch as it does the time on the clock.
/// </summary>
public static class ThreadWork
{
    /// <summary>The kernel's unit for these times, the same on every processor that .NET runs on.</summary>
    private const double TicksPerSecond = 100;

    public static TimeSpan Spent()
    {
        // The fields after the thread's name, which may hold spaces or brackets itself: its user and system time are the 12th
        // and 13th of them.
        string stat = File.ReadAllText("/proc/thread-self/stat");
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        long ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return TimeSpan.FromSeconds(ticks / TicksPerSecond);
    }
}
