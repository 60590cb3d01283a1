namespace Halden.Engine;

/// <summary>
/// Turns the pointer into events. Each goes to the nearest object, on or above the graphic that was hit, that has a handler
/// for it, and to every such handler on that object.
/// </summary>
public static class UiEvents
{
    /// <summary>Screen pixels that a press must travel to become a drag.</summary>
    public const float DragThreshold = 10f;

    private static readonly CanvasStack Stack = new();
    private static readonly List<Graphic> Hits = [];
    private static readonly PointerEvent Current = new();

    private static SceneObject? pressTarget;
    private static SceneObject? clickTarget;
    private static SceneObject? dragTarget;
    private static bool isDragging;

    /// <summary>Appends the graphics that the pointer would hit at a screen point, the topmost first.</summary>
    public static void RaycastAll(Vector2 point, List<Graphic> hits) => Raycast(point, hits, null);

    public static Graphic? TopmostAt(Vector2 point)
    {
        Hits.Clear();
        RaycastAll(point, Hits);
        return Hits.Count > 0 ? Hits[0] : null;
    }

    /// <summary>Tells the running handlers of this very object, without bubbling.</summary>
    public static void SendDown(SceneObject? target, PointerEvent pointer) =>
        Send<IPointerDownHandler>(target, pointer, static (handler, e) => handler.OnPointerDown(e));

    /// <inheritdoc cref="SendDown"/>
    public static void SendUp(SceneObject? target, PointerEvent pointer) =>
        Send<IPointerUpHandler>(target, pointer, static (handler, e) => handler.OnPointerUp(e));

    /// <inheritdoc cref="SendDown"/>
    public static void SendClick(SceneObject? target, PointerEvent pointer) =>
        Send<IPointerClickHandler>(target, pointer, static (handler, e) => handler.OnPointerClick(e));

    /// <inheritdoc cref="SendDown"/>
    public static void SendBeginDrag(SceneObject? target, PointerEvent pointer) =>
        Send<IBeginDragHandler>(target, pointer, static (handler, e) => handler.OnBeginDrag(e));

    /// <inheritdoc cref="SendDown"/>
    public static void SendDrag(SceneObject? target, PointerEvent pointer) =>
        Send<IDragHandler>(target, pointer, static (handler, e) => handler.OnDrag(e));

    /// <inheritdoc cref="SendDown"/>
    public static void SendEndDrag(SceneObject? target, PointerEvent pointer) =>
        Send<IEndDragHandler>(target, pointer, static (handler, e) => handler.OnEndDrag(e));

    /// <param name="only">The one raycaster to ask; null for all that are running.</param>
    internal static void Raycast(Vector2 point, List<Graphic> hits, Raycaster? only)
    {
        var stack = Stack.Collect();
        for (int i = stack.Length - 1; i >= 0; i--)
        {
            if (stack[i].IsHitAt(point) && stack[i].Canvas.GetComponent<Raycaster>() is { } raycaster
                && (only == null ? raycaster.IsRunning : raycaster == only))
            {
                hits.Add(stack[i].Graphic);
            }
        }
    }

    internal static void Dispatch()
    {
        Current.Delta = Pointer.WentDown ? Vector2.Zero : Pointer.Position - Current.Position;
        Current.Position = Pointer.Position;
        if (Pointer.WentDown)
        {
            Press();
        }
        else if (dragTarget != null && Current.Delta != Vector2.Zero)
        {
            Move();
        }

        if (Pointer.WentUp)
        {
            Release();
        }

        InputField.Focused?.ReadInput(Pointer.WentDown ? Current : null);
    }

    private static void Press()
    {
        var hit = TopmostAt(Current.Position)?.SceneObject;
        (Current.PressPosition, Current.Pressed) = (Current.Position, hit);
        clickTarget = Nearest<IPointerClickHandler>(hit);
        pressTarget = Nearest<IPointerDownHandler>(hit) ?? Nearest<IPointerUpHandler>(hit);
        dragTarget = Nearest<IDragHandler>(hit) ?? Nearest<IBeginDragHandler>(hit) ?? Nearest<IEndDragHandler>(hit);
        dragTarget?.GetComponent<ScrollRect>()?.StopMovement();
        SendDown(pressTarget, Current);
    }

    private static void Move()
    {
        if (!isDragging && Vector2.Distance(Current.Position, Current.PressPosition) >= DragThreshold)
        {
            (isDragging, clickTarget) = (true, null);
            if (pressTarget != dragTarget)
            {
                SendUp(pressTarget, Current);
                pressTarget = null;
            }

            SendBeginDrag(dragTarget, Current);
        }

        if (isDragging)
        {
            SendDrag(dragTarget, Current);
        }
    }

    private static void Release()
    {
        bool isClick = Pointer.WasLetGo && clickTarget != null
            && clickTarget == Nearest<IPointerClickHandler>(TopmostAt(Current.Position)?.SceneObject);
        SendUp(pressTarget, Current);
        SendClick(isClick ? clickTarget : null, Current);
        SendEndDrag(isDragging ? dragTarget : null, Current);
        (pressTarget, clickTarget, dragTarget, isDragging) = (null, null, null, false);
    }

    private static SceneObject? Nearest<T>(SceneObject? start)
    {
        for (var node = start; node != null; node = node.Transform.Parent?.SceneObject)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Behaviour { IsRunning: true } and T)
                {
                    return node;
                }
            }
        }

        return null;
    }

    private static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        for (int i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is Behaviour { IsRunning: true } and T handler)
            {
                EngineLog.Guard(static a => a.call(a.handler, a.pointer), (call, handler, pointer));
            }
        }
    }
}
