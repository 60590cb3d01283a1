namespace Halden.Desktop;

/// <summary>
/// How long a quit that has been asked for may still take. It counts only while the quit makes no progress: a write to the
/// disk that is under way holds the count off, and one that finishes starts it again, since a slow disk is no stuck game.
/// Past an outer limit, the quit has had its time whatever it does.
/// </summary>
/// <param name="patience">How long a quit may go without progress.</param>
/// <param name="limit">How long a quit may take at most, counted from when it was asked for.</param>
/// <param name="clock">The clock of the writes' timestamps.</param>
/// <param name="writes">How the writes stand at the moment of the call; any thread may be asked for it.</param>
/// <param name="askedAt">When the quit was asked for, as a timestamp of the clock.</param>
public sealed class QuitCount(TimeSpan patience, TimeSpan limit, TimeProvider clock, Func<DiskWrites.State> writes, long askedAt)
{
    /// <summary>How the quit stands now, from one reading of the clock, so that its two answers never disagree.</summary>
    public Reading Read()
    {
        // Read before the clock, so that no write can have finished after the moment that is compared with it.
        var state = writes();
        long now = clock.GetTimestamp();
        var sinceProgress = clock.GetElapsedTime(Math.Max(askedAt, state.LastFinishedAt), now);
        var left = state.IsUnderWay ? patience : patience - sinceProgress;
        var beforeLimit = limit - clock.GetElapsedTime(askedAt, now);
        var shorter = left < beforeLimit ? left : beforeLimit;
        return new Reading(shorter > TimeSpan.Zero ? shorter : TimeSpan.Zero, beforeLimit <= TimeSpan.Zero);
    }

    /// <summary>How a quit stands at one moment.</summary>
    /// <param name="TimeLeft">
    /// How long the quit may still take as things stand, which is also when to look again; zero once it has had its time.
    /// </param>
    /// <param name="IsPastLimit">Whether the quit has taken as long as it may, however it has got on.</param>
    public readonly record struct Reading(TimeSpan TimeLeft, bool IsPastLimit);
}
