/*
 * Builds its own client and hands it to the base classes, which do the loading and relaying.
 */
using QuorrinAdSdk.Common;
using QuorrinAdSdk.Platforms;

namespace QuorrinAdSdk.Api;

/// <summary>A full-screen ad between two stretches of play.</summary>
public class InterstitialAd(string adUnitId)
    : FullScreenAd<IInterstitialClient>(ClientFactory.BuildInterstitialClient(adUnitId))
{
    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);

    /// <summary>
    /// Stands beside the inherited Show without arguments.
    /// </summary>
    public void Show(Network[] networks) => mClient.Show(networks);
}
