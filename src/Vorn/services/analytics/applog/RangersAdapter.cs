using QuorrinAdSdk.Api;

namespace Vorn;

/// <summary>Reports the hub's events to the AppLog SDK.</summary>
public class RangersAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    public string Platform => "rangers";

    private static IRangersClient client => RangersClientMgr.S.GetInstance();

    public void CustomEvent(string eventID, object? label) =>
        client.SendEvent(eventID, label == null ? new() { ["null"] = "null" } : new() { ["label"] = label });

    public void CustomEventDic(string eventID, Dictionary<string, string>? dic) =>
        client.SendEvent(eventID, EventParams.ToObjects(dic));

    public void CustomEventDic(string eventID, Dictionary<string, object>? dic) => client.SendEvent(eventID, dic);

    public void AddIgnoreEvent(string adapterClassName, List<string> eventIDs)
    {
    }

    public void AddWhiteListEvent(string adapterClassName, List<string> eventIDs)
    {
    }

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        if (adapterConfig is not RangersConfig { appId.Length: > 0 } rangers)
        {
            return false;
        }

        client.InitConf(rangers.appId, string.IsNullOrEmpty(rangers.channel) ? QuorrinConfigUtil.GetChannel() : rangers.channel);
        return true;
    }
}
