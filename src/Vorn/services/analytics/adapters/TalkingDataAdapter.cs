using Halden.Device;

namespace Vorn;

/// <summary>Reports the hub's events to the TalkingData SDK.</summary>
public class TalkingDataAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    private const string CHANNEL = "GP";
    private const string MAP_LABEL = "label";

    public string Platform => "talkingData";

    public void CustomEvent(string eventID, object? label)
    {
        if (label == null)
        {
            TalkingDataSdk.TrackEvent(eventID);
        }
        else
        {
            TalkingDataSdk.TrackEventWithLabel(eventID, $"{label}");
        }
    }

    public void CustomEventDic(string eventID, Dictionary<string, string>? dic) => CustomEventDic(eventID, EventParams.ToObjects(dic));

    public void CustomEventDic(string eventID, Dictionary<string, object>? dic) =>
        TalkingDataSdk.TrackEventWithParameters(eventID, MAP_LABEL, dic);

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        TalkingDataSdk.SessionStarted((adapterConfig as TalkingDataConfig)?.appId ?? "", CHANNEL);
        TalkingDataSdk.SetExceptionReportEnabled(true);
        return true;
    }
}
