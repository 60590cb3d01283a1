namespace Halden.Engine;

/// <summary>
/// A rectangle anchored in its parent's. It drives the object's local x and y, and follows when they are written. Every
/// change takes effect at once, also on inactive objects.
/// </summary>
public sealed class UiRect : Component, ITransformDriver
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchoredPosition;

    // The point of the parent from which the anchored position is measured.
    private Vector2 origin;

    /// <summary>Sets the anchors and the pivot together, and closes the gap to the parent along a stretched axis.</summary>
    [Authored]
    public Anchor Anchor
    {
        get;
        set
        {
            field = value;
            var area = value.Area();
            (AnchorMin, AnchorMax, Pivot) = (area.Min, area.Max, area.Center);
            SizeDelta *= Vector2.One - area.Size;
        }
    }

    /// <summary>The bottom-left anchor, in fractions of the parent's rectangle.</summary>
    [Authored]
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    [Authored]
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of the rectangle that lies at the object's position, in fractions of the rectangle.</summary>
    [Authored]
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How far each edge lies inside the anchors.</summary>
    [Authored]
    public Insets Margin
    {
        get => new(OffsetMin.X, OffsetMin.Y, -OffsetMax.X, -OffsetMax.Y);
        set => SetOffsets(value.Min, -value.Max);
    }

    /// <summary>The size beyond the distance between the anchors; the size itself where they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            if (anchoredPosition != value)
            {
                anchoredPosition = value;
                DriveTransform();
            }
        }
    }

    /// <summary>From the bottom-left anchor to the bottom-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the top-right anchor to the top-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space, where the pivot is at zero.</summary>
    public Rect LocalRect { get; private set; }

    public float Width => LocalRect.Width;

    public float Height => LocalRect.Height;

    /// <summary>The smallest upright rectangle of the screen that holds this one.</summary>
    public Rect ScreenRect => ToScreen.Cover(LocalRect);

    // The short names that templates use.
#pragma warning disable IDE0051 // Only templates use them, through the engine's authoring.
    [Authored]
    private Vector2 Position { get => AnchoredPosition; set => AnchoredPosition = value; }

    [Authored]
    private Vector2 Size { get => SizeDelta; set => SizeDelta = value; }
#pragma warning restore IDE0051

    private Rect ParentRect => Of(Transform.Parent)?.LocalRect ?? default;

    private Placement ToScreen =>
        new(Transform.LocalToWorld * (SceneObject.FindInParents<Canvas>()?.Root.WorldToScreen ?? Matrix4x4.Identity));

    /// <summary>The rectangle of an object, or null when it has none.</summary>
    public static UiRect? Of(Transform? transform) => transform?.Driver as UiRect;

    /// <summary>Gives the rectangle this size, whatever its anchors.</summary>
    public void Resize(Vector2 size) => SizeDelta = size - (ParentRect.Size * (AnchorMax - AnchorMin));

    /// <summary>Fills in the bottom-left, top-left, top-right and bottom-right corners.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        for (int i = 0; i < UiMesh.Corners; i++)
        {
            corners[i] = Transform.TransformPoint(LocalRect.Corner(i).WithZ(0f));
        }
    }

    public Vector2 LocalToScreen(Vector2 local) => ToScreen.Apply(local);

    /// <summary>Fails when the rectangle is scaled to nothing or seen edge-on.</summary>
    public bool TryScreenToLocal(Vector2 screen, out Vector2 local) => ToScreen.TryUndo(screen, out local);

    public bool ContainsScreenPoint(Vector2 screen) => TryScreenToLocal(screen, out var local) && LocalRect.Contains(local);

    void ITransformDriver.LocalPositionWritten() => anchoredPosition = Transform.LocalPosition.XY - origin;

    void ITransformDriver.ParentChanged(bool keptWorldPlace)
    {
        if (keptWorldPlace)
        {
            AdoptLocalPosition();
            Resize(LocalRect.Size);
        }

        Refresh();
    }

    /// <summary>The rectangle of a component's object, which gets one when it has none.</summary>
    internal static UiRect For(Component owner) => Of(owner.Transform) ?? owner.SceneObject.AddComponent<UiRect>();

    internal override void Attached()
    {
        Transform.Driver = this;
        AdoptLocalPosition();
        Refresh();
    }

    internal override void Retire()
    {
        // The rectangle of a dying object stays readable for the destroy hooks that follow.
        if (IsMarkedAlone)
        {
            Transform.Driver = null;
        }
    }

    /// <summary>Brings the rectangle, and those below it, in line with the parent's.</summary>
    internal void Refresh()
    {
        if (FindOrigin() is var moved && moved != origin)
        {
            origin = moved;
            DriveTransform();
        }

        var size = GetComponent<Canvas>() is { IsRoot: true } ? Screen.Size : (ParentRect.Size * (AnchorMax - AnchorMin)) + SizeDelta;
        var rect = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (rect != LocalRect)
        {
            LocalRect = rect;
            foreach (var child in Transform)
            {
                Of(child)?.Refresh();
            }
        }
    }

    private Vector2 FindOrigin() => ParentRect.At(AnchorMin + ((AnchorMax - AnchorMin) * Pivot));

    private void AdoptLocalPosition()
    {
        origin = FindOrigin();
        anchoredPosition = Transform.LocalPosition.XY - origin;
    }

    private void DriveTransform() => Transform.DriveLocalPosition((origin + anchoredPosition).WithZ(Transform.LocalPosition.Z));

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Refresh();
        }
    }
}
