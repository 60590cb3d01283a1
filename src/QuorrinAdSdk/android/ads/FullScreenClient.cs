/*
 * Shows the ad from the activity fetched at construction, or for a given list of networks.
 */
using QuorrinAdSdk.Api;
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>An ad that covers the host's activity.</summary>
public abstract class FullScreenClient(string adClass, string adUnitId, string listenerInterface = SdkClasses.AdListener)
    : DrawnAdClient(adClass, adUnitId, listenerInterface), IFullScreenClient
{
    public override void Show() => mAd.Call("show", mActivity);

    /// <summary>
    /// The networks go over as an Integer[] of their enum numbers, in the given order, and without
    /// the activity.
    /// </summary>
    public void Show(Network[] networks) => mAd.Call("show", Utils.ToJavaArray(Array.ConvertAll(networks, id => (int)id)));

    public void SetCL(int cacheCount) => mAd.Call("setCL", cacheCount);

    public void SetCL(CLConfig? config) => mAd.Call("setCL", Utils.ToJavaCLConfig(config));
}
