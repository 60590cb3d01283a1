/*
 * Init prepares the notification centre, cancels what is pending and registers the channel that
 * posting names. The sending methods all end in the overload that calls NotificationCentre.Post:
 * an hour becomes a date, the date a delay, and the delay a date again. No list of notifications
 * is kept here, so whatever CleanNotification cancels has to be scheduled anew by the caller.
 */
using Halden.Device;

namespace Vorn;

/// <summary>Schedules local notifications, and clears them all whenever the player is back in the game.</summary>
public sealed class NotificationMgr : TMonoSingleton<NotificationMgr>
{
    /// <summary>
    /// Posting passes only this channel's Id, so the channel registered and the one posted to have
    /// to stay the same.
    /// </summary>
    private static readonly NotificationChannel s_Channel = new("001_", "GP", "Generic notifications", Importance: 4);

    public override void OnSingletonInit() => Log.i("NotificationMgr OnSingletonInit");

    public void Init()
    {
        Log.i("NotificationMgr init");
        NotificationCentre.Initialize();
        CleanNotification();
        RegisterNoticationChannel();
    }

    public void RegisterNoticationChannel() => NotificationCentre.RegisterChannel(s_Channel);

    public void CleanNotification() => NotificationCentre.CancelAll();

    /// <summary>For the next time that the clock strikes that hour.</summary>
    public void SendNotification(string title, string message, int hour, bool isRepeatDay, int repeatInteralMinute) =>
        SendNotification(title, message, Time.LocalNow.Date.AddHours(hour), isRepeatDay, repeatInteralMinute);

    /// <summary>A time that has passed moves one day on.</summary>
    public void SendNotification(string title, string message, DateTime dateTime, bool isRepeatDay, int repeatMinute)
    {
        // Read once, so that the comparison and the subtraction below use the same moment.
        var now = Time.LocalNow;
        // At 20:00, hour 9 has passed and moves to tomorrow, a delay of 13 hours; hour 21 stays
        // today, a delay of 1 hour.
        var delay = (dateTime < now ? dateTime.AddDays(1) : dateTime) - now;
        // The flag only turns repeating on. The interval is repeatMinute, so a daily repeat takes
        // 1440.
        if (isRepeatDay)
        {
            SendRepeatingNotification(delay, TimeSpan.FromMinutes(repeatMinute), title, message);
        }
        else
        {
            SendNotification(delay, title, message);
        }
    }

    /// <summary>
    /// Here timeout is the span handed on with the repeating notification, not a limit on waiting.
    /// </summary>
    public void SendRepeatingNotification(TimeSpan delay, TimeSpan timeout, string title, string message) =>
        SendNotification(title, message, Time.LocalNow + delay, true, timeout, null);

    public void SendNotification(TimeSpan delay, string title, string message) =>
        SendNotification(title, message, Time.LocalNow + delay, false, null, null);

    /// <summary>
    /// The span counts only if isrepeat is true, and an empty icon name becomes null. The date is
    /// posted as given: a past one is not moved on here.
    /// </summary>
    public void SendNotification(string title, string text, DateTime date, bool isrepeat, TimeSpan? span, string? smallIcon) =>
        NotificationCentre.Post(
            new LocalNotification(title, text, date, isrepeat ? span : null, string.IsNullOrEmpty(smallIcon) ? null : smallIcon),
            s_Channel.Id);

    /// <summary>The plugin's message that the player chose an action of a notification.</summary>
    public void OnAction(string identifier)
    {
        DataAnalysisMgr.S.CustomEvent("Notification_Action");
        EngineLog.Info("Notification OnAction");
    }

    protected override void OnAppPause(bool paused)
    {
        // Going into the background cancels nothing, so that what is scheduled can still appear
        // while the player is away.
        if (!paused)
        {
            EngineLog.Info("NotificationMgr pause back");
            CleanNotification();
        }
    }
}
