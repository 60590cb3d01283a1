namespace Halden.Engine;

/// <summary>Holds what was asked to be destroyed until the end of the frame in which it is due.</summary>
internal static class Graveyard
{
    private static readonly Queue<EngineObject> Marked = [];
    private static readonly PriorityQueue<SceneObject, double> Delayed = new();

    public static void Add(EngineObject doomed) => Marked.Enqueue(doomed);

    public static void AddAfter(SceneObject doomed, float seconds) =>
        Delayed.Enqueue(doomed, Time.GameSeconds + float.MaxNumber(seconds, 0f));

    public static void Sweep()
    {
        while (Delayed.TryPeek(out _, out double due) && due <= Time.GameSeconds)
        {
            Delayed.Dequeue().Destroy();
        }

        while (Marked.TryDequeue(out var doomed))
        {
            (doomed as SceneObject)?.DestroyNow();
            (doomed as Component)?.DestroyNow();
        }
    }
}
