/*
 * Makes tweens by giving Tweens.Value a getter and a setter for one property, with the end value
 * and the duration. The start is not a parameter: the getter supplies the present value.
 */
namespace Halden.Engine;

/// <summary>Tweens of canvas components. Each component is its tweens' target, except a rectangle, whose transform is.</summary>
public static class CanvasTweens
{
    extension(UiRect rect)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tweens.Value(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, duration).WithTarget(rect.Transform);

        // The setter reads the position anew at each step and replaces X alone, so this can run
        // beside TweenAnchoredY without undoing its moves. TweenAnchoredPosition writes both axes
        // and would overwrite either.
        public Tween TweenAnchoredX(float to, float duration) =>
            Tweens.Value(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition.WithX(x), to, duration)
                .WithTarget(rect.Transform);

        public Tween TweenAnchoredY(float to, float duration) =>
            Tweens.Value(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition.WithY(y), to, duration)
                .WithTarget(rect.Transform);

        public Tween TweenSizeDelta(Vector2 to, float duration) =>
            Tweens.Value(() => rect.SizeDelta, value => rect.SizeDelta = value, to, duration).WithTarget(rect.Transform);
    }

    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tweens.Value(() => graphic.Alpha, value => graphic.Alpha = value, to, duration).WithTarget(graphic);

    public static Tween TweenAlpha(this FadeGroup group, float to, float duration) =>
        Tweens.Value(() => group.Alpha, value => group.Alpha = value, to, duration).WithTarget(group);
}
