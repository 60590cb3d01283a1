/*
 * Covers the start of the outside services and the report of a returning player. Callbacks
 * registered with SDKMgr wait for the dependency check that Init begins, and run in the order of
 * their registration. The retention tests move the sandbox clock and toggle the focus of the host,
 * as a player leaving and coming back would.
 */
using Halden.Device;
using Vorn.Tests.Services.Analytics;

namespace Vorn.Tests.Core.Startup;

public class SDKMgrTests
{
    [Theory]
    [InlineData(true, DependencyStatus.Available, "first second", false)]
    [InlineData(true, DependencyStatus.UnavailableOther, "", true)]
    [InlineData(false, DependencyStatus.Available, "", false)]
    public void Services_that_need_the_cloud_start_only_when_it_is_on_and_available(
        bool isEnabled, DependencyStatus status, string expected, bool complains) => Sandbox.Run(rig =>
    {
        List<string> started = [];
        SDKConfig.S.firebaseConfig.isEnable = isEnabled;
        CloudApp.Default.Status = status;
        SDKMgr.S.RegisterFilebaseDepInitCB(() => started.Add("first"));
        SDKMgr.S.RegisterFilebaseDepInitCB(() => started.Add("second"));

        SDKMgr.S.Init();
        // The outcome of the dependency check is not expected from Init itself but within these
        // three ticks.
        rig.Step(3);

        Assert.Equal(expected, string.Join(' ', started));
        Assert.Equal(complains, rig.Messages(LogKind.Info).Contains("Could not resolve all Firebase dependencies: UnavailableOther"));
    });

    [Fact]
    public void The_first_return_six_hours_after_the_install_is_reported_once() => Sandbox.Run(rig =>
    {
        SDKMgr.S.Init();
        HeardEvents.Listen();

        // The absences add up: 5.9 hours is too early, 0.1 more reaches the six hours, and a day
        // later the report has already been made.
        Assert.Empty(ReturnAfter(5.9));
        Assert.Equal(["day1_retention:0"], ReturnAfter(0.1));
        Assert.Empty(ReturnAfter(24));

        List<string> ReturnAfter(double hours)
        {
            Host.SetFocused(false);
            rig.Skip(TimeSpan.FromHours(hours));
            Host.SetFocused(true);
            return HeardEvents.Take("day1_retention");
        }
    });

    [Fact]
    public void A_damaged_install_time_counts_as_none() => Sandbox.Run(rig =>
    {
        StoredSettings.SetString("game_first_install_time_9999", "the day before");

        SDKMgr.S.CheckRetention();

        // The flag would mark the report as done, so an unreadable install time must not set it.
        Assert.False(StoredSettings.Has("retention_flag_day1"));
    });
}
