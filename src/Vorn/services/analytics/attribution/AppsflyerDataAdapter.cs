using Halden.Device;

namespace Vorn;

/// <summary>Reports the hub's events to the AppsFlyer attribution SDK.</summary>
public class AppsflyerDataAdapter : IDataAnalysisAdapter
{
    public const string PLATFORM = "appsflyer";

    private const string DESCRIPTION = "description";
    private const int SECONDS_BETWEEN_SESSIONS = 2;

    public string Platform => PLATFORM;

    public int GetPriorityScore() => 0;

    public bool InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        if (adapterConfig is { isDebugMode: true })
        {
            AppsFlyerSdk.SetIsDebug(true);
        }

        AppsFlyerSdk.SetCollectIMEI(true);
        AppsFlyerSdk.SetCollectOAID(true);
        AppsFlyerSdk.SetCollectAndroidID(true);
        AppsFlyerSdk.SetMinTimeBetweenSessions(SECONDS_BETWEEN_SESSIONS);
        AppsFlyerSdk.InitSDK((adapterConfig as AppsflyerConfig)?.appKey, App.Identifier, AppsFlyerInstance.S);
        AppsFlyerSdk.GetConversionData(nameof(AppsFlyerInstance));
        AppsFlyerSdk.StartSDK();
        return true;
    }

    public void CustomEvent(string eventID, object? label) =>
        AppsFlyerSdk.SendEvent(eventID, label == null ? [] : new() { [DESCRIPTION] = $"{label}" });

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? dic)
    {
        var values = new Dictionary<string, string>(dic ?? []);
        values.TryAdd(eventID == DataAnalysisDefine.W_AD_IMP ? DataAnalysisDefine.AF_SDK_VALUE : "revenue", $"{value}");
        if (!string.IsNullOrEmpty(label))
        {
            values.TryAdd(DESCRIPTION, label);
        }

        AppsFlyerSdk.SendEvent(eventID, values);
    }

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? dic) =>
        CustomValueEvent(eventID, value, label, EventParams.ToTexts(dic));

    public void CustomEventDic(string eventID, Dictionary<string, string>? dic)
    {
        if (dic != null)
        {
            AppsFlyerSdk.SendEvent(eventID, dic);
        }
    }

    public void CustomEventDic(string eventID, Dictionary<string, object>? dic) => CustomEventDic(eventID, EventParams.ToTexts(dic));
}
