namespace Vorn;

/// <summary>Keeps a node of the UI over an object of the scene.</summary>
public class WorldUIBindTransform : WorldUI
{
    [Authored] private Transform? m_FollowObject;

    public Transform? followTransform { get => m_FollowObject; set => Rebind(ref m_FollowObject, value); }

    protected override void OnWorldUIBinding()
    {
        if (m_FollowObject.IsAlive())
        {
            (m_Binding ??= new()).Set(m_TargetUI, m_FollowObject, m_UIOffset, m_WorldOffset);
        }
    }

    protected override bool IsNeedUpdate() => m_FollowObject.IsAlive() && IsWorldPositionInView(m_FollowObject.Position);
}
