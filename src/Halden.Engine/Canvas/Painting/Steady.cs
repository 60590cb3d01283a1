namespace Halden.Engine;

/// <summary>Tells when a value that is looked at every frame has stopped changing.</summary>
internal struct Steady<T>
    where T : struct, IEquatable<T>
{
    private T? latest;
    private long changedAt;
    private long seenAt;

    /// <summary>Whether the value wasn't looked at in the frame before this one.</summary>
    public bool IsFresh { get; private set; }

    /// <summary>For how many frames the value has been what it is now.</summary>
    public long Watch(T value)
    {
        IsFresh = latest == null || (seenAt == Time.FrameCount ? IsFresh : Time.FrameCount - seenAt > 1);
        seenAt = Time.FrameCount;
        if (latest is not { } known || !known.Equals(value))
        {
            (latest, changedAt) = (value, seenAt);
        }

        return seenAt - changedAt;
    }
}
