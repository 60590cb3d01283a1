using System.Collections.Concurrent;

namespace Halden.Device;

/// <summary>
/// The background thread on which stand-ins call back, in posting order. It works only at one point of each frame, while
/// the main thread waits for it, so a run gives the same result however fast its clock goes. A callback must therefore
/// never wait for the main thread.
/// </summary>
public static class SdkThread
{
    private static readonly ConcurrentQueue<Action> Posted = [];
    private static readonly SemaphoreSlim Released = new(0);
    private static readonly SemaphoreSlim Drained = new(0);
    private static Thread? thread;

    /// <summary>Queues a callback for the end of this frame. Call it on the main thread, or from another callback.</summary>
    public static void Post(Action callback)
    {
        DeviceLoop.Start();
        Posted.Enqueue(callback);
    }

    /// <summary>Has the thread run everything posted so far, and waits for it. Every frame does this by itself.</summary>
    public static void Drain()
    {
        if (Posted.IsEmpty)
        {
            return;
        }

        if (thread == null)
        {
            thread = new Thread(Work) { Name = nameof(SdkThread), IsBackground = true };
            thread.Start();
        }

        Released.Release();
        Drained.Wait();
    }

    private static void Work()
    {
        while (true)
        {
            Released.Wait();
            while (Posted.TryDequeue(out var callback))
            {
                EngineLog.Guard(callback);
            }

            Drained.Release();
        }
    }
}
