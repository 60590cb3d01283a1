namespace QuorrinAdSdk.Api;

/// <summary>The settings of several ad networks, in the order they were added.</summary>
public class NetworkConfigs
{
    private readonly List<NetworkConfig> mConfigList = [];

    public void AddConfig(NetworkConfig? config)
    {
        if (config != null)
        {
            mConfigList.Add(config);
        }
    }

    public IReadOnlyList<NetworkConfig> GetConfigList() => mConfigList;
}
