namespace Vorn;

/// <summary>Hands events to the <see cref="TTEventSender"/>. The hub never registers it.</summary>
public class TTEvtAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    public string Platform => "tea";

    public void CustomEvent(string eventID, object? label) =>
        TTEventSender.TTEventSendV3(eventID, new() { ["label"] = label?.ToString() ?? "null" });

    public void CustomEventDic(string eventID, Dictionary<string, string>? dic) => TTEventSender.TTEventSendV3(eventID, dic);
}
