/*
 * Turns each analytics call into an entry in the service journal, under one shared service name.
 */
namespace Halden.Device;

/// <summary>Stands in for the TalkingData analytics SDK. It notes what it is asked.</summary>
public static class TalkingDataSdk
{
    public const string Service = "talkingData";

    /// <summary>
    /// The journal gets the channel alone; the app's id is left out.
    /// </summary>
    public static void SessionStarted(string appId, string channel) => ServiceJournal.Record(Service, "sessionStarted", channel);

    public static void SetExceptionReportEnabled(bool value) =>
        ServiceJournal.Record(Service, "setExceptionReportEnabled", null, ("value", value));

    public static void TrackEvent(string name) => ServiceJournal.Record(Service, "trackEvent", name);

    public static void TrackEventWithLabel(string name, string label) =>
        ServiceJournal.Record(Service, "trackEventWithLabel", name, ("label", label));

    /// <summary>
    /// The label goes in front of the values as one more pair, in a new sequence, so the caller's
    /// dictionary stays as it was.
    /// </summary>
    public static void TrackEventWithParameters(string name, string label, Dictionary<string, object>? values) =>
        ServiceJournal.Record(Service, "trackEventWithParameters", name, values?.Prepend(new("label", label)));
}
