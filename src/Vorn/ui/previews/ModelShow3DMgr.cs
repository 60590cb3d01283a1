namespace Vorn;

/// <summary>Lines up the stages of the model previews, on a layer of their own and out of each other's view.</summary>
public class ModelShow3DMgr : TMonoSingleton<ModelShow3DMgr>
{
    [Authored] private int m_OffsetX = 100;

    private int m_NextCount;

    public void AddModelShow(ModelShow3D view)
    {
        view.cameraRoot.SetParent(Transform);
        view.cameraRoot.LocalPosition = RequestNextPosition();
        view.cameraRoot.LocalScale = Vector3.One;
        UITools.SetGameObjectLayer(SceneObject, LayerDefine.LAYER_AVATAR_SHOW);
    }

    /// <summary>The line starts afresh when the newcomer is the only stage.</summary>
    public Vector3 RequestNextPosition()
    {
        m_NextCount = Transform.ChildCount == 1 ? 1 : m_NextCount + 1;
        return Vector3.Right * (m_NextCount * m_OffsetX);
    }
}
