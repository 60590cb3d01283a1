using System.Globalization;

namespace Halden.Device;

/// <summary>Stands in for the cloud back end's remote configuration. Its server defines no value unless it is given some.</summary>
public static class CloudConfig
{
    public const string Service = "remoteConfig";

    private static Dictionary<string, string> fetched = [];
    private static volatile Dictionary<string, string> active = [];
    private static volatile Dictionary<string, object?> defaults = [];

    /// <summary>What the server defines.</summary>
    public static Dictionary<string, string> ServerValues { get; } = [];

    /// <summary>How a fetch ends.</summary>
    public static FetchStatus Outcome { get; set; } = FetchStatus.Success;

    /// <summary>Answers on the SDK's thread. What it brings counts only once it is activated.</summary>
    public static void FetchAsync(TimeSpan cacheExpiry, Action<FetchStatus> done)
    {
        ServiceJournal.Record(Service, "fetch", null, ("cacheSeconds", cacheExpiry.TotalSeconds));
        SdkThread.Post(() =>
        {
            fetched = Outcome == FetchStatus.Success ? new(ServerValues) : fetched;
            done(Outcome);
        });
    }

    public static void ActivateFetched() => active = fetched;

    /// <summary>Replaces the values for the keys that the server doesn't define.</summary>
    public static void SetDefaults(IDictionary<string, object?> values) => defaults = new(values);

    public static CloudValue GetValue(string key) =>
        new(active.GetValueOrDefault(key) ?? Convert.ToString(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "");
}
