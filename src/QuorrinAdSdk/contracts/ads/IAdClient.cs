using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of any ad that is loaded and reports what happens to it.</summary>
public interface IAdClient
{
    event EventHandler<EventArgs>? OnAdLoaded;

    event EventHandler<EventArgs>? OnAdShown;

    event EventHandler<EventArgs>? OnAdClicked;

    event EventHandler<EventArgs>? OnAdClosed;

    event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    void LoadAd();

    bool IsReady();

    void Destroy();
}
