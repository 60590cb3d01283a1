namespace Halden.Engine;

/// <summary>A view along its object's forward axis. Screen and viewport points start at the bottom left; z is the depth.</summary>
public sealed class Camera : Behaviour
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Existing = [];

    /// <summary>The enabled camera tagged "MainCamera", or null. In a loading scene it is known before anything wakes.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Existing)
            {
                if (camera.IsMain)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>Every camera that may be running, in the order they were made.</summary>
    public static IReadOnlyList<Camera> All => Existing;

    /// <summary>Vertical, in degrees.</summary>
    [Authored]
    public float FieldOfView { get; set; } = 60f;

    [Authored]
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    [Authored]
    public float OrthographicSize { get; set; } = 5f;

    [Authored]
    public float Near { get; set; } = 0.3f;

    [Authored]
    public float Far { get; set; } = 300f;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    [Authored]
    public int Order { get; set; }

    [Authored]
    public LayerMask Sees { get; set; } = LayerMask.All.Without(Layers.UI, Layers.Preview, Layers.Hidden);

    [Authored]
    public CameraClear Clear { get; set; }

    [Authored]
    public Color Background { get; set; } = Color.Clear;

    /// <summary>Where the camera draws; null for the screen.</summary>
    [Authored]
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target == null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to the camera's own axes. The object's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>From the camera's axes to clip space, with depth from -1 (near) to 1 (far).</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var half = HalfExtentAt(1f);
            float depth = Far - Near;
            return Orthographic
                ? new Matrix4x4(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(Far + Near) / depth, 1)
                : new Matrix4x4(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0);
        }
    }

    private bool IsMain => Enabled && SceneObject.IsActiveInHierarchy && Tag == MainTag && !IsMarked;

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var seen = Transform.InverseTransformDirection(world - Transform.Position);
        var half = HalfExtentAt(seen.Z);
        return new Vector3((Maths.Ratio(seen.X, half.X) + 1f) / 2f, (Maths.Ratio(seen.Y, half.Y) + 1f) / 2f, seen.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var seen = ((viewport.XY * 2f) - Vector2.One) * HalfExtentAt(viewport.Z);
        return Transform.Position + Transform.TransformDirection(seen.WithZ(viewport.Z));
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => WorldToViewportPoint(world) * PixelSize.WithZ(1f);

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(screen / PixelSize.WithZ(1f));

    /// <summary>The ray from the near plane through a pixel.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var origin = ScreenToWorldPoint(screen.WithZ(Near));
        return new Ray(origin, ScreenToWorldPoint(screen.WithZ(Far)) - origin);
    }

    internal override void Attached() => Existing.Add(this);

    internal override void Retire()
    {
        base.Retire();
        Existing.Remove(this);
    }

    private Vector2 HalfExtentAt(float depth) =>
        new Vector2(Aspect, 1f) * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.DegToRad / 2f));
}
