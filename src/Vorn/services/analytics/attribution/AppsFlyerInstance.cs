using Halden.Device;

namespace Vorn;

/// <summary>Receives the attribution SDK's messages, and keeps the first word on where the player came from.</summary>
[TMonoSingleton(nameof(AppsFlyerInstance))]
public class AppsFlyerInstance : TMonoSingleton<AppsFlyerInstance>
{
    public const string KEY_ATTRIBUTION = "AppsFlyerAttr";

    public static bool IsNonOrganicUser() => Normalize(StoredSettings.GetString(KEY_ATTRIBUTION)) == "non-organic";

    public void onConversionDataSuccess(string conversionData)
    {
        AppsFlyerSdk.Log("didReceiveConversionData", conversionData);
        if (AppsFlyerSdk.ParseCallback(conversionData) is not { } data || !data.TryGetValue("af_status", out object? status))
        {
            return;
        }

        try
        {
            SaveAttribution(Normalize(status?.ToString() ?? throw new FormatException("af_status is null.")));
            EventSystem.S.Send(SDKEventID.OnSDKConfSuccFetched);
        }
        catch (Exception e)
        {
            Log.e("AppsFlyerTrackerCallbacks:" + e.Message + e.StackTrace);
        }
    }

    public void onConversionDataFail(string error) => AppsFlyerSdk.Log("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData) => AppsFlyerSdk.Log("onAppOpenAttribution", attributionData);

    public void onAppOpenAttributionFailure(string error) => AppsFlyerSdk.Log("onAppOpenAttributionFailure", error);

    public void onOpenStoreLinkGenerated(string link) => App.OpenLink(link);

    protected override void OnWake() => SceneObject.KeepAcrossScenes();

    private static string Normalize(string status) => status.Trim().ToLowerInvariant();

    private static void SaveAttribution(string status)
    {
        string stored = StoredSettings.GetString(KEY_ATTRIBUTION);
        if (stored.Length == 0)
        {
            StoredSettings.SetString(KEY_ATTRIBUTION, status);
            DataAnalysisMgr.S.CustomEvent("AppsFlyerAttribute", status);
        }
        else if (status != stored)
        {
            Log.e($"AppsFlyerTrackerCallbacks SaveAttr:{stored}   CurrentAttr:{status}");
            DataAnalysisMgr.S.CustomEvent("AppsFlyerTrackerExpection", status);
        }
    }
}
