namespace Halden.Engine;

/// <summary>
/// Tells whoever would end the process early whether a file is being written, so that a slow disk is not taken for a stuck
/// game: how many writes are under way, and how many have finished, at any moment and from any thread.
/// </summary>
public static class DiskWrites
{
    private static int underWay;
    private static long finished;

    /// <summary>Whether a write has begun and not yet finished.</summary>
    public static bool IsUnderWay => Volatile.Read(ref underWay) > 0;

    /// <summary>How many writes have finished in this run, which grows by one as each ends, well or not.</summary>
    public static long Finished => Interlocked.Read(ref finished);

    /// <summary>Marks a write as under way until the scope is disposed.</summary>
    public static Scope Begin()
    {
        _ = Interlocked.Increment(ref underWay);
        return new Scope(true);
    }

    /// <summary>A write under way; disposing it marks the write finished.</summary>
    public readonly struct Scope(bool isOpen) : IDisposable
    {
        public void Dispose()
        {
            if (isOpen)
            {
                _ = Interlocked.Increment(ref finished);
                _ = Interlocked.Decrement(ref underWay);
            }
        }
    }
}
