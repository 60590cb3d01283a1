/*
 * Init waits for the SDK manager's callback before it runs StartMessaging, which opens the topic
 * methods, hooks up the message handler and replaces the daily topic. The topic last subscribed to
 * is kept in StoredSettings, so that a start on another day knows which one to leave.
 */
using Halden.Device;

namespace Vorn;

/// <summary>Starts push messaging, and keeps the device subscribed to the topic of the day of the last start.</summary>
public sealed class FirebaseMessageMgr : TSingleton<FirebaseMessageMgr>
{
    private const string DAILY_TOPIC_KEY = "DailyTopicKey";

    /// <summary>
    /// Until this is set, SubscribeTopic and UnSubcribeTopic do nothing: they log nothing and do
    /// not run the continuation.
    /// </summary>
    private bool m_IsInit;

    public void Init()
    {
        if (SDKConfig.S.firebaseConfig.messageConfig.isEnable)
        {
            // Posted, so that StartMessaging runs on the main thread whichever thread the callback
            // comes on.
            SDKMgr.S.RegisterFilebaseDepInitCB(() => ThreadMgr.S.mainThread.PostAction(StartMessaging));
        }
    }

    public void SubscribeTopic(string topic, Action? continuation = null)
    {
        if (m_IsInit)
        {
            CloudMessaging.SubscribeAsync(topic, continuation);
            Log.i("Register topic Success");
        }
    }

    public void UnSubcribeTopic(string topic, Action? continuation = null)
    {
        if (m_IsInit)
        {
            CloudMessaging.UnsubscribeAsync(topic, continuation);
            Log.i("UnSubcribeTopic topic Success");
        }
    }

    /// <summary>Does nothing: token registration is off.</summary>
    public void OnTokenReceived(object? sender, string token)
    {
    }

    /// <summary>
    /// A message without a notification is logged as an error, but its sender is still looked at.
    /// </summary>
    public void OnMessageReceived(object? sender, PushMessage message)
    {
        if (message.Notification == null)
        {
            Log.e("Notification is null");
        }

        if (message.From.Length > 0)
        {
            Log.i("Notification from " + message.From);
        }
    }

    private void StartMessaging()
    {
        // Must come before RegisterDailyTopic: its topic calls would otherwise be dropped, yet the
        // new topic would be stored as subscribed.
        m_IsInit = true;
        CloudMessaging.TokenRegistrationOnInitEnabled = false;
        CloudMessaging.MessageReceived += OnMessageReceived;
        RegisterDailyTopic();
        Log.i("FirebaseMessageConfig init success");
    }

    private void RegisterDailyTopic()
    {
        string stored = StoredSettings.GetString(DAILY_TOPIC_KEY);
        Log.i("Already Register Topic" + stored);
        var today = Time.LocalNow;
        // Not padded with zeros: month 3, day 5 ends in "-3-5". A changed format would no longer
        // match the stored text.
        string topic = $"{today.Year}-{today.Month}-{today.Day}";
        if (stored == topic)
        {
            return;
        }

        // An empty text means that there is no earlier topic to leave.
        if (stored.Length > 0)
        {
            UnSubcribeTopic(stored);
        }

        SubscribeTopic(topic);
        StoredSettings.SetString(DAILY_TOPIC_KEY, topic);
        Log.i("register success");
    }
}
