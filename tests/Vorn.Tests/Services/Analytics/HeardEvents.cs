
namespace Vorn.Tests.Services.Analytics;

/// <summary>An analytics adapter that writes down what it hears, as "id", "id:label" or "id{key=value,...}".</summary>
public sealed class HeardEvents : AbstractSDKAdapter, IDataAnalysisAdapter
{
    private static readonly List<string> Heard = [];

    public string Platform => "test";

    /// <summary>Joins the hub, after its start.</summary>
    public static void Listen() => DataAnalysisMgr.S.RegisterAdapter(SDKConfig.S, new AdapterNamed(typeof(HeardEvents)));

    /// <summary>What was heard since the last call, narrowed to the events that start with one of the texts.</summary>
    public static List<string> Take(params string[] starts)
    {
        var taken = Heard.FindAll(line => starts.Length == 0 || starts.Any(start => line.StartsWith(start, StringComparison.Ordinal)));
        Heard.Clear();
        return taken;
    }

    public void CustomEvent(string eventID, object? label) => Heard.Add(label == null ? eventID : $"{eventID}:{label}");

    public void CustomEventDic(string eventID, Dictionary<string, string>? dic) => Heard.Add(eventID + Show(dic));

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? dic) =>
        Heard.Add($"{eventID}={value}{Show(dic)}");

    private static string Show(Dictionary<string, string>? dic) =>
        $"{{{string.Join(",", (dic ?? []).Select(pair => $"{pair.Key}={pair.Value}"))}}}";
}
