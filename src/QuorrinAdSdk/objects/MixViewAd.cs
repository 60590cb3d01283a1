/*
 * Holds the placement and size calls of a mixed view, and takes banner and native settings
 * together because either kind may fill it.
 */
using QuorrinAdSdk.Common;
using QuorrinAdSdk.Platforms;

namespace QuorrinAdSdk.Api;

/// <summary>A view over the game that holds a banner or a native ad, whichever pays.</summary>
public class MixViewAd(string adUnitId) : DrawnAd<IMixViewClient>(ClientFactory.BuildMixViewClient(adUnitId))
{
    public void SetWidth(int width) => mClient.SetWidth(width);

    public void SetHeight(int height) => mClient.SetHeight(height);

    /// <summary>
    /// AdPosition has the same names and numbers as BannerAdPosition but is a separate type, so a
    /// banner's value needs a cast.
    /// </summary>
    public void SetPosition(AdPosition position) => mClient.SetPosition(position);

    public void SetPosition(int x, int y) => mClient.SetPosition(x, y);

    /// <summary>
    /// The offsets go to the client unchanged, with no range check.
    /// </summary>
    public void SetPositionRelative(AdPosition position, int offsetX, int offsetY) =>
        mClient.SetPositionRelative(position, offsetX, offsetY);

    public void SetBannerAdSize(BannerAdSize size) => mClient.SetBannerAdSize(size);

    public void SetNativeAdLayout(NativeAdLayout? layout) => mClient.SetNativeAdLayout(layout);

    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);

    public void Hide() => mClient.Hide();
}
