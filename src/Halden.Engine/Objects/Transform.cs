namespace Halden.Engine;

/// <summary>
/// Where an object is, and its place in the hierarchy. Members without "Local" are in world space. A value that is NaN or
/// infinite is logged and ignored, since everything that followed the object would catch it for good.
/// </summary>
public sealed partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private int version;
    private bool stale = true;

    internal Transform()
    {
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            DriveLocalPosition(value);
            Driver?.LocalPositionWritten();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Accepts(value.LengthSquared(), "rotation") ? value : localRotation;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = Accepts(Vector3.Sum(value), "scale") ? value : localScale;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }

        set => LocalRotation = Parent == null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up the hierarchy: exact unless a turned child sits under an uneven scale.</summary>
    public Vector3 WorldScale => Parent == null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    /// <summary>Differs from its last reading whenever the object may have moved in the world since.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    internal ITransformDriver? Driver { get; set; }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>An axis that is scaled to nothing gives 0, never NaN.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        var scaled = Quaternion.Inverse(localRotation).Rotate(inParent - localPosition);
        return Divide(scaled, localScale);
    }

    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Inverse(Rotation).Rotate(world);

    /// <summary>Moves along the object's own axes, by world units.</summary>
    public void Translate(Vector3 offset) => Position += TransformDirection(offset);

    /// <summary>Turns about the object's own axes, by degrees.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(eulerAngles));

    public void LookAt(Vector3 point) => Rotation = Quaternion.Looking(point - Position);

    /// <summary>A transform lives as long as its object.</summary>
    public override void Destroy() => throw new InvalidOperationException($"Destroy the object '{Name}', not its transform.");

    /// <summary>Sets the local position without telling the <see cref="Driver"/>.</summary>
    internal void DriveLocalPosition(Vector3 position)
    {
        localPosition = Accepts(Vector3.Sum(position), "position") ? position : localPosition;
        Invalidate();
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) => new(Maths.Ratio(a.X, b.X), Maths.Ratio(a.Y, b.Y), Maths.Ratio(a.Z, b.Z));

    // A sum is finite only when all its terms are.
    private bool Accepts(float sum, string what)
    {
        bool isFinite = float.IsFinite(sum);
        if (!isFinite)
        {
            EngineLog.Error($"'{Path}' was given a {what} that is not finite.");
        }

        return isFinite;
    }

    // The children of a stale transform are always stale too, so the walk can stop at the first one.
    private void Invalidate()
    {
        if (!stale)
        {
            stale = true;
            foreach (var child in children)
            {
                child.Invalidate();
            }
        }
    }

    private void Refresh()
    {
        if (!stale)
        {
            return;
        }

        stale = false;
        version++;
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
        rotation = Parent == null ? localRotation : Parent.rotation * localRotation;
    }
}
