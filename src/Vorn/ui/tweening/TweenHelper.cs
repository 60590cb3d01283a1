namespace Vorn;

/// <summary>Ready-made tweens for labels, waits and banners.</summary>
public static class TweenHelper
{
    private const float BannerScaleSeconds = 0.8f;
    private const float BannerHoldSeconds = 2f;

    /// <summary>Types a text into a label, taking <paramref name="speed"/> seconds for each character.</summary>
    public static Tween? DoText(Text? label, string? context, float speed)
    {
        if (!label.IsAlive() || string.IsNullOrEmpty(context))
        {
            return null;
        }

        label.Value = "";
        int shown = 0;
        return Tweens.Count(0, context.Length, context.Length * speed, Show).WithTarget(label);

        void Show(int count)
        {
            if (count != shown)
            {
                shown = count;
                label.Value = context[..Math.Clamp(count, 0, context.Length)];
            }
        }
    }

    public static Tween DoDelay(float duration) => Tweens.Delay(duration, null);

    /// <summary>Grows an image, holds it, shrinks it away and then passes <paramref name="bWin"/> on.</summary>
    /// <returns>The tween of the growing only.</returns>
    public static Tween? DoSpriteScale(Image? image, Run<bool>? callback, bool bWin) =>
        !image.IsAlive() ? null : image.Transform.TweenScale(1f, BannerScaleSeconds).OnComplete(() =>
            image.Transform.TweenScale(0f, BannerScaleSeconds).WithDelay(BannerHoldSeconds).OnComplete(() => callback?.Invoke(bWin)));

    public static Sequence DoScale(Transform target, float dstValue, float duration, int loop = 1) =>
        Tweens.Sequence(target, loop)
            .Append(target.TweenScale(dstValue, duration / 2f).WithEase(Ease.InSine))
            .Append(target.TweenScale(target.LocalScale, duration / 2f).WithEase(Ease.OutSine));
}
