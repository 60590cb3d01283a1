using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of an ad that the SDK draws itself.</summary>
public interface IDrawnAdClient : IAdClient
{
    void SetMuted(bool muted);

    void SetNetworkConfigs(NetworkConfigs? networkConfigs);

    LineItem GetReadyLineItem();

    void Show();
}
