/*
 * Keeps posted notifications in one static list until all are cancelled at once, and notes each
 * call in the ServiceJournal.
 */
namespace Halden.Device;

/// <summary>Stands in for the local-notification plugin. It keeps the schedule and shows nothing.</summary>
public static class NotificationCentre
{
    public const string Service = "notifications";

    private static readonly List<LocalNotification> Schedule = [];

    /// <summary>
    /// The live list, not a copy: a Post or CancelAll inside a foreach over it makes the loop's
    /// next step throw.
    /// </summary>
    public static IReadOnlyList<LocalNotification> Scheduled => Schedule;

    public static void Initialize() => ServiceJournal.Record(Service, "initialize");

    public static void RegisterChannel(NotificationChannel channel) => ServiceJournal.Record(
        Service, "registerChannel", channel.Id,
        ("name", channel.Name), ("description", channel.Description), ("importance", channel.Importance));

    public static void Post(LocalNotification notification, string channelId)
    {
        Schedule.Add(notification);
        // The channel id goes only here, as the entry's name, while the repeat interval and icon
        // stay only in the schedule.
        ServiceJournal.Record(
            Service, "post", channelId, ("title", notification.Title), ("text", notification.Text), ("at", notification.FireTime));
    }

    public static void CancelAll()
    {
        Schedule.Clear();
        ServiceJournal.Record(Service, "cancelAll");
    }
}
