using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of a <see cref="BannerAd"/>.</summary>
public interface IBannerClient : IDrawnAdClient
{
    void SetPosition(BannerAdPosition position);

    void SetPosition(int x, int y);

    void SetAdSize(BannerAdSize size);

    void SetExpressAdSize(float width, float height);

    void Hide();
}
