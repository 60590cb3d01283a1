using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of a <see cref="SplashAd"/>.</summary>
public interface ISplashClient
{
    void SetExpressAdSize(float width, float height);

    void SetMuted(bool muted);

    void SetNetworkConfigs(NetworkConfigs? networkConfigs);

    void Show(SplashOrientation orientation);
}
