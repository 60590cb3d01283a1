namespace Vorn;

/// <summary>Names the camera and the scenery of a scene.</summary>
public class WorldRoot : Behaviour
{
    [Authored] private Camera? m_WorldCamera;
    [Authored] private Transform? m_EnvironmentRoot;

    public Camera? worldCamera => m_WorldCamera;

    public Transform? environmentRoot => m_EnvironmentRoot;
}
