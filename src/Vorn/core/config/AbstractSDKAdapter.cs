/*
 * InitWithConfig stores the settings before it calls DoAdapterInit, so an override can already
 * read m_AdapterConfig, and returns that method's answer. Without settings the priority score is
 * 0.
 */
namespace Vorn;

/// <summary>The base of SDK adapters, which keeps their settings.</summary>
public class AbstractSDKAdapter : ISDKAdapter
{
    protected SDKAdapterConfig? m_AdapterConfig;

    public virtual int GetPriorityScore() => m_AdapterConfig?.priority ?? 0;

    public virtual bool InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        m_AdapterConfig = adapterConfig;
        return DoAdapterInit(config, adapterConfig);
    }

    protected virtual bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig) => true;
}
