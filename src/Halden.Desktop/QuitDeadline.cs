namespace Halden.Desktop;

/// <summary>
/// Gives a quit asked for from outside, by a signal or the window's close, a while to finish, and then has it ended all
/// the same: a main thread that is stuck must not keep the game alive. The count starts once, at the first request.
/// </summary>
internal sealed class QuitDeadline : IDisposable
{
    private static QuitDeadline? watched;

    private readonly TimeSpan patience;
    private readonly Action expire;
    private readonly object gate = new();
    private bool isArmed;
    private bool isOver;

    private QuitDeadline(TimeSpan patience, Action expire)
    {
        this.patience = patience;
        this.expire = expire;
    }

    /// <summary>Watches the quits asked for from now on, until the deadline is disposed, when the quit has finished.</summary>
    /// <param name="expire">What is done when a quit hasn't finished in time, on a thread of the deadline's own.</param>
    public static QuitDeadline Watch(TimeSpan patience, Action expire)
    {
        var deadline = new QuitDeadline(patience, expire);
        Volatile.Write(ref watched, deadline);
        return deadline;
    }

    /// <summary>
    /// Starts the count, unless it has started already or the quit has finished; without a watch, nothing happens.
    /// Any thread may call it.
    /// </summary>
    public static void Arm() => Volatile.Read(ref watched)?.Start();

    /// <summary>The quit has finished: the count, if any, ends without effect, and nothing starts it again.</summary>
    public void Dispose()
    {
        _ = Interlocked.CompareExchange(ref watched, null, this);
        lock (gate)
        {
            isOver = true;
            Monitor.PulseAll(gate);
        }
    }

    private void Start()
    {
        lock (gate)
        {
            if (isArmed || isOver)
            {
                return;
            }

            isArmed = true;
        }

        // A thread of its own, as the pool's threads may all be stuck with the main thread.
        new Thread(Count) { IsBackground = true, Name = nameof(QuitDeadline) }.Start();
    }

    private void Count()
    {
        lock (gate)
        {
            if (!isOver)
            {
                _ = Monitor.Wait(gate, patience);
            }

            if (isOver)
            {
                return;
            }

            isOver = true;
        }

        expire();
    }
}
