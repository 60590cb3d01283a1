/*
 * Runs posted work on one background thread that starts in the constructor. The post methods queue
 * into the task loop and then signal the event, while LoopFunc keeps calling OnceLoop and sleeps
 * on the event when that returns false. The running flag is shared by both sides: it gates new
 * posts and ends the loop.
 */
using System.Threading;

namespace Vorn;

/// <summary>A worker thread that starts with the object and sleeps until work is posted.</summary>
#pragma warning disable CA1001 // The event lives as long as the thread, which may still wait on it after its owner has let go.
public sealed class ThreadHandler : IThreadHandler
{
    private readonly Thread m_Thread;
    private readonly string m_ThreadName;
    private readonly TaskLoop m_TaskLoop = new();
    /// <summary>
    /// A signal that comes while the thread is busy stays set until the next wait, so work posted
    /// between OnceLoop and WaitOne isn't slept through.
    /// </summary>
    private readonly AutoResetEvent m_ResetEvent = new(false);
#pragma warning restore CA1001
    private volatile bool m_IsRunning = true;

    public ThreadHandler(string threadName)
    {
        m_ThreadName = threadName;
        m_Thread = new Thread(LoopFunc) { IsBackground = true };
        m_Thread.Start();
    }

    /// <summary>Setting it false ends the thread for good.</summary>
    public bool isRunning
    {
        get => m_IsRunning;
        set
        {
            if (m_IsRunning != value)
            {
                m_IsRunning = value;
                // A sleeping thread must wake to see that the flag is now false.
                m_ResetEvent.Set();
            }
        }
    }

    public void PostTask(IThreadTask task)
    {
        if (TakesWork())
        {
            m_TaskLoop.PostTask(task);
            // Queue first, then signal, or the thread could wake, find nothing and sleep again.
            m_ResetEvent.Set();
        }
    }

    public void PostAction(Action action)
    {
        if (TakesWork())
        {
            m_TaskLoop.PostAction(action);
            m_ResetEvent.Set();
        }
    }

    public override string ToString() => m_ThreadName;

    private bool TakesWork()
    {
        if (m_IsRunning)
        {
            return true;
        }

        Log.w("Work Thread Not Start.");
        return false;
    }

    private void LoopFunc()
    {
        while (m_IsRunning)
        {
            if (!m_TaskLoop.OnceLoop())
            {
                m_ResetEvent.WaitOne();
            }
        }
    }
}
