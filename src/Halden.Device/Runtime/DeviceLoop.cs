using System.Collections;

namespace Halden.Device;

/// <summary>Gives the stand-ins their time: it runs their delayed work and lets the <see cref="SdkThread"/> deliver.</summary>
public sealed class DeviceLoop : Behaviour
{
    private static readonly PriorityQueue<Action, (double Due, long Order)> Waiting = new();
    private static long scheduled;
    private static DeviceLoop? instance;

    /// <summary>Runs work on the main thread in a later frame, after that much real time. Main thread only.</summary>
    public static void After(double seconds, Action work)
    {
        Start();
        Waiting.Enqueue(work, (Time.RealSeconds + seconds, scheduled++));
    }

    /// <summary>Starts a routine that outlives every scene. Main thread only.</summary>
    internal static void Run(IEnumerator routine) => Start().StartRoutine(routine);

    internal static DeviceLoop Start()
    {
        if (instance == null)
        {
            var owner = new SceneObject(nameof(DeviceLoop));
            owner.KeepAcrossScenes();
            instance = owner.AddComponent<DeviceLoop>();
        }

        return instance;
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
