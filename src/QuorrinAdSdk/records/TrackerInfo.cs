/*
 * Forwards each read about one tracked ad to its client, so values are fetched anew on every call
 * and none are kept here.
 */
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Api;

/// <summary>What the revenue tracker knows of one ad.</summary>
public class TrackerInfo(ITrackerInfoClient mClient)
{
    public float GeteCPM() => mClient.GeteCPM();

    public Network GetNetworkId() => mClient.GetNetworkId();

    public string GetNetworkAdUnitId() => mClient.GetNetworkAdUnitId();

    public string GetAdUnitId() => mClient.GetAdUnitId();

    public string GetAdUnitName() => mClient.GetAdUnitName();

    public AdType GetAdType() => mClient.GetAdType();

    public AdContentInfo GetAdContentInfo() => mClient.GetAdContentInfo();

    /// <summary>
    /// Calls six getters on the client each time. The content info is not part of the text.
    /// </summary>
    public override string ToString() =>
        $"NetworkId is {GetNetworkId()}, NetworkAdUnitId is {GetNetworkAdUnitId()}, AdUnitId is {GetAdUnitId()}"
        + $", AdUnitName is {GetAdUnitName()}, AdType is {GetAdType()}, eCPM is {GeteCPM()}";
}
