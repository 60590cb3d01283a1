namespace Halden.Engine;

/// <summary>
/// Draws the graphics below it. A root canvas is as large as the screen and keeps itself in front of its camera, or, without
/// one, lies over everything that cameras draw. A nested canvas can take a sorting order of its own.
/// </summary>
public sealed class Canvas : Behaviour
{
    private static readonly List<Canvas> RunningCanvases = [];

    [Authored]
    private Camera? camera;

    [Authored]
    private int sortingOrder;

    /// <summary>The root canvas's camera: orthographic, and not below the canvas in the hierarchy. Null for an overlay.</summary>
    public Camera? Camera
    {
        get => Root.camera.IfAlive();
        set => camera = value;
    }

    /// <summary>How far in front of its camera a root canvas stands.</summary>
    [Authored]
    public float PlaneDistance { get; set; } = 10f;

    [Authored]
    public bool OverrideSorting { get; set; }

    /// <summary>A higher order is drawn later and hit sooner. Without the override it reads as the parent canvas's.</summary>
    public int SortingOrder
    {
        get => OverrideSorting ? sortingOrder : Parent?.SortingOrder ?? sortingOrder;
        set => sortingOrder = value;
    }

    public bool IsRoot => Parent == null;

    public Canvas Root => Parent?.Root ?? this;

    internal static List<Canvas> Running => RunningCanvases;

    /// <summary>Of a root canvas: from the world to screen pixels.</summary>
    internal Matrix4x4 WorldToScreen => Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal)
        ? toLocal * Matrix4x4.CreateTranslation(-(UiRect.Of(Transform)?.LocalRect.Min ?? -Screen.Size / 2f).WithZ(0f))
        : default;

    private Canvas? Parent => Transform.Parent?.SceneObject.FindInParents<Canvas>();

    internal override void Attached() => UiRect.Of(Transform)?.Refresh();

    protected override void OnEnable()
    {
        RunningCanvases.Add(this);
        this.UiRect.Refresh();

        // One without a camera may be a panel on its way to a parent, so it isn't moved yet.
        if (camera.IsAlive())
        {
            FitScreen();
        }
    }

    protected override void OnStart() => FitScreen();

    protected override void OnLateUpdate() => FitScreen();

    protected override void OnDisable() => RunningCanvases.Remove(this);

    private void FitScreen()
    {
        this.UiRect.Refresh();
        var eye = camera.IfAlive()?.Transform;
        if (!IsRoot || eye?.IsWithin(Transform) == true)
        {
            return;
        }

        float unit = camera.IsAlive() ? 2f * camera.OrthographicSize / Screen.Height : 1f;
        var rotation = eye?.Rotation ?? Quaternion.Identity;
        var center = eye == null ? (Screen.Size / 2f).WithZ(0f) : eye.Position + (eye.Forward * PlaneDistance);
        Transform.LocalScale = new Vector3(Maths.Ratio(unit, Transform.Parent?.WorldScale.Y ?? 1f));
        Transform.Rotation = rotation;
        Transform.Position = center - rotation.Rotate(this.UiRect.LocalRect.Center.WithZ(0f) * unit);
    }
}
