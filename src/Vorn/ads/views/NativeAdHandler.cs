/*
 * Keeps the bookkeeping of a native ad handler while its content stays empty and its load and
 * impression methods do nothing. Views add their callbacks through Bind and take them back through
 * UnBind, and the count follows those calls.
 */
namespace Vorn;

/// <summary>A native ad without a platform behind it: it has no content, and a load never ends.</summary>
public class NativeAdHandler : Behaviour, INativeAdHandler
{
    protected Action<INativeAdHandler>? m_OnTextLoad;
    protected Action<INativeAdHandler>? m_OnIconLoad;
    protected Action<INativeAdHandler>? m_OnCoverImageLoad;

    public string adName { get; private set; } = "";

    /// <summary>How many views are bound.</summary>
    public int refCount { get; private set; }

    public string adTitle => "";

    public string socialContext => "";

    public string callToAction => "";

    public Sprite? iconSprite => null;

    public Sprite? coverImage => null;

    /// <summary>
    /// NativeAdView counts only Loaded and Showing as content, so with this state it hides its root
    /// and keeps the loading animation visible.
    /// </summary>
    public AdState adState => AdState.NONE;

    public void SetAdName(string name) => adName = name;

    public void RegisterGameObjectForImpression(SceneObject root, params Button[] buttons)
    {
    }

    public void UnRegisterGameObjectForImpression()
    {
    }

    public void LoadAd()
    {
    }

    public void Bind(Action<INativeAdHandler> textLoadL, Action<INativeAdHandler> iconLoadL, Action<INativeAdHandler> coverImageL)
    {
        refCount++;
        m_OnTextLoad += textLoadL;
        m_OnIconLoad += iconLoadL;
        m_OnCoverImageLoad += coverImageL;
    }

    public void UnBind(Action<INativeAdHandler> textLoadL, Action<INativeAdHandler> iconLoadL, Action<INativeAdHandler> coverImageL)
    {
        // The count falls whether or not the callbacks are found, so each call must pair with an
        // earlier Bind given the same three.
        refCount--;
        m_OnTextLoad -= textLoadL;
        m_OnIconLoad -= iconLoadL;
        m_OnCoverImageLoad -= coverImageL;
    }
}
