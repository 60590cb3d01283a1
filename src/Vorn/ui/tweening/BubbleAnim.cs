/*
 * Builds scale sequences around the scale that the transform has at the call, and returns them for
 * the caller to control. A call made while another scale tween is running therefore takes the
 * scale of that moment as its base. Separately, playTweenToTarget files tweens in a shared table,
 * so that a new one replaces the earlier one of the same object and name.
 */
namespace Vorn;

/// <summary>Ready-made scale tweens. Each starts at once; a loop count of -1 plays forever.</summary>
public static class BubbleAnim
{
    private const float WobbleSize = 0.1f;
    private const float ElasticAmplitude = 0.1f;
    private const float ElasticPeriod = 0.3f;

    private static readonly Dictionary<(EngineObject Owner, string Name), Tween> s_NamedTweens = new(50);

    /// <summary>
    /// Both targets are computed before either tween runs, so the second leads back to the original
    /// scale. A duration of 1 gives 0.6 of growth and 0.4 of return.
    /// </summary>
    public static Sequence PlayPopAction(Transform transform, float duration) =>
        Tweens.Sequence(transform)
            .Append(transform.TweenScale(transform.LocalScale * 1.2f, 0.6f * duration))
            .Append(transform.TweenScale(transform.LocalScale, 0.4f * duration));

    /// <summary>Squashes and stretches <paramref name="circle"/> times, less each time.</summary>
    public static Sequence PlayBubbleAction(Transform transform, float duration, float circle, int loop = 1)
    {
        var rest = transform.LocalScale;
        return Tweens.Sequence(transform, loop).Append(Tweens.Value(0f, 1f, duration, Wobble));

        void Wobble(float progress)
        {
            // With circle 2 and progress 0.25, the sine is 1 and squash is 0.1 * 0.75 = 0.075: x
            // gains that much and y loses it. The last factor reaches 0 at the end, which brings
            // back the rest scale.
            float squash = MathF.Sin(progress * circle * MathF.PI) * WobbleSize * (1f - progress);
            transform.LocalScale = rest + new Vector3(squash, -squash, 0f);
        }
    }

    /// <summary>An elastic swell and return. The pause repeats with every loop.</summary>
    public static Sequence PlayBubbleAction2(Transform transform, float duration, float delay = 0f, int loop = 1)
    {
        return Tweens.Sequence(transform, loop).AppendPause(delay).Append(SpringTo(1.1f)).Append(SpringTo(1f));

        // The scale is read while the sequence is being built, so SpringTo(1f) targets the scale
        // at the call, not the swollen one.
        Tween SpringTo(float factor) =>
            transform.TweenScale(transform.LocalScale * factor, duration).WithEase(Ease.OutElastic, ElasticAmplitude, ElasticPeriod);
    }

    public static Sequence PlayBreathEffect(Transform transform, float duration, int loop = Tween.Forever)
    {
        var rest = transform.LocalScale;
        // Starting at 0.9 makes each loop begin where the last one ended. The transform is left at
        // 0.9 of its rest scale, not at the rest scale itself.
        transform.LocalScale = rest * 0.9f;
        return Tweens.Sequence(transform, loop)
            .Append(transform.TweenScale(rest * 1.1f, duration).WithEase(Ease.InOutSine))
            .AppendPause(0.2f * duration)
            .Append(transform.TweenScale(rest * 0.9f, duration).WithEase(Ease.InOutSine));
    }

    /// <summary>Keeps one tween for each object and name. The one before is completed or killed.</summary>
    public static void playTweenToTarget(EngineObject obj, Tween tween, string name, bool complate = false)
    {
        // Passing the tween that is already stored neither completes nor kills it; it is just
        // filed again.
        if (s_NamedTweens.Remove((obj, name), out var earlier) && earlier != tween)
        {
            if (complate)
            {
                earlier.Complete();
            }

            earlier.Kill();
        }

        s_NamedTweens[(obj, name)] = tween;
    }
}
