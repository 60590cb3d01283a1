namespace Halden.Device;

/// <summary>Stands in for the cloud back end's push service. It notes what it is asked, and calls back on the SDK's thread.</summary>
public static class CloudMessaging
{
    public const string Service = "messaging";

    public static event EventHandler<PushMessage>? MessageReceived;

    public static bool TokenRegistrationOnInitEnabled
    {
        get;
        set
        {
            field = value;
            ServiceJournal.Record(Service, "setTokenRegistrationOnInit", null, ("value", value));
        }
    } = true;

    public static void SubscribeAsync(string topic, Action? done) => Ask("subscribe", topic, done);

    public static void UnsubscribeAsync(string topic, Action? done) => Ask("unsubscribe", topic, done);

    /// <summary>Lets a message arrive.</summary>
    public static void Deliver(PushMessage message) => SdkThread.Post(() => MessageReceived?.Invoke(null, message));

    private static void Ask(string call, string topic, Action? done)
    {
        ServiceJournal.Record(Service, call, topic);
        if (done != null)
        {
            SdkThread.Post(done);
        }
    }
}
