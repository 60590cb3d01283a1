namespace Halden.Desktop;

/// <summary>
/// Gives a quit a while to finish, and then has it ended all the same: a main thread that is stuck must not keep the game
/// alive, but a save on a slow disk is waited for, as <see cref="QuitCount"/> tells. The count starts once, at the first
/// request, whatever made it: a signal, the window's close, the game itself or the end of the loop; a request made before
/// the deadline watched is timed from when it was made.
/// </summary>
internal sealed class QuitDeadline : IDisposable
{
    private readonly TimeSpan patience;
    private readonly TimeSpan limit;
    private readonly Action<bool> expire;
    private readonly object gate = new();
    private bool isArmed;
    private bool isOver;

    private QuitDeadline(TimeSpan patience, TimeSpan limit, Action<bool> expire)
    {
        this.patience = patience;
        this.limit = limit;
        this.expire = expire;
    }

    /// <summary>Watches the quits asked for from now on, until the deadline is disposed, when the quit has finished.</summary>
    /// <param name="patience">How long a quit may go without progress.</param>
    /// <param name="limit">How long a quit may take at most.</param>
    /// <param name="expire">
    /// What is done, on a thread of the deadline's own, when a quit hasn't finished in time; it is told whether the quit
    /// reached its limit, rather than going without progress for its patience.
    /// </param>
    public static QuitDeadline Watch(TimeSpan patience, TimeSpan limit, Action<bool> expire)
    {
        var deadline = new QuitDeadline(patience, limit, expire);
        App.QuitRequested += deadline.Start;
        deadline.Start();
        return deadline;
    }

    /// <summary>The quit has finished: the count, if any, ends without effect, and nothing starts it again.</summary>
    public void Dispose()
    {
        App.QuitRequested -= Start;
        lock (gate)
        {
            isOver = true;
            Monitor.PulseAll(gate);
        }
    }

    // Called on the thread that asked for the quit, which may be a signal's, and once as the watch begins.
    private void Start()
    {
        long askedAt;
        lock (gate)
        {
            if (isArmed || isOver || App.QuitAskedAt is not { } at)
            {
                return;
            }

            isArmed = true;
            askedAt = at;
        }

        // A thread of its own, as the pool's threads may all be stuck with the main thread.
        var count = new QuitCount(patience, limit, Time.Clock, () => DiskWrites.Now, askedAt);
        new Thread(() => Count(count)) { IsBackground = true, Name = nameof(QuitDeadline) }.Start();
    }

    // The time left is the earliest moment at which the quit could have had its time, so the count sleeps until then and
    // looks again.
    private void Count(QuitCount count)
    {
        QuitCount.Reading reading;
        lock (gate)
        {
            for (reading = count.Read(); !isOver && reading.TimeLeft > TimeSpan.Zero; reading = count.Read())
            {
                _ = Monitor.Wait(gate, reading.TimeLeft);
            }

            if (isOver)
            {
                return;
            }

            isOver = true;
        }

        expire(reading.IsPastLimit);
    }
}
