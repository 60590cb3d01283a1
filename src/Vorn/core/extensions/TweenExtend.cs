/*
 * Each method ties a tween to one float through a getter and a setter, so the same value is read
 * and written as the tween runs.
 */
namespace Vorn;

/// <summary>Tweens of a scroll view's normalised position and of an angle.</summary>
public static class TweenExtend
{
    public static Tween DoScrollHorizontal(this ScrollRect target, float endValue, float duration) =>
        Tweens.Value(() => target.HorizontalPosition, value => target.HorizontalPosition = value, endValue, duration).WithTarget(target);

    public static Tween DoScrollVertical(this ScrollRect target, float endValue, float duration) =>
        Tweens.Value(() => target.VerticalPosition, value => target.VerticalPosition = value, endValue, duration).WithTarget(target);

    /// <summary>
    /// The tween is bound to the handler's inner target, not to the handler itself.
    /// </summary>
    public static Tween DoCustomRotate(this TransformHandler target, float endValue, float duration) =>
        Tweens.Value(() => target.degreeValue, value => target.degreeValue = value, endValue, duration).WithTarget(target.target);
}
