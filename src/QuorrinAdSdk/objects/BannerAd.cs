/*
 * Adds placement, size and hiding to what DrawnAd and Ad provide, on a client built for this one
 * object.
 */
using QuorrinAdSdk.Common;
using QuorrinAdSdk.Platforms;

namespace QuorrinAdSdk.Api;

/// <summary>A banner over the game.</summary>
public class BannerAd(string adUnitId) : DrawnAd<IBannerClient>(ClientFactory.BuildBannerClient(adUnitId))
{
    public void SetPosition(BannerAdPosition position) => mClient.SetPosition(position);

    /// <summary>
    /// The coordinate form of placement, next to the overload that takes a named anchor.
    /// </summary>
    public void SetPosition(int x, int y) => mClient.SetPosition(x, y);

    public void SetAdSize(BannerAdSize size) => mClient.SetAdSize(size);

    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);

    public void Hide() => mClient.Hide();
}
