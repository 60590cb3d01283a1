/*
 * Waking finds the renderer if none was set and loads the authored sprite name; later calls of
 * Load change the sprite through the same loader, which is recycled on destruction.
 */
namespace Vorn;

/// <summary>Loads a sprite by its resource name into the sprite renderer of its object.</summary>
public class AsyncSpriteRenderer : Behaviour
{
    [Authored] private SpriteRenderer? m_SpriteRenderer;
    [Authored] private string? m_SpriteName;
    [Authored] private bool m_IsAsync;

    private ResLoader? m_Loader;

    public void Load(string? sprite)
    {
        // Returning here leaves the shown sprite, its loader and the stored name as they were.
        if (!m_SpriteRenderer.IsAlive() || string.IsNullOrEmpty(sprite))
        {
            return;
        }

        m_Loader?.ReleaseAllRes();
        m_Loader ??= ResLoader.Allocate("AsyncSpriteRenderer");
        m_SpriteName = sprite;
        m_Loader.Add2Load(sprite, OnSpriteLoaded);
        if (m_IsAsync)
        {
            m_Loader.LoadAsync();
        }
        else
        {
            m_Loader.LoadSync();
        }
    }

    protected override void OnWake()
    {
        m_SpriteRenderer ??= GetComponent<SpriteRenderer>();
        Load(m_SpriteName);
    }

    protected override void OnDestroy()
    {
        m_Loader?.Recycle2Cache();
        m_Loader = null;
    }

    private void OnSpriteLoaded(bool result, IRes res)
    {
        // After a failed load the renderer keeps its sprite reference; a loaded asset that isn't a
        // sprite clears it.
        if (result)
        {
            m_SpriteRenderer?.Sprite = res.asset as Sprite;
        }
    }
}
