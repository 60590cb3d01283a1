namespace Halden.Engine;

/// <summary>
/// Lets its object fall, tumble and be pushed, in the shape of the solid colliders on it and below it. Everything can be set
/// before it wakes.
/// </summary>
public sealed class RigidBody : Behaviour
{
    /// <summary>Nothing flies faster, so that it stays in sight and never passes through the ground.</summary>
    public const float TopSpeed = 20f;

    private const float LeastMass = 1e-4f;
    private const float ShockReach = 3f;
    private const float StrongestShock = 10f;
    private const float TumblePerSpeed = 0.8f;

    /// <summary>A kinematic body moves only by its transform, and is as solid as a wall.</summary>
    [Authored]
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                Stop();
            }
        }
    }

    [Authored]
    public float Mass { get; set => field = float.MaxNumber(value, LeastMass); } = 1f;

    /// <summary>The share of its speed that it loses in a second.</summary>
    [Authored]
    public float Drag { get; set; }

    [Authored]
    public float AngularDrag { get; set; } = 0.05f;

    [Authored]
    public bool UsesGravity { get; set; } = true;

    /// <summary>Setting it wakes the body. A kinematic one takes no notice.</summary>
    public Vector3 Velocity
    {
        get;
        set
        {
            float speed = value.Length();
            field = IsKinematic || !float.IsFinite(speed) ? Vector3.Zero : value * MathF.Min(Maths.Ratio(TopSpeed, speed), 1f);
            IsAsleep &= field == Vector3.Zero;
        }
    }

    /// <summary>At rest until it is pushed or hit.</summary>
    public bool IsAsleep { get; internal set; }

    /// <summary>In radians a second.</summary>
    internal Vector3 Spin { get; set; }

    internal Solid? Solid { get; set; }

    private Vector3 CenterOfMass => Solid?.Center ?? Transform.Position;

    public void Sleep()
    {
        (Velocity, Spin) = (Vector3.Zero, Vector3.Zero);
        IsAsleep = true;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Velocity += force * mode switch
    {
        ForceMode.Force => Time.PhysicsStep / Mass,
        ForceMode.Acceleration => Time.PhysicsStep,
        ForceMode.Impulse => 1f / Mass,
        _ => 1f,
    };

    /// <summary>
    /// Pushes the body away from a point for one physics step, with a force that falls to nothing at the radius. What would
    /// take it past <see cref="TopSpeed"/> goes into the bodies close by instead, so one brick hit hard bursts its wall.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 origin, float radius)
    {
        if (IsKinematic)
        {
            return;
        }

        var offset = CenterOfMass - origin;
        var direction = offset.Normalized is var away && away != Vector3.Zero ? away : Vector3.Up;
        float impulse = force * Time.PhysicsStep * (1f - Maths.InverseLerp(0f, radius, offset.Length()));
        Throw(direction * MathF.Min(impulse / Mass, TopSpeed));
        if (impulse > Mass * TopSpeed)
        {
            ShockNeighbours(impulse - (Mass * TopSpeed), origin, direction);
        }
    }

    protected override void OnEnable() => Dynamics.Bodies.Add(this);

    protected override void OnDisable()
    {
        Dynamics.Bodies.Remove(this);
        Stop();
    }

    private void Stop()
    {
        Solid?.Remove();
        (Velocity, Spin) = (Vector3.Zero, Vector3.Zero);
    }

    private void Throw(Vector3 change)
    {
        Velocity += change;
        Spin += Vector3.Cross(Vector3.Up, change) * TumblePerSpeed;
    }

    private void ShockNeighbours(float impulse, Vector3 origin, Vector3 direction)
    {
        float total = Dynamics.Bodies.Sum(Nearness);
        foreach (var body in Dynamics.Bodies.Where(body => Nearness(body) > 0f))
        {
            float speed = MathF.Min(impulse / total / body.Mass, StrongestShock) * Nearness(body);
            body.Throw((direction + (body.CenterOfMass - origin).Normalized + (Vector3.Up * 0.5f)).Normalized * speed);
        }

        float Nearness(RigidBody body) =>
            body == this || body.IsKinematic ? 0f : Maths.InverseLerp(ShockReach, 0f, Vector3.Distance(body.CenterOfMass, origin));
    }
}
