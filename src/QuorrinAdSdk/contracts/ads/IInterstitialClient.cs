using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of an <see cref="InterstitialAd"/>.</summary>
public interface IInterstitialClient : IFullScreenClient
{
    void SetExpressAdSize(float width, float height);

    void Show(Network[] networks);
}
