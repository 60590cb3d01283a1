namespace Halden.Engine;

/// <summary>
/// Makes and plays tweens. A tween of a plain value has no target, so give it one with <see cref="Tween.WithTarget"/> when
/// it must end with an object.
/// </summary>
public static class Tweens
{
    private static readonly List<Tween> Playing = [];

    /// <summary>The ease of tweens made from now on.</summary>
    public static Ease DefaultEase { get; set; } = Ease.Linear;

    public static int PlayingCount => Playing.Count(tween => !tween.IsDone && !tween.IsStep);

    public static Tween Value(float from, float to, float duration, Action<float> write) => Value(() => from, write, to, duration);

    /// <summary>Counts in whole numbers, rounding to the nearest.</summary>
    public static Tween Count(int from, int to, float duration, Action<int> write) =>
        Custom(() => from, (start, t) => write((int)Math.Round(double.Lerp(start, to, t))), duration);

    public static Tween Value(Func<float> read, Action<float> write, float to, float duration) =>
        Custom(read, (start, t) => write(float.Lerp(start, to, t)), duration);

    public static Tween Value(Func<Vector2> read, Action<Vector2> write, Vector2 to, float duration) =>
        Custom(read, (start, t) => write(Vector2.Lerp(start, to, t)), duration);

    public static Tween Value(Func<Vector3> read, Action<Vector3> write, Vector3 to, float duration) =>
        Custom(read, (start, t) => write(Vector3.Lerp(start, to, t)), duration);

    /// <param name="read">Gives the start value when the tween first plays.</param>
    /// <param name="write">Is given that start value and the eased progress.</param>
    /// <param name="duration">Seconds.</param>
    public static Tween Custom<T>(Func<T> read, Action<T, float> write, float duration)
        where T : struct => new ValueTween<T>(read, write, duration);

    /// <summary>An empty sequence with its settings, ready for its steps.</summary>
    public static Sequence Sequence(object target, int loops = 1, Ease ease = Ease.Linear, float delay = 0f)
    {
        var sequence = new Sequence();
        sequence.WithTarget(target).WithLoops(loops).WithEase(ease).WithDelay(delay);
        return sequence;
    }

    /// <summary>A call after some seconds. Without a target it outlives whoever asked for it.</summary>
    public static Tween Delay(float seconds, Action? call) => Custom(static () => 0, static (_, _) => { }, seconds).OnComplete(call);

    /// <summary>Kills the tweens of one target. The steps of a sequence belong to the sequence's target.</summary>
    public static void Kill(object target)
    {
        // A rectangle and its transform move the same object, so a caller may name either.
        object twin = (target as UiRect)?.Transform ?? target;
        foreach (var tween in Playing)
        {
            if ((tween.Target == target || tween.Target == twin) && !tween.IsStep)
            {
                tween.Kill();
            }
        }
    }

    internal static void Add(Tween tween) => Playing.Add(tween);

    internal static void Advance()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            var tween = Playing[i];
            try
            {
                if (!tween.IsDone && !tween.IsStep)
                {
                    tween.Advance();
                }
            }
            catch (Exception exception)
            {
                tween.Kill();
                EngineLog.Exception(exception);
            }
        }

        Playing.RemoveAll(static tween => tween.IsDone || tween.IsStep);
    }
}
