using Vorn;

namespace Halden.Game;

/// <summary>A camera that draws into a texture, with a loader for what poses in front of it.</summary>
public sealed class RenderCamMgr : TMonoSingleton<RenderCamMgr>
{
    public Camera? renderCam;
    public Transform? transFreaksRoot;

    private ResLoader? m_ResLoader;

    public Texture? GetTexture() => renderCam.IfAlive()?.Target;

    /// <summary>A sprite that keeps showing what the camera sees.</summary>
    public Sprite? GetRenderSprite() => GetTexture() is { } texture ? new Sprite(texture) : null;

    public SceneObject? LoadRes(string name, Transform? parent)
    {
        m_ResLoader ??= ResLoader.Allocate(nameof(RenderCamMgr));
        var instance = (m_ResLoader.LoadSync(name) as SceneObject)?.Copy(parent);
        instance?.Name = name;
        return instance;
    }

    public SceneObject? LoadFreak(string name) => LoadRes(name, transFreaksRoot);

    public void ReleaseRes(string name) => m_ResLoader?.ReleaseRes(name);

    protected override void OnDestroy() => m_ResLoader?.Recycle2Cache();
}
