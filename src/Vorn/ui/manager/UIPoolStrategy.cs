namespace Vorn;

/// <summary>Hides pooled UI objects by layer, which is cheaper than deactivating them.</summary>
public sealed class UIPoolStrategy : TSingleton<UIPoolStrategy>, IGameObjectPoolStrategy
{
    public void ProcessContainer(SceneObject container) => UITools.SetGameObjectLayer(container, LayerDefine.LAYER_HIDE_UI);

    public void OnAllocate(SceneObject instance) => UITools.SetGameObjectLayer(instance, LayerDefine.LAYER_UI);

    public void OnRecycle(SceneObject instance) => UITools.SetGameObjectLayer(instance, LayerDefine.LAYER_HIDE_UI);
}
