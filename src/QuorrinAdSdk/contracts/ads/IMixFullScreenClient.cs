using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of a <see cref="MixFullScreenAd"/>.</summary>
public interface IMixFullScreenClient : IFullScreenClient
{
    void SetBannerAdSize(BannerAdSize size);

    void SetExpressAdSize(float width, float height);

    void SetNativeAdLayout(NativeAdLayout? layout);
}
