/*
 * Stands apart from the Ad classes because its client has no events and no load, ready or destroy
 * calls.
 */
using QuorrinAdSdk.Common;
using QuorrinAdSdk.Platforms;

namespace QuorrinAdSdk.Api;

/// <summary>An ad for the moment the app opens. It reports nothing.</summary>
public class SplashAd(string adUnitId)
{
    /// <summary>
    /// The id is used only for this initialiser, so the object does not keep it.
    /// </summary>
    private readonly ISplashClient mClient = ClientFactory.BuildSplashClient(adUnitId);

    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);

    public void SetMuted(bool muted) => mClient.SetMuted(muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) => mClient.SetNetworkConfigs(networkConfigs);

    public void Show(SplashOrientation orientation) => mClient.Show(orientation);
}
