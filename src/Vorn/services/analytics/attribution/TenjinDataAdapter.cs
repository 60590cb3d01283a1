using Halden.Device;

namespace Vorn;

/// <summary>Connects the Tenjin attribution SDK at the start and whenever focus returns, and may send it labelled events.</summary>
public class TenjinDataAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    private TenjinSdk? m_tjBase;

    public string Platform => "tenjinData";

    private static TenjinConfig currentConfig => SDKConfig.S.dataAnalysisConfig.tenjinConfig;

    public void OnApplicationFocus() => Connect(currentConfig);

    public void CustomEvent(string eventID, object? label)
    {
        if (currentConfig.isCustomEvent)
        {
            m_tjBase?.SendEvent(eventID, label?.ToString());
        }
    }

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig) =>
        adapterConfig is TenjinConfig tenjinConfig && Connect(tenjinConfig);

    private bool Connect(TenjinConfig config)
    {
        if (string.IsNullOrEmpty(config.apiKey))
        {
            return false;
        }

        m_tjBase ??= TenjinSdk.GetInstance(config.apiKey);
        m_tjBase.Connect(string.IsNullOrEmpty(config.deeplink) ? null : config.deeplink);
        return true;
    }
}
