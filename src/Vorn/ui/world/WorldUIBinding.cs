namespace Vorn;

/// <summary>Puts a node of the UI over a point or an object of the 3D scene.</summary>
public class WorldUIBinding
{
    private Transform? m_TargetUI;
    private Transform? m_TargetObject;
    private Vector3 m_TargetPosition;
    private Vector3 m_OldPos;
    private bool m_IsDirty;
    private BindMode m_BindMode;

    public enum BindMode
    {
        None = 0,
        Position = 1,
        Transform = 2,
    }

    /// <summary>Added to the point of the scene.</summary>
    public Vector3 worldOffset { get; set; }

    /// <summary>Added to the node's local position.</summary>
    public Vector3 uiOffset { get; set; }

    public void Set(Transform? ui, Vector3 position, Vector3 uiOffset, Vector3 worldOffset)
    {
        m_TargetPosition = position;
        Bind(ui, BindMode.Position, uiOffset, worldOffset);
    }

    public void Set(Transform? ui, Transform? worldObj, Vector3 uiOffset, Vector3 worldOffset)
    {
        m_TargetObject = worldObj;
        Bind(worldObj.IsAlive() ? ui : null, BindMode.Transform, uiOffset, worldOffset);
    }

    /// <summary>Makes the next update place the node even if the point hasn't moved.</summary>
    public void SetDirty() => m_IsDirty = true;

    /// <summary>The node stays where it is while there is no main camera or nothing left to follow.</summary>
    public void Update()
    {
        try
        {
            var point = m_BindMode == BindMode.Transform ? m_TargetObject.IfAlive()?.Position : m_TargetPosition;
            if (m_BindMode != BindMode.None && point != null && m_TargetUI.IsAlive() && Camera.Main is { } sceneCamera)
            {
                ScenePosition2UIPosition(sceneCamera, UIMgr.S.uiRoot.uiCamera, point.Value + worldOffset, m_TargetUI, uiOffset);
            }
        }
        catch (Exception exception)
        {
            Log.e(exception);
        }
    }

    public void ScenePosition2UIPosition(
        Camera sceneCamera, Camera uiCamera, Vector3 posInScene, Transform uiTarget, Vector3 uiOffset = default)
    {
        var position = uiCamera.ViewportToWorldPoint(sceneCamera.WorldToViewportPoint(posInScene));
        if (m_IsDirty || position != m_OldPos)
        {
            (m_IsDirty, m_OldPos) = (false, position);
            uiTarget.Position = position;
            uiTarget.LocalPosition = uiTarget.LocalPosition.WithZ(0f) + uiOffset;
        }
    }

    private void Bind(Transform? ui, BindMode mode, Vector3 uiOffset, Vector3 worldOffset)
    {
        m_BindMode = BindMode.None;
        if (ui.IsAlive())
        {
            (m_TargetUI, this.uiOffset, this.worldOffset) = (ui, uiOffset, worldOffset);
            (m_IsDirty, m_BindMode) = (true, mode);
        }
    }
}
