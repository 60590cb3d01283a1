using Halden.Device;
using QuorrinAdSdk.Api;
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Reads an <see cref="AdError"/> from its Android object.</summary>
public class AdErrorClient(AndroidObject mAdError) : IAdErrorClient
{
    public int GetCode() => mAdError.Call<int>("getCode");

    public string GetMessage() => mAdError.Call<string>("getMessage");
}
