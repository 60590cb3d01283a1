namespace Halden.Game;

/// <summary>Shakes its object about its parent's origin. It belongs between a camera and whatever moves that camera.</summary>
public sealed class Shaker : Behaviour
{
    public Vector3 defaultPositionInfluence = new(0.1f);
    public Vector3 defaultRotationInfluence = Vector3.One;

    private readonly List<Shake> m_Shakes = [];

    /// <summary>The shaker that woke last.</summary>
    public static Shaker? global { get => field.IfAlive(); private set; }

    /// <summary>Adds a shake with this shaker's influences. It must be faded in before the frame ends, or be kept.</summary>
    public Shake Add(float magnitude, float roughness)
    {
        var shake = new Shake(magnitude, roughness)
        {
            positionInfluence = defaultPositionInfluence,
            rotationInfluence = defaultRotationInfluence,
        };
        m_Shakes.Add(shake);
        return shake;
    }

    protected override void OnWake() => global = this;

    protected override void OnLateUpdate()
    {
        var (offset, angles) = (Vector3.Zero, Vector3.Zero);
        foreach (var shake in m_Shakes)
        {
            var deflection = shake.Advance(Time.Delta);
            offset += deflection * shake.positionInfluence;
            angles += deflection * shake.rotationInfluence;
        }

        m_Shakes.RemoveAll(static shake => shake.isStill && !shake.isKept);
        Transform.LocalPosition = offset;
        Transform.LocalEulerAngles = angles;
    }
}
