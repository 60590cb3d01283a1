namespace Halden.Device;

/// <summary>Gives the stand-ins their time: it runs their delayed work and lets the <see cref="SdkThread"/> deliver.</summary>
public sealed class DeviceLoop : Behaviour
{
    private static readonly PriorityQueue<Action, (double Due, long Order)> Waiting = new();
    private static long scheduled;
    private static bool started;

    /// <summary>Runs work on the main thread in a later frame, after that much real time. Main thread only.</summary>
    public static void After(double seconds, Action work)
    {
        Start();
        Waiting.Enqueue(work, (Time.RealSeconds + seconds, scheduled++));
    }

    internal static void Start()
    {
        if (!started)
        {
            started = true;
            var owner = new SceneObject(nameof(DeviceLoop));
            owner.KeepAcrossScenes();
            owner.AddComponent<DeviceLoop>();
        }
    }

    protected override void OnLateUpdate()
    {
        while (Waiting.TryPeek(out var work, out var when) && when.Due < Time.RealSeconds)
        {
            Waiting.Dequeue();
            EngineLog.Guard(work);
        }

        SdkThread.Drain();
    }
}
