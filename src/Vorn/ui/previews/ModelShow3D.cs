namespace Vorn;

/// <summary>Shows in an image what a camera of its own sees. The camera moves, with the model below it, to a stage apart.</summary>
public class ModelShow3D : Behaviour
{
    [Authored] private RawImage m_Image;
    [Authored] private Camera m_Camera;
    [Authored] private RenderTextureConfig m_Config = new();

    private RenderTexture? m_RenderTexture;

    public Transform cameraRoot => m_Camera.Transform;

    protected override void OnWake()
    {
        m_Image.Texture = m_Camera.Target = m_RenderTexture = m_Config.Allocate();
        ModelShow3DMgr.S.AddModelShow(this);
    }

    protected override void OnDestroy()
    {
        m_RenderTexture?.Destroy();
        m_Camera.IfAlive()?.SceneObject.Destroy();
    }
}
