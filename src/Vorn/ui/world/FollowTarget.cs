namespace Vorn;

/// <summary>Keeps its object at an offset from another.</summary>
public class FollowTarget : Behaviour
{
    [Authored] private Transform? m_Target;
    [Authored] private Vector3 m_Offset;

    // How much of the target's position counts along each axis.
    [Authored] private Vector3 m_Axis = Vector3.One;
    [Authored] private bool m_LookAtTarget;

    public Transform? target
    {
        get => m_Target;
        set
        {
            m_Target = value;
            Follow();
        }
    }

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (!m_Target.IsAlive())
        {
            return;
        }

        Transform.Position = (m_Target.Position * m_Axis) + m_Offset;
        if (m_LookAtTarget && m_Offset != Vector3.Zero)
        {
            Transform.Rotation = Quaternion.Looking(-m_Offset);
        }
    }
}
