namespace Vorn;

/// <summary>Switches the container off, so that whatever is parked under it is inactive.</summary>
public sealed class DefaultPoolStrategy : TSingleton<DefaultPoolStrategy>, IGameObjectPoolStrategy
{
    public void ProcessContainer(SceneObject container) => container.SetActive(false);

    public void OnAllocate(SceneObject instance)
    {
    }

    public void OnRecycle(SceneObject instance)
    {
    }
}
