using static Vorn.DataAnalysisDefine;

namespace Vorn;

/// <summary>Reports the fills and impressions of one ad interface. A kind of ad without event ids reports nothing.</summary>
public class AdEventLogger
{
    private readonly string? m_IPUEventKey;
    private readonly string m_ImpressionKey;

    public AdEventLogger(int adType) => (stateEventKey, m_IPUEventKey, m_ImpressionKey) = adType switch
    {
        AdType.Interstitial => (INTERSTITIAL_STATE, INTERSTITIAL_IPU, IMPRESSION_INTERSTITIAL),
        AdType.RewardedVideo => (REWARD_VIDEO_STATE, REWARD_VIDEO_IPU, IMPRESSION_VIDEO),
        AdType.MixView or AdType.MixFullScreen => (MIXVIEW_STATE, MIXVIEW_VIDEO_IPU, IMPRESSION_MIXVIEW),
        _ => (null, null, ""),
    };

    public bool isEnable { get; set; }

    public string adInterface { get; set; } = "";

    public string? adPlacement { get; set; }

    public string? adTag { get; set; }

    public string? stateEventKey { get; }

    /// <summary>Null while nothing is to be reported.</summary>
    private string? activeIPUKey => isEnable ? m_IPUEventKey : null;

    public void LogFill(TDAdConfig config)
    {
        if (activeIPUKey != null)
        {
            DataAnalysisMgr.S.CustomEvent(AD_FILL_UNITID_COUNT, config.id);
        }
    }

    /// <summary>Reports an impression.</summary>
    public void LogIPU(TDAdConfig? config)
    {
        if (activeIPUKey is not { } key)
        {
            return;
        }

        DataAnalysisMgr.S.CustomEventWithDate(key, "IPU", max: true);
        AdAnalysisMgr.S.RecordAdReward(adInterface);
        if (config != null)
        {
            DataAnalysisMgr.S.CustomEventWithAppsflyer(m_ImpressionKey, config.adPlatform);
            DataAnalysisMgr.S.CustomEvent(AD_SHOW_UNITID_COUNT, config.id);
        }
    }

    /// <summary>Reports once a day that this player could have been shown this kind of ad.</summary>
    public void LogIPUInit()
    {
        if (activeIPUKey is { } key)
        {
            DataAnalysisMgr.S.CustomEventDailySingle(key, "INIT", max: true);
        }
    }

    public void Log(string label)
    {
    }

    public void LogRequest(TDAdConfig config)
    {
    }
}
