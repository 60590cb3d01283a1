namespace Vorn;

/// <summary>Connects the framework to one outside SDK.</summary>
public interface ISDKAdapter
{
    int GetPriorityScore();

    /// <summary>Starts the SDK. True when the adapter can be used.</summary>
    bool InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig);
}
