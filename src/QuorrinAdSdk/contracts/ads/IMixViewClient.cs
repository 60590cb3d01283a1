/*
 * Adds size, placement and hiding to the drawn-ad contract; MixViewAd forwards to it.
 */
using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of a <see cref="MixViewAd"/>.</summary>
public interface IMixViewClient : IDrawnAdClient
{
    void SetWidth(int width);

    void SetHeight(int height);

    void SetPosition(AdPosition position);

    void SetPosition(int x, int y);

    /// <summary>
    /// Combines an anchor with offsets, where SetPosition takes either an anchor or a coordinate
    /// pair.
    /// </summary>
    void SetPositionRelative(AdPosition position, int offsetX, int offsetY);

    void SetBannerAdSize(BannerAdSize size);

    void SetNativeAdLayout(NativeAdLayout? layout);

    void SetExpressAdSize(float width, float height);

    void Hide();
}
