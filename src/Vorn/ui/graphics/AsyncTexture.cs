/*
 * Shows a texture that is either loaded by name or taken from a given sprite. Load clears the
 * image, releases what was loaded before and queues the new name; OnResLoadFinish later passes the
 * result to Show. m_TexturePath is both the public setting and the mark of the latest request, by
 * which late results are told apart.
 */
namespace Vorn;

/// <summary>Loads a raw image's texture by resource name, in the background.</summary>
public class AsyncTexture : Behaviour
{
    [Authored] private RawImage? m_RawImage;
    [Authored] private string? m_TexturePath;

    // Hides the image while nothing is loaded.
    [Authored] private bool m_AutoHide = true;

    private ResLoader? m_ResLoader;

    public string? texturePath
    {
        get => m_TexturePath;
        set
        {
            // Setting the current name again does nothing, so it can't be used to force a reload.
            if (m_TexturePath != value)
            {
                Load(value);
            }
        }
    }

    public Sprite? sprite { set => Show(value.IfAlive()?.Texture); }

    private RawImage rawImage => m_RawImage ??= RequireComponent<RawImage>();

    protected override void OnWake() => Load(m_TexturePath);

    protected override void OnDestroy()
    {
        if (!MonoSingleton.isApplicationQuit)
        {
            m_ResLoader?.Recycle2Cache();
            m_ResLoader = null;
        }
    }

    private void Load(string? path)
    {
        rawImage.Texture = null;
        // Can only switch the image off, never on; Show turns it on once there is a texture.
        rawImage.Enabled &= !m_AutoHide;
        // The image has let go of its texture by now, so it doesn't display one that is being
        // released.
        m_ResLoader?.ReleaseAllRes();
        // Must be set before the load starts, because the callback compares against it.
        m_TexturePath = path;
        if (!string.IsNullOrEmpty(path))
        {
            m_ResLoader ??= ResLoader.Allocate("AyncTexture");
            m_ResLoader.Add2Load(path, OnResLoadFinish);
            m_ResLoader.LoadAsync();
        }
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        // If the name changed from A to B during loading, a late result for A fails this test and
        // B's place stays free.
        if (result && res.name == m_TexturePath)
        {
            Show(res.asset is Sprite drawing ? drawing.Texture : res.asset as Texture);
        }
    }

    private void Show(Texture? texture) => (rawImage.Texture, rawImage.Enabled) = (texture, texture != null);
}
