/*
 * Turns each getter into a call by method name on the wrapped Android object, which stays the
 * source of every value.
 */
using Halden.Device;
using QuorrinAdSdk.Api;
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Reads a <see cref="TrackerInfo"/> from its Android object.</summary>
public class TrackerInfoClient(AndroidObject mTrackerInfo) : ITrackerInfoClient
{
    public float GeteCPM() => mTrackerInfo.Call<float>("geteCPM");

    /// <summary>
    /// The cast does not check the number: one that Network does not define comes through as an
    /// unnamed value.
    /// </summary>
    public Network GetNetworkId() => (Network)mTrackerInfo.Call<int>("getNetworkId");

    public string GetNetworkAdUnitId() => mTrackerInfo.Call<string>("getNetworkAdUnitId");

    public string GetAdUnitId() => mTrackerInfo.Call<string>("getAdUnitId");

    public string GetAdUnitName() => mTrackerInfo.Call<string>("getAdUnitName");

    public AdType GetAdType() => (AdType)mTrackerInfo.Call<int>("getAdType");

    /// <summary>
    /// Wraps the returned object afresh, so two calls give two AdContentInfo instances.
    /// </summary>
    public AdContentInfo GetAdContentInfo() =>
        new(new AdContentInfoClient(mTrackerInfo.Call<AndroidObject>("getAdContentInfo")));
}
