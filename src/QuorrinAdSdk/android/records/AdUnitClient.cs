using Halden.Device;
using QuorrinAdSdk.Api;
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Reads an <see cref="AdUnit"/> from its Android object.</summary>
public class AdUnitClient(AndroidObject mAdUnit) : IAdUnitClient
{
    public string GetName() => mAdUnit.Call<string>("getName");

    public string GetId() => mAdUnit.Call<string>("getId");
}
