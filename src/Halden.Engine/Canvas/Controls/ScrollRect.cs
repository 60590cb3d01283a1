using System.Numerics;

namespace Halden.Engine;

/// <summary>Moves its content with a drag, lets it glide on and springs it back from beyond its ends, all in real time.</summary>
public class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float SlowestSpeed = 1f;
    private const float SmallestGap = 0.01f;
    private const float RubberStiffness = 0.55f;
    private const float VelocitySmoothing = 20f;

    private Vector2 pointerAtGrab;
    private Vector2 contentAtGrab;
    private Vector2 lastPosition;
    private (Rect View, Rect Content)? announced;

    /// <summary>What moves: a descendant of this object.</summary>
    [Authored]
    public UiRect? Content { get; set; }

    /// <summary>The window onto the content; null for the object's own rectangle. Clipping takes a <see cref="RectClip"/>.</summary>
    [Authored]
    public UiRect? Viewport { get; set; }

    [Authored]
    public bool Horizontal { get; set; } = true;

    [Authored]
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends.</summary>
    [Authored]
    public bool Elastic { get; set; } = true;

    /// <summary>Roughly the seconds that the content takes to spring back.</summary>
    [Authored]
    public float Elasticity { get; set; } = 0.1f;

    [Authored]
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that gliding content keeps after a second.</summary>
    [Authored]
    public float Deceleration { get; set; } = 0.135f;

    /// <summary>Gives the normalised position, once in every frame in which the content moved or a size changed.</summary>
    [Authored]
    public Signal<Vector2> OnValueChanged { get; private set; } = new();

    /// <summary>In layout units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>From (0, 0), showing the content's bottom left, to (1, 1). It is 0 along an axis with nothing to scroll.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition { get => GetPosition(0); set => SetPosition(0, value); }

    public float VerticalPosition { get => GetPosition(1); set => SetPosition(1, value); }

    private Vector2 FreeAxes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (Content.IsAlive() && this.UiRect.TryScreenToLocal(pointer.Position - pointer.Delta, out pointerAtGrab))
        {
            contentAtGrab = lastPosition = Content.AnchoredPosition;
            IsDragging = true;
        }
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || !Content.IsAlive() || !this.UiRect.TryScreenToLocal(pointer.Position, out var local))
        {
            return;
        }

        Content.AnchoredPosition = contentAtGrab + ((local - pointerAtGrab) * FreeAxes);
        var (view, _) = Measure(Content);
        var excess = Excess(Content);
        var stretch = Elastic ? new Vector2(Rubber(excess.X, view.Width), Rubber(excess.Y, view.Height)) : Vector2.Zero;
        Content.AnchoredPosition += stretch - excess;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    protected override void OnLateUpdate()
    {
        if (!Content.IsAlive())
        {
            return;
        }

        float seconds = Time.RealDelta;
        if (seconds > 0f && IsDragging)
        {
            var moved = (Content.AnchoredPosition - lastPosition) / seconds;
            Velocity = Inertia ? Maths.Lerp(Velocity, moved, seconds * VelocitySmoothing) : Vector2.Zero;
        }
        else if (seconds > 0f)
        {
            var excess = Excess(Content);
            Content.AnchoredPosition += new Vector2(Coast(0, excess.X, seconds), Coast(1, excess.Y, seconds)) * FreeAxes;
            if (!Elastic)
            {
                Content.AnchoredPosition -= Excess(Content);
            }
        }

        lastPosition = Content.AnchoredPosition;
        if (Measure(Content) is var now && announced != now)
        {
            announced = now;
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    /// <summary>The further the pull, the less it yields; never more than the size of the view.</summary>
    private static float Rubber(float pull, float viewSize) =>
        Maths.Ratio(pull * RubberStiffness * viewSize, (MathF.Abs(pull) * RubberStiffness) + viewSize);

    /// <summary>Updates the velocity along one axis, and gives this frame's move.</summary>
    private float Coast(int axis, float excess, float seconds)
    {
        float speed = Velocity[axis];
        float move;
        if (excess != 0f && Elastic)
        {
            // A critically damped spring, solved exactly, so a long frame can't make it overshoot.
            float rate = 2f / MathF.Max(Elasticity, SmallestGap);
            float drift = (speed + (rate * excess)) * seconds;
            float decay = MathF.Exp(-rate * seconds);
            float left = (excess + drift) * decay;
            bool arrived = left * MathF.Sign(excess) < SmallestGap;
            (move, speed) = arrived ? (-excess, 0f) : (left - excess, (speed - (rate * drift)) * decay);
        }
        else
        {
            speed *= Inertia ? MathF.Pow(Deceleration, seconds) : 0f;
            speed = MathF.Abs(speed) < SlowestSpeed ? 0f : speed;
            move = speed * seconds;
        }

        Velocity = Velocity.WithElement(axis, speed);
        return move;
    }

    private float GetPosition(int axis)
    {
        if (!Content.IsAlive())
        {
            return 0f;
        }

        var (view, content) = Measure(Content);
        float slack = content.Size[axis] - view.Size[axis];
        return slack < SmallestGap ? 0f : (view.Min[axis] - content.Min[axis]) / slack;
    }

    private void SetPosition(int axis, float position)
    {
        if (Content.IsAlive() && float.IsFinite(position))
        {
            var (view, content) = Measure(Content);
            var move = view.Min - ((content.Size - view.Size) * position) - content.Min;
            Content.AnchoredPosition += Vector2.Zero.WithElement(axis, move[axis]);
            Velocity = Velocity.WithElement(axis, 0f);
        }
    }

    /// <summary>How far the content has been moved beyond its ends, along the axes that scroll.</summary>
    private Vector2 Excess(UiRect moving)
    {
        var (view, content) = Measure(moving);
        var excess = (Vector2.Max(content.Min - view.Min, Vector2.Zero) + Vector2.Min(content.Max - view.Max, Vector2.Zero)) * FreeAxes;
        return new Vector2(MathF.Abs(excess.X) < SmallestGap ? 0f : excess.X, MathF.Abs(excess.Y) < SmallestGap ? 0f : excess.Y);
    }

    /// <summary>Content that is smaller than the view counts as just as large, grown about its pivot.</summary>
    private (Rect View, Rect Content) Measure(UiRect moving)
    {
        var view = InOwnSpace(Viewport.IfAlive() ?? this.UiRect);
        var content = InOwnSpace(moving);
        var lack = Vector2.Max(view.Size - content.Size, Vector2.Zero);
        return (view, Rect.Between(content.Min - (lack * moving.Pivot), content.Max + (lack * (Vector2.One - moving.Pivot))));
    }

    // Not by way of the world, where a panel that is still scaled to nothing has no size.
    private Rect InOwnSpace(UiRect rect)
    {
        var (min, max) = (rect.LocalRect.Min, rect.LocalRect.Max);
        for (var node = rect.Transform; node != null && node != Transform; node = node.Parent)
        {
            min = (min * node.LocalScale.XY) + node.LocalPosition.XY;
            max = (max * node.LocalScale.XY) + node.LocalPosition.XY;
        }

        return Rect.Between(min, max);
    }
}
