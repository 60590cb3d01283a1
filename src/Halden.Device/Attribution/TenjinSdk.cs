namespace Halden.Device;

/// <summary>Stands in for the Tenjin attribution SDK. It notes what it is asked and reads no device identifier.</summary>
public sealed class TenjinSdk
{
    public const string Service = "tenjin";

    private TenjinSdk()
    {
    }

    public static TenjinSdk GetInstance(string apiKey)
    {
        ServiceJournal.Record(Service, "getInstance");
        return new TenjinSdk();
    }

    public void Connect(string? deepLink = null) => ServiceJournal.Record(Service, "connect", deepLink);

    public void SendEvent(string name, string? value = null) =>
        ServiceJournal.Record(Service, "sendEvent", name, value == null ? [] : [("value", value)]);
}
