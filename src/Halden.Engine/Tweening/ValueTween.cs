namespace Halden.Engine;

/// <summary>Changes one value. The start is read when the tween first plays and kept for every loop.</summary>
internal sealed class ValueTween<T>(Func<T> read, Action<T, float> write, float duration) : Tween
    where T : struct
{
    private T? start;

    public override float Duration { get; } = duration > 0f ? duration : 0f;

    private protected override void Apply(float progress) => write(start ??= read(), progress);

    private protected override void Rewind()
    {
        // A call or a jump to a value has no start to go back to.
        if (Duration > 0f)
        {
            Apply(0f);
        }
    }
}
