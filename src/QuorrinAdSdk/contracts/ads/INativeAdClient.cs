using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of a <see cref="NativeAd"/>.</summary>
public interface INativeAdClient : IAdClient
{
    NativeAdData GetNativeAdData();
}
