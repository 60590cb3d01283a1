using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Halden.Engine;

/// <summary>
/// The solver's twin of a moving <see cref="RigidBody"/> with its colliders, or of one fixed collider. Its shape never
/// changes: it is removed, and the next step makes another.
/// </summary>
internal sealed class Solid
{
    private const float Friction = 0.6f;
    private const float Bounce = 0.15f;

    // From this speed on a body could jump a thin wall in one step, so its whole path is checked.
    private const float TunnellingSpeed = 8f;

    private readonly SolverBody twin;
    private readonly Transform transform;
    private readonly (Collider Collider, Volume Volume)[] parts;
    private readonly Vector3 centerOffset;
    private (Vector3 Center, Quaternion Rotation) before;
    private int seenVersion;
    private float mass;
    private bool isShown;
    private bool wasPushed;
    private bool isNew = true;

    public Solid(World world, RigidBody? body, List<Collider> colliders)
    {
        Body = body;
        transform = body?.Transform ?? colliders[0].Transform;
        parts = [.. colliders.Select(collider => (collider, collider.Volume))];
        var center = parts.Length == 0
            ? transform.Position
            : parts.Aggregate(Vector3.Zero, (sum, part) => sum + part.Volume.Center) / parts.Length;
        centerOffset = transform.InverseTransformDirection(center - transform.Position);

        twin = world.CreateRigidBody();
        twin.MotionType = body == null ? MotionType.Static : MotionType.Dynamic;
        (twin.Tag, twin.Friction, twin.Restitution) = (this, Friction, Bounce);
        TakePlace();
        foreach (var (collider, volume) in parts)
        {
            collider.Solid?.Remove();
            collider.Solid = this;
            twin.AddShape(ShapeOf(volume, center), MassInertiaUpdateMode.Preserve);
        }

        if (body != null)
        {
            twin.BeginCollide += Collided;
        }
    }

    /// <summary>Null for a fixed collider.</summary>
    public RigidBody? Body { get; }

    public Vector3 Center => transform.Position + transform.TransformDirection(centerOffset);

    /// <summary>The collider that others are told they have hit.</summary>
    public Collider Collider => parts[0].Collider;

    public bool IsOutOfShape
    {
        get
        {
            foreach (var (collider, volume) in parts)
            {
                if (!collider.Volume.HasSizeOf(volume))
                {
                    return true;
                }
            }

            return false;
        }
    }

    private (Vector3 Center, Quaternion Rotation) Place => (twin.Position, twin.Orientation);

    public void Remove()
    {
        twin.World.Remove(twin);
        Body?.Solid = null;
        foreach (var (collider, _) in parts)
        {
            collider.Solid = null;
        }
    }

    /// <summary>Hands the solver whatever the game has changed.</summary>
    public void BeforeStep()
    {
        if (seenVersion != transform.Version)
        {
            TakePlace();
        }

        if (Body == null)
        {
            return;
        }

        if (mass != Body.Mass)
        {
            twin.SetMassInertia(mass = Body.Mass);
        }

        before = Place;
        twin.AffectedByGravity = Body.UsesGravity;
        twin.Damping = (Maths.Clamp01(Body.Drag * Time.PhysicsStep), Maths.Clamp01(Body.AngularDrag * Time.PhysicsStep));
        twin.EnableCcd = Body.Velocity.Length() > TunnellingSpeed;
        if (Body.IsAsleep && twin.IsActive)
        {
            twin.World.ForceSleepIsland(twin.Island);
        }

        wasPushed = !Body.IsAsleep
            && (!twin.IsActive || Body.Velocity != (Vector3)twin.Velocity || Body.Spin != (Vector3)twin.AngularVelocity);
        if (wasPushed)
        {
            (twin.Velocity, twin.AngularVelocity) = (Body.Velocity, Body.Spin);
            twin.SetActivationState(true);
        }
    }

    public void AfterStep()
    {
        // The solver wakes a body for its first contacts, but the floor that a sleeper was put on is no disturbance.
        if (Body != null && !(isNew && Body.IsAsleep))
        {
            (Body.Velocity, Body.Spin) = (twin.Velocity, twin.AngularVelocity);
            isShown &= before == Place;

            // A push that comes in the very step in which the solver had decided on sleep is made again in the next.
            if (twin.IsActive || wasPushed)
            {
                Body.IsAsleep = false;
            }
            else
            {
                Body.Sleep();
            }
        }

        isNew = false;
    }

    /// <summary>Puts the object part of the way through the last step, since frames and steps don't keep time.</summary>
    public void Show(float fraction)
    {
        if (!isShown && seenVersion == transform.Version)
        {
            var rotation = Maths.Lerp(before.Rotation, twin.Orientation, fraction);
            transform.Rotation = rotation;
            transform.Position = Maths.Lerp(before.Center, twin.Position, fraction) - rotation.Rotate(centerOffset);
            seenVersion = transform.Version;
            isShown = before == Place;
        }
    }

    private static void Collided(Arbiter contact)
    {
        if (contact is { Body1.Tag: Solid first, Body2.Tag: Solid second })
        {
            Dynamics.Report(first, second);
        }
    }

    private RigidBodyShape ShapeOf(in Volume volume, Vector3 center)
    {
        RigidBodyShape shape =
            volume.Radius == 0f ? new BoxShape(volume.Extents * 2f)
            : volume.Extents.Y == 0f ? new SphereShape(volume.Radius)
            : new CapsuleShape(volume.Radius, volume.Extents.Y * 2f);
        var turn = JMatrix.CreateFromQuaternion(Quaternion.Conjugate(transform.Rotation) * volume.Rotation);
        return volume.Center == center && volume.Rotation == transform.Rotation
            ? shape
            : new TransformedShape(shape, transform.InverseTransformDirection(volume.Center - center), turn);
    }

    private void TakePlace()
    {
        before = (Center, transform.Rotation);
        (twin.Position, twin.Orientation) = before;
        (seenVersion, isShown) = (transform.Version, true);
    }
}
