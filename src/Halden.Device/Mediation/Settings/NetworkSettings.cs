namespace Halden.Device;

/// <summary>Stands in for the SDK's list of network settings and its builder. There are no networks, so it only counts.</summary>
[StandIn(MediationSdk.Package + "ad.networkconfig.NetworkConfigs")]
public sealed class NetworkSettings
{
    public int Count { get; private set; }

    public static NetworkSettings Builder() => new();

    public void AddConfig(object? config) => Count++;

    public NetworkSettings Build() => this;
}
