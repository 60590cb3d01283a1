/*
 * Covers two kinds of notification: pushes that follow a topic through CloudMessaging, and
 * reminders that NotificationMgr schedules on the device. The expected dates rest on the sandbox's
 * clock, which stands on 14 March 2026 between 9 and 18 o'clock. The topic of the last run is kept
 * under DailyTopicKey, so a test sets it before the services start.
 */
using Halden.Device;

namespace Vorn.Tests.Services.Notifications;

public class NotificationTests
{
    /// <summary>
    /// A stored topic that equals today's causes no request. Any other is unsubscribed first, just
    /// as it was stored, even if it is no date. The February row has the same day of the month, so
    /// comparing days alone would not be enough.
    /// </summary>
    [Theory]
    [InlineData("", "subscribe 2026-3-14")]
    [InlineData("2026-3-14", "")]
    [InlineData("2026-3-13", "unsubscribe 2026-3-13;subscribe 2026-3-14")]
    [InlineData("2026-2-14", "unsubscribe 2026-2-14;subscribe 2026-3-14")]
    [InlineData("rubbish", "unsubscribe rubbish;subscribe 2026-3-14")]
    public void The_device_follows_the_topic_of_the_day(string stored, string requests) => Sandbox.Run(rig =>
    {
        StoredSettings.SetString("DailyTopicKey", stored);

        rig.StartServices();

        Assert.Equal(requests, string.Join(';', Journal.Of(CloudMessaging.Service).Skip(1)));
        Assert.Equal("2026-3-14", StoredSettings.GetString("DailyTopicKey"));
    });

    /// <summary>
    /// Either the switch or the missing dependency is enough to stop messaging, even for a direct
    /// call. The key stays unset, so no subscription is recorded that was not made.
    /// </summary>
    [Theory]
    [InlineData(false, DependencyStatus.Available)]
    [InlineData(true, DependencyStatus.UnavailableOther)]
    public void Without_messaging_no_topic_is_touched(bool isEnabled, DependencyStatus status) => Sandbox.Run(rig =>
    {
        (SDKConfig.S.firebaseConfig.messageConfig.isEnable, CloudApp.Default.Status) = (isEnabled, status);

        rig.StartServices();
        FirebaseMessageMgr.S.SubscribeTopic("news");

        Assert.Empty(Journal.Of(CloudMessaging.Service));
        Assert.False(StoredSettings.Has("DailyTopicKey"));
    });

    [Fact]
    public void A_push_is_only_logged() => Sandbox.Run(rig =>
    {
        rig.StartServices();

        CloudMessaging.Deliver(new PushMessage("studio", "Come back!"));
        CloudMessaging.Deliver(new PushMessage("", null));
        rig.Step();

        Assert.Single(rig.Messages(LogKind.Info), message => message.StartsWith("Notification from"));
        Assert.Equal(["Notification is null"], rig.Messages(LogKind.Error));
    });

    /// <summary>
    /// At 9 the hour has passed, so the morning reminder moves to the 15th, while 18 is still to
    /// come on the 14th. The 90 is an interval in minutes and counts only with isRepeatDay.
    /// </summary>
    [Fact]
    public void An_hour_that_has_passed_means_tomorrow_and_coming_back_clears_the_schedule() => Sandbox.Run(_ =>
    {
        NotificationMgr.S.Init();
        Assert.Equal(
            ["initialize", "cancelAll", "registerChannel 001_ name=GP description=Generic notifications importance=4"],
            Journal.Of(NotificationCentre.Service));

        NotificationMgr.S.SendNotification("Morning", "Run!", 9, isRepeatDay: true, 90);
        NotificationMgr.S.SendNotification("Evening", "Run!", 18, isRepeatDay: false, 90);
        // The schedule is read while the game is paused, because coming back empties it.
        Host.SetPaused(true);
        Assert.Equal(
            [
                new LocalNotification("Morning", "Run!", new DateTime(2026, 3, 15, 9, 0, 0), TimeSpan.FromMinutes(90), null),
                new LocalNotification("Evening", "Run!", new DateTime(2026, 3, 14, 18, 0, 0), null, null),
            ],
            NotificationCentre.Scheduled);

        Host.SetPaused(false);
        Assert.Empty(NotificationCentre.Scheduled);
    });
}
