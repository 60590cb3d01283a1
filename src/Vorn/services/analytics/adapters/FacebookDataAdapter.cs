using Halden.Device;

namespace Vorn;

/// <summary>Reports the hub's events as Facebook app events. Those sent before the SDK has started are dropped.</summary>
public class FacebookDataAdapter : IDataAnalysisAdapter
{
    private const string DESCRIPTION = "fb_description";
    private const string LEVEL = "fb_level";

    public string Platform => "facebook";

    public int GetPriorityScore() => 0;

    public bool InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        if (!FacebookSdk.IsInitialized)
        {
            FacebookSdk.Init();
        }

        return true;
    }

    public void CustomEvent(string eventID, object? label) =>
        Send(eventID, label == null ? null : new() { [DESCRIPTION] = $"{label}" });

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? dic) =>
        CustomValueEvent(eventID, value, label, EventParams.ToObjects(dic));

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? dic)
    {
        var parameters = new Dictionary<string, object>(dic ?? []);
        if (!string.IsNullOrEmpty(label))
        {
            parameters.TryAdd(DESCRIPTION, label);
        }

        Send(eventID, parameters, value);
    }

    public void CustomEventDic(string eventID, Dictionary<string, string>? dic) => Send(eventID, EventParams.ToObjects(dic));

    public void CustomEventDic(string eventID, Dictionary<string, object>? dic)
    {
        if (dic != null)
        {
            Send(eventID, dic);
        }
    }

    public void LevelBegin(string levelID) => Send(DataAnalysisDefine.EVENTID_STARTLEVEL, new() { [LEVEL] = levelID });

    public void LevelComplate(string levelID) => Send(DataAnalysisDefine.EVENTID_OVERLEVEL, new() { [LEVEL] = levelID });

    public void LevelFailed(string levelID, string reason) =>
        Send(DataAnalysisDefine.EVENTID_DYING, new() { [LEVEL] = levelID, [DESCRIPTION] = reason });

    private static void Send(string eventID, Dictionary<string, object>? parameters, float value = 1f)
    {
        if (FacebookSdk.IsInitialized)
        {
            FacebookSdk.LogAppEvent(eventID, value, parameters);
        }
    }
}
