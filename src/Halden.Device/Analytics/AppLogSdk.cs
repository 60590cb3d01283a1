namespace Halden.Device;

/// <summary>Stands in for the AppLog analytics SDK. It notes what it is asked and reads no device identifier.</summary>
[StandIn("com.bytedance.applog.AppLog")]
public static class AppLogSdk
{
    public const string Service = "rangers";

    /// <summary>The values of the experiments that this install takes part in.</summary>
    public static Dictionary<string, object> Experiments { get; } = [];

    public static string AbSdkVersion { get; set; } = "";

    public static void Init(Activity activity, AppLogSettings settings) =>
        ServiceJournal.Record(Service, "init", settings.Channel, settings.Switches);

    public static void SetUserUniqueID(string? id) => ServiceJournal.Record(Service, "setUserUniqueID");

    public static void OnEventV3(string name) => ServiceJournal.Record(Service, "onEventV3", name);

    public static void OnEventV3(string name, JavaJsonObject values) =>
        ServiceJournal.Record(Service, "onEventV3", name, values.Members);

    public static object? GetAbConfig(string key, object? fallback) =>
        Experiments.TryGetValue(key, out object? value) && value.GetType() == (fallback?.GetType() ?? typeof(string))
            ? value
            : fallback;
}
