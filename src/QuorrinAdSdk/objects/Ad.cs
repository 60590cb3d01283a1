/*
 * Joins an ad object to its platform client: calls go down to the client, and its events come back
 * up with the ad as sender.
 */
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Api;

/// <summary>An ad object that raises the client's events as its own, on the SDK's thread.</summary>
public abstract class Ad<TClient>
    where TClient : IAdClient
{
    /// <summary>
    /// Typed by the subclass's own client interface, so subclasses reach their extra calls without
    /// a cast.
    /// </summary>
    protected readonly TClient mClient;

    protected Ad(TClient client)
    {
        mClient = client;
        // Subscribers are looked up at each raise, so they can be added after construction, but
        // should be there before LoadAd.
        mClient.OnAdLoaded += (_, args) => OnAdLoaded?.Invoke(this, args);
        mClient.OnAdShown += (_, args) => OnAdShown?.Invoke(this, args);
        mClient.OnAdClicked += (_, args) => OnAdClicked?.Invoke(this, args);
        mClient.OnAdClosed += (_, args) => OnAdClosed?.Invoke(this, args);
        mClient.OnAdFailedToLoad += (_, args) => OnAdFailedToLoad?.Invoke(this, args);
    }

    public event EventHandler<EventArgs>? OnAdLoaded;

    public event EventHandler<EventArgs>? OnAdShown;

    public event EventHandler<EventArgs>? OnAdClicked;

    public event EventHandler<EventArgs>? OnAdClosed;

    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    public void LoadAd() => mClient.LoadAd();

    public bool IsReady() => mClient.IsReady();

    public void Destroy() => mClient.Destroy();
}
