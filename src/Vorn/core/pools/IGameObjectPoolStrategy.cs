namespace Vorn;

/// <summary>Decides what parking and handing out mean for the copies of a <see cref="GameObjectPool"/>.</summary>
public interface IGameObjectPoolStrategy
{
    void ProcessContainer(SceneObject container);

    void OnAllocate(SceneObject instance);

    void OnRecycle(SceneObject instance);
}
