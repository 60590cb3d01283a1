/*
 * Adds muting, network settings, the ready line item and showing to Ad, for both the view ads and
 * the full-screen ones.
 */
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Api;

/// <summary>An ad that the SDK draws itself.</summary>
public abstract class DrawnAd<TClient>(TClient client) : Ad<TClient>(client)
    where TClient : IDrawnAdClient
{
    public void SetMuted(bool muted) => mClient.SetMuted(muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) => mClient.SetNetworkConfigs(networkConfigs);

    public LineItem GetReadyLineItem() => mClient.GetReadyLineItem();

    public void Show() => mClient.Show();
}
