namespace Halden.Engine;

/// <summary>A shape that follows its object's place and scale: solid, or a trigger that only reports who is in it.</summary>
public abstract class Collider : Behaviour
{
    // A solid with no thickness would have no inside to push anything out of.
    private protected const float ThinnestExtent = 1e-3f;

    private static long lastSerial;

    private ColliderPath path;
    private Volume volume;
    private Bounds bounds;
    private int? measuredVersion;
    private int revision;

    /// <summary>Changing it counts as switching the collider off and on.</summary>
    [Authored]
    public bool IsTrigger
    {
        get;
        set
        {
            bool changed = field != value;
            field = value;
            if (changed && IsRunning)
            {
                OnDisable();
                OnEnable();
            }
        }
    }

    /// <summary>In the object's own space.</summary>
    [Authored]
    public Vector3 Center { get; set => Resize(ref field, value); }

    /// <summary>The box around it in the world, switched on or not.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return bounds;
        }
    }

    /// <summary>The rigid body on this object or the nearest above it.</summary>
    public RigidBody? AttachedBody => SceneObject.FindInParents<RigidBody>();

    internal ref readonly Volume Volume
    {
        get
        {
            Refresh();
            return ref volume;
        }
    }

    /// <summary>Differs from its last reading whenever <see cref="Volume"/> may have changed since.</summary>
    internal int Revision
    {
        get
        {
            Refresh();
            return revision;
        }
    }

    /// <summary>New each time the collider is switched on, and 0 while it is off.</summary>
    internal long Serial { get; private set; }

    internal ref ColliderPath Path => ref path;

    /// <summary>What stands for it among the rigid bodies, while there are any.</summary>
    internal Solid? Solid { get; set; }

    internal virtual bool StopsBodies => !IsTrigger;

    protected sealed override void OnEnable()
    {
        (Serial, path) = (++lastSerial, default);
        Physics.Colliders.Add(this);
        if (StopsBodies)
        {
            AttachedBody?.Solid?.Remove();
        }
    }

    protected sealed override void OnDisable()
    {
        Serial = 0;
        Physics.Colliders.Remove(this);
        Solid?.Remove();
    }

    /// <param name="center"><see cref="Center"/> in the world.</param>
    /// <param name="scale">The world scale without its signs.</param>
    private protected abstract Volume Measure(Vector3 center, Vector3 scale);

    private protected void Resize<T>(ref T dimension, T value) => (dimension, measuredVersion) = (value, null);

    private void Refresh()
    {
        int version = Transform.Version;
        if (measuredVersion != version)
        {
            measuredVersion = version;
            volume = Measure(Transform.TransformPoint(Center), Vector3.Abs(Transform.WorldScale));
            bounds = volume.Bounds;
            revision++;
        }
    }
}
