/*
 * Answers each getter with a call by method name on the wrapped Android object, keeping no values
 * of its own.
 */
using Halden.Device;
using QuorrinAdSdk.Api;
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Reads a <see cref="TrackerAdUnitInfo"/> from its Android object.</summary>
public class TrackerAdUnitInfoClient(AndroidObject mAdUnitInfo) : ITrackerAdUnitInfoClient
{
    public string GetAdUnitId() => mAdUnitInfo.Call<string>("getAdUnitId");

    public string GetAdUnitName() => mAdUnitInfo.Call<string>("getAdUnitName");

    /// <summary>
    /// The int is cast unchecked, so AdType must keep the SDK's numbering: 4 becomes RewardedVideo.
    /// </summary>
    public AdType GetAdType() => (AdType)mAdUnitInfo.Call<int>("getAdType");

    public AdContentInfo GetAdContentInfo() =>
        new(new AdContentInfoClient(mAdUnitInfo.Call<AndroidObject>("getAdContentInfo")));
}
