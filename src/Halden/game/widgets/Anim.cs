namespace Halden.Game;

/// <summary>The game's ready-made tweens. Each starts at once; a loop count of -1 plays forever.</summary>
public static class Anim
{
    private const float JellyStepSeconds = 0.1f;

    public static Sequence PlayBreathEffect(Transform transform, float duration, float delay = 0f, int loop = Tween.Forever)
    {
        var rest = transform.LocalScale;
        transform.LocalScale = rest * 0.95f;
        return Tweens.Sequence(transform, loop, Ease.Linear, delay)
            .Append(transform.TweenScale(rest * 1.1f, duration).WithEase(Ease.InOutSine))
            .Append(transform.TweenScale(rest * 0.95f, duration).WithEase(Ease.InOutSine));
    }

    /// <summary>A pass always takes 0.2 s, whatever <paramref name="dur"/> says.</summary>
    public static Sequence PlayJellyEffect(Transform transform, float s, float dur, int loop = 1) =>
        Tweens.Sequence(transform, loop, Ease.InOutBounce)
            .Append(transform.TweenScale(transform.LocalScale * s, JellyStepSeconds))
            .Append(transform.TweenScale(transform.LocalScale, JellyStepSeconds));

    public static Sequence PlayShakeEffect(Transform transform, float dur) =>
        Tweens.Sequence(transform, ease: Ease.OutBack).Append(transform.TweenScale(1.1f, dur)).Append(transform.TweenScale(1f, dur));

    /// <summary>Rocks to one side and back, then to the other and back.</summary>
    public static Sequence PlayRotateEffect(Transform transform, float degree, float duration, int loop = Tween.Forever)
    {
        var rest = transform.LocalEulerAngles;
        return Tweens.Sequence(transform, loop)
            .Append(transform.TweenLocalRotation(Vector3.Forward * degree, duration, Turning.Added))
            .Append(transform.TweenLocalRotation(rest, duration))
            .Append(transform.TweenLocalRotation(Vector3.Back * degree, duration, Turning.Added))
            .Append(transform.TweenLocalRotation(rest, duration));
    }

    /// <summary>The object's image grows out of nothing as a faint halo, and fades.</summary>
    public static Sequence PlayLargenEffect(Transform transform, float duration) =>
        Flare(Tweens.Sequence(transform), transform.RequireComponent<Image>(), 0.3f, 1.3f, duration);

    public static Sequence PlayMoveX(Transform transform, float endPos, float duration) =>
        Tweens.Sequence(transform, Tween.Forever).Append(transform.TweenLocalX(endPos, duration));

    /// <summary>Takes over from every running tween of the transform.</summary>
    public static Sequence PlayMoveY(Transform transform, float endPos, float duration)
    {
        Tweens.Kill(transform);
        return Tweens.Sequence(transform).Append(transform.TweenLocalY(endPos, duration));
    }

    public static Sequence PlayMoveUpDown(Transform transform, float range, float duration) =>
        PlayPingPongMoveY(transform, range, duration);

    public static Sequence PlayPingPongMoveX(Transform transform, float range, float duration) =>
        PingPong(transform, transform.LocalPosition.X, range, x => transform.TweenLocalX(x, duration));

    public static Sequence PlayPingPongMoveY(Transform transform, float range, float duration) =>
        PingPong(transform, transform.LocalPosition.Y, range, y => transform.TweenLocalY(y, duration));

    /// <summary>The image grows to its own size, whatever <paramref name="scale"/> says, and fades, again and again.</summary>
    public static Sequence PlayShine(Image image, float dur, float delay = 0f, float scale = 1f) =>
        Flare(Tweens.Sequence(image.Transform, Tween.Forever, Ease.InOutQuad, delay), image, 1f, 1f, dur);

    private static Sequence PingPong(Transform transform, float rest, float range, Func<float, Tween> moveTo) =>
        Tweens.Sequence(transform, Tween.Forever)
            .Append(moveTo(rest + range))
            .Append(moveTo(rest))
            .Append(moveTo(rest - range))
            .Append(moveTo(rest));

    private static Sequence Flare(Sequence sequence, Image image, float alpha, float scale, float duration)
    {
        image.Transform.LocalScale = Vector3.Zero;
        image.Color = Color.White.WithAlpha(0f);
        image.TweenAlpha(alpha, duration);

        // The fade-out starts from the full alpha, not from wherever the frame has left the fade-in.
        return sequence
            .Append(image.Transform.TweenScale(scale, duration))
            .Append(Tweens.Value(alpha, 0f, duration, value => image.Alpha = value).WithTarget(image));
    }
}
