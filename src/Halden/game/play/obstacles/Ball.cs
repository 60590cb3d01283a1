using Vorn;

/// <summary>A boulder that drops when the runner comes near and then rolls down the road towards it.</summary>
public sealed class Ball : ItemBase
{
    /// <summary>What holds it up until the runner comes.</summary>
    public SceneObject trigger;

    public int rollSpeed = 6;

    private Vector3 m_Velocity;
    private RigidBody m_Rb { get => field ?? throw Unset.For(nameof(m_Rb)); set; }
    private bool isRoll;

    protected override void OnWake()
    {
        base.OnWake();
        m_Rb = RequireComponent<RigidBody>();
        m_Rb.IsKinematic = true;
    }

    protected override void OnUpdate()
    {
        if (isRoll)
        {
            m_Rb.Velocity = m_Velocity;
        }

        base.OnUpdate();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player && trigger.IsActive)
        {
            m_Rb.IsKinematic = false;
            trigger.SetActive(false);
            m_Velocity = Vector3.Zero;
        }
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (!isRoll && other.Tag is Tags.Floor or Tags.JumpBed)
        {
            isRoll = true;
            m_Velocity = Vector3.Back * rollSpeed;
        }
    }
}
