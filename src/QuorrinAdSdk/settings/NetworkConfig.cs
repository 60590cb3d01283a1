using Halden.Device;

namespace QuorrinAdSdk.Api;

/// <summary>The settings of one ad network: an Android object, or another configuration that holds it.</summary>
public class NetworkConfig
{
    private readonly AndroidObject? mConfig;
    private readonly NetworkConfig? mBaseClient;

    public NetworkConfig(AndroidObject config) => mConfig = config;

    public NetworkConfig(NetworkConfig baseClient) => mBaseClient = baseClient;

    public AndroidObject? ToAndroidObject() => mBaseClient?.ToAndroidObject() ?? mConfig;
}
