namespace Vorn;

// The sprites and other resources that a page holds until it is destroyed.
public partial class AbstractPage
{
    [Authored] private SpritesData?[] m_SpritesData = [];

    private SpritesHandler? m_SpritesHandler;
    private ResLoader? m_GlobalResLoader;

    /// <summary>Looks in the page's own sprite sets, then in its parent's, and last, when global, among all resources.</summary>
    public Sprite? FindSprite(string spriteName, bool global = false)
    {
        if (m_SpritesHandler == null)
        {
            m_SpritesHandler = new SpritesHandler();
            m_SpritesHandler.SetData(m_SpritesData);
        }

        var sprite = m_SpritesHandler.FindSprite(spriteName)
            ?? FindSpriteFromParent(spriteName, global)
            ?? (global ? LoadPageRes(spriteName) as Sprite : null);
        if (sprite == null)
        {
            Log.w("Not Find Sprite:" + spriteName);
        }

        return sprite;
    }

    public Sprite? FindSpriteFromParent(string spriteName, bool global = false) => parentPage?.FindSprite(spriteName, global);

    public EngineObject? LoadPageRes(string resName) => (m_GlobalResLoader ??= ResLoader.Allocate("AbstractPage")).LoadSync(resName);

    public void ReleasePageRes(string resName) => m_GlobalResLoader?.ReleaseRes(resName);

    public void ReleaseAllGlobalRes()
    {
        m_GlobalResLoader?.Recycle2Cache();
        m_GlobalResLoader = null;
    }
}
