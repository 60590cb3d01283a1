namespace Halden.Engine;

/// <summary>
/// Tells whoever would end the process early whether a file is being written, so that a slow disk is not taken for a stuck
/// game: whether a write is under way, and when the last one finished, at any moment and from any thread.
/// </summary>
public static class DiskWrites
{
    private static readonly Lock Gate = new();
    private static int underWay;
    private static long lastFinishedAt = long.MinValue;

    /// <summary>How the writes stand at this moment.</summary>
    public static State Now
    {
        get
        {
            lock (Gate)
            {
                return new State(underWay > 0, lastFinishedAt);
            }
        }
    }

    /// <summary>Marks a write as under way until the scope is disposed.</summary>
    public static Scope Begin()
    {
        lock (Gate)
        {
            underWay++;
        }

        return new Scope(true);
    }

    /// <param name="IsUnderWay">Whether a write has begun and not yet finished.</param>
    /// <param name="LastFinishedAt">
    /// When the last write finished, well or not, as a timestamp of <see cref="Time.Clock"/>; <see cref="long.MinValue"/>
    /// before the first.
    /// </param>
    public readonly record struct State(bool IsUnderWay, long LastFinishedAt);

    /// <summary>A write under way; disposing it marks the write finished.</summary>
    public readonly struct Scope(bool isOpen) : IDisposable
    {
        public void Dispose()
        {
            if (isOpen)
            {
                long now = Time.Clock.GetTimestamp();
                lock (Gate)
                {
                    underWay--;
                    lastFinishedAt = Math.Max(lastFinishedAt, now);
                }
            }
        }
    }
}
