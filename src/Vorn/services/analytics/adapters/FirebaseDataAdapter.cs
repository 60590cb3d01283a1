using Halden.Device;

namespace Vorn;

/// <summary>Reports the hub's events to the cloud back end. Those sent before its dependency check has succeeded are dropped.</summary>
public class FirebaseDataAdapter : IDataAnalysisAdapter
{
    private const string LEVEL_ID = "levelID";

    private volatile bool m_Init;

    public string Platform => "firebase";

    public int GetPriorityScore() => 0;

    public bool InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        string installId = AppsFlyerSdk.GetAppsFlyerId();
        EventSystem.S.Register(SDKEventID.OnInstanceIDGet, OnInstanceIDGet);
        SDKMgr.S.RegisterFilebaseDepInitCB(() =>
        {
            CloudAnalytics.SetAnalyticsCollectionEnabled(true);
            CloudAnalytics.SetUserProperty("user_app_id", installId);
            m_Init = true;
        });
        return true;
    }

    public void CustomEvent(string eventID, object? label) => Send(eventID, ("description", $"{label}"));

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? dic) =>
        SendMap(eventID, dic);

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? dic) =>
        SendMap(eventID, dic);

    public void CustomEventDic(string eventID, Dictionary<string, string>? dic) => SendMap(eventID, dic ?? []);

    public void CustomEventDic(string eventID, Dictionary<string, object>? dic) => SendMap(eventID, dic ?? []);

    public void LevelBegin(string levelID) => Send(DataAnalysisDefine.EVENTID_STARTLEVEL, (LEVEL_ID, levelID));

    public void LevelComplate(string levelID) => Send(DataAnalysisDefine.EVENTID_OVERLEVEL, (LEVEL_ID, levelID));

    public void LevelFailed(string levelID, string reason) =>
        Send(DataAnalysisDefine.EVENTID_DYING, (LEVEL_ID, levelID), ("reason", reason));

    public void SetUserLevel(int level) => Send("LevelUp", (CloudAnalytics.LevelUpEvent, level));

    private static void OnInstanceIDGet(int key, params object[] args)
    {
        if (args is [var token, ..] && !ERunner.Run(out var failure, () => CloudAnalytics.SetUserProperty("message_token", $"{token}")))
        {
            Log.e("InitWithConfig SDKEventID.OnInstanceIDGet" + failure.Message);
        }
    }

    private void SendMap<T>(string eventID, Dictionary<string, T>? dic)
    {
        if (dic != null && !ERunner.Run(out var failure, () => Send(eventID, [.. dic.Select(entry => (entry.Key, $"{entry.Value}"))])))
        {
            Log.e("FirebaseCustomEventDic error" + failure.Message);
        }
    }

    private void Send(string eventID, params ReadOnlySpan<(string, object?)> parameters)
    {
        if (m_Init)
        {
            CloudAnalytics.LogEvent(eventID, parameters);
        }
    }
}
