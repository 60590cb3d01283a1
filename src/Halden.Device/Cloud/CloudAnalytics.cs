using System.Collections.Concurrent;

namespace Halden.Device;

/// <summary>Stands in for the cloud back end's analytics. It notes what it is asked.</summary>
public static class CloudAnalytics
{
    public const string Service = "firebase";

    /// <summary>The service's own name for the event of a rise in level.</summary>
    public const string LevelUpEvent = "level_up";

    /// <summary>The values may be ids and tokens, so the journal gets only their names.</summary>
    public static ConcurrentDictionary<string, string> UserProperties { get; } = [];

    public static void SetAnalyticsCollectionEnabled(bool value) =>
        ServiceJournal.Record(Service, "setCollectionEnabled", null, ("value", value));

    public static void SetUserProperty(string name, string value)
    {
        UserProperties[name] = value;
        ServiceJournal.Record(Service, "setUserProperty", name);
    }

    public static void LogEvent(string name, params ReadOnlySpan<(string, object?)> parameters) =>
        ServiceJournal.Record(Service, "logEvent", name, parameters);
}
