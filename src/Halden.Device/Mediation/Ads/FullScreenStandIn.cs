/*
 * Runs the cycle of a full-screen advert: Present takes the loaded product and opens a card, whose
 * end comes back through Close, which tells the listener and calls Reload. Derived classes add
 * their own reports in OnShown and OnClosing.
 */
namespace Halden.Device;

/// <summary>An advert that covers the screen. Every show ends in a close; a close or a failure starts a new load.</summary>
public abstract class FullScreenStandIn(AdKind kind) : AdStandIn(kind)
{
    private CacheSettings cache = new();

    /// <summary>
    /// A card opened by any other ad object also makes this one unready.
    /// </summary>
    public override bool IsReady => base.IsReady && FullScreenCard.Current == null;

    public void SetCL(int cacheCount) => cache.CacheCount = cacheCount;

    public void SetCL(CacheSettings settings) => cache = settings;

    public void Show(Activity activity) => Present(null);

    /// <summary>
    /// Entries that aren't a JavaInteger are dropped; ids 3 and 8 are recorded as "3,8".
    /// </summary>
    public void Show(object?[] networks) => Present(string.Join(",", networks.OfType<JavaInteger>().Select(id => id.Value)));

    protected virtual void OnShown(Product product)
    {
    }

    /// <param name="product">Null when nothing could be shown.</param>
    protected virtual void OnClosing(Product? product, bool watched)
    {
    }

    protected override void OnLoadFailed() => DeviceLoop.After(cache.MinErrorTime, Reload);

    private void Present(string? networks)
    {
        Record("show", networks);
        Track("onAdCallShow", Loaded);
        if (!IsReady || Loaded is not { } product)
        {
            Close(null, watched: false);
            return;
        }

        // Cleared before the card opens, so that Reload finds nothing left and loads anew, even if
        // opening fails.
        Loaded = null;
        if (AdScript.ShowsFail || !FullScreenCard.Open(Kind, product, () => Click(product), watched => Close(product, watched)))
        {
            Close(null, watched: false);
            return;
        }

        Tell("onAdShown", product);
        OnShown(product);
    }

    private void Close(Product? product, bool watched)
    {
        OnClosing(product, watched);
        Record("close");
        Tell("onAdClosed", product);
        Reload();
    }

    private void Reload()
    {
        // A show refused because another card was open leaves its advert loaded, and that one is
        // kept.
        if (Loaded == null)
        {
            LoadAd();
        }
    }
}
