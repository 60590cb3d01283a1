using System.Text.Json;

namespace Halden.Device;

/// <summary>Stands in for the AppsFlyer attribution SDK. It notes what it is asked and reads no device identifier.</summary>
public static class AppsFlyerSdk
{
    public const string Service = "appsflyer";

    private const double AnswerSeconds = 1;

    private static bool isDebug;
    private static bool hasKey;
    private static string receiverName = "";
    private static string installId = "";

    /// <summary>What the service answers about this install shortly after the start.</summary>
    public static string ConversionData { get; set; } = """{"af_status":"Organic"}""";

    /// <summary>The service's id for this install; empty until the SDK has been set up.</summary>
    public static string GetAppsFlyerId() => installId;

    public static void SetIsDebug(bool value)
    {
        isDebug = value;
        Record("setIsDebug", value);
    }

    public static void SetCollectIMEI(bool value) => Record("setCollectIMEI", value);

    public static void SetCollectOAID(bool value) => Record("setCollectOAID", value);

    public static void SetCollectAndroidID(bool value) => Record("setCollectAndroidID", value);

    public static void SetMinTimeBetweenSessions(int seconds) => Record("setMinTimeBetweenSessions", seconds);

    public static void InitSDK(string? devKey, string appId, Component receiver)
    {
        (hasKey, receiverName, installId) = (!string.IsNullOrEmpty(devKey), receiver.Name, "local-install");
        ServiceJournal.Record(Service, "initSDK", appId);
    }

    /// <summary>Names the scene object that is sent the answer as a message.</summary>
    public static void GetConversionData(string objectName)
    {
        receiverName = objectName;
        ServiceJournal.Record(Service, "getConversionData", objectName);
    }

    public static void StartSDK()
    {
        ServiceJournal.Record(Service, "startSDK");
        DeviceLoop.After(AnswerSeconds, () => Scenes.Find(receiverName)?.Send(
            hasKey ? "onConversionDataSuccess" : "onConversionDataFail", hasKey ? ConversionData : "The dev key is missing."));
    }

    public static void SendEvent(string name, Dictionary<string, string> values) =>
        ServiceJournal.Record(Service, "sendEvent", name, values);

    public static void Log(string method, string text)
    {
        if (isDebug)
        {
            EngineLog.Info($"[{Service}] {method}: {text}");
        }
    }

    /// <summary>The members of a callback's JSON object, or null when the text is no such object.</summary>
    public static Dictionary<string, object?>? ParseCallback(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, object?>>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Record(string call, object value) => ServiceJournal.Record(Service, call, null, ("value", value));
}
