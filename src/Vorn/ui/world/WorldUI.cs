namespace Vorn;

/// <summary>The base of components that keep a node of the UI over the 3D scene, from the first <see cref="UpdateBinding"/> on.</summary>
public class WorldUI : Behaviour
{
    // The share of the screen beyond each edge that still counts as in view.
    private const float ViewMargin = 0.2f;

    [Authored] protected Transform? m_TargetUI;
    [Authored] protected Vector3 m_WorldOffset;
    [Authored] protected Vector3 m_UIOffset;

    protected WorldUIBinding? m_Binding;

    private Vector3 m_ViewPos;
    private bool m_IsDirty;

    public Transform? targetUI { get => m_TargetUI; set => Rebind(ref m_TargetUI, value); }

    public Vector3 worldOffset { get => m_WorldOffset; set => Rebind(ref m_WorldOffset, value); }

    public Vector3 uiOffset { get => m_UIOffset; set => Rebind(ref m_UIOffset, value); }

    /// <summary>How far in front of the camera the point of the last in-view test was.</summary>
    public float zPos => m_ViewPos.Z;

    public void UpdateBinding()
    {
        if (m_TargetUI.IsAlive())
        {
            m_IsDirty = true;
            OnWorldUIBinding();
        }
    }

    public void SetDirty()
    {
        m_IsDirty = true;
        m_Binding?.SetDirty();
    }

    /// <summary>Nothing is in view while there is no main camera.</summary>
    public bool IsWorldPositionInView(Vector3 pos)
    {
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        m_ViewPos = camera.WorldToViewportPoint(pos);
        return m_ViewPos is { X: >= -ViewMargin and <= 1f + ViewMargin, Y: >= -ViewMargin and <= 1f + ViewMargin };
    }

    protected virtual void OnWorldUIBinding()
    {
    }

    protected virtual bool IsNeedUpdate() => false;

    protected override void OnLateUpdate()
    {
        if (m_Binding != null && (IsNeedUpdate() || m_IsDirty))
        {
            m_IsDirty = false;
            m_Binding.Update();
        }
    }

    protected void Rebind<T>(ref T setting, T value)
    {
        setting = value;
        UpdateBinding();
    }
}
