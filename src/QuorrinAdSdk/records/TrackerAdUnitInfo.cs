/*
 * Forwards each read to the tracker's client and stores nothing itself.
 */
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Api;

/// <summary>What the revenue tracker knows of an ad unit.</summary>
public class TrackerAdUnitInfo(ITrackerAdUnitInfoClient mClient)
{
    public string GetAdUnitId() => mClient.GetAdUnitId();

    public string GetAdUnitName() => mClient.GetAdUnitName();

    public AdType GetAdType() => mClient.GetAdType();

    public AdContentInfo GetAdContentInfo() => mClient.GetAdContentInfo();

    /// <summary>
    /// The content info is left out of the text, so read it through GetAdContentInfo when it is
    /// needed.
    /// </summary>
    public override string ToString() =>
        $"AdUnitId is {GetAdUnitId()}, AdUnitName is {GetAdUnitName()}, AdType is {GetAdType()}";
}
