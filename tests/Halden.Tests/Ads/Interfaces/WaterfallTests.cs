/*
 * Checks how ad units of one slot are loaded, shown, retried and reported, in order of their
 * value. Each test starts the ads from a text of units inside its own sandbox, plays the ad
 * network by calling the units' HandleOn methods, and moves the rig's clock. What the units asked
 * of the network is then read from PuppetAdapter, whose record is emptied by each reading.
 */
using Halden.Tests.Services.Analytics;
using static Halden.Tests.Ads.AdSetup;

namespace Halden.Tests.Ads.Interfaces;

public class WaterfallTests
{
    /// <summary>
    /// The last number ranks the units: A (50), B (30), C (10). They are listed out of that order,
    /// so loading A first shows that the rank decides and not the position.
    /// </summary>
    private const string Three = "C,2,Reward,admob,10; A,2,Reward,admob,50; B,2,Reward,admob,30";

    [Fact]
    public void Each_tick_loads_the_best_idle_unit_until_a_better_one_is_loaded() => Sandbox.Run(rig =>
    {
        Start(Three).PreloadAllAd();
        // The ticks have to go on while game time stands still.
        Time.Scale = 0;

        // Ticks fall at 3, 6, 9 s and so on; stopping at 2.5, 3.5 and 6.5 s keeps each check half
        // a second away from one.
        Assert.Equal("", After(rig, 2.5));
        Assert.Equal("load A", After(rig, 1));
        Assert.Equal("load B", After(rig, 3));
        Unit("A").HandleOnAdLoaded();
        // The ticks at 9, 12 and 15 s load nothing, because A is loaded and outranks the rest.
        Assert.Equal("", After(rig, 9));

        Assert.True(Slot("Reward").ShowAd(""));
        // B never answered and so isn't idle, which leaves C for the tick at 18 s.
        Assert.Equal("show A, load C", After(rig, 3));
        Unit("A").HandleOnAdClosed();
        Assert.Equal("load A", After(rig, 3));
    });

    /// <summary>
    /// The second row expects the same times as no settings at all, so values of 1 don't shorten
    /// them.
    /// </summary>
    [Theory]
    [InlineData("", 3, 50)]
    [InlineData("ad_fullscreen_load_offset,1; ad_failed_wait_duration,1", 3, 50)]
    [InlineData("ad_fullscreen_load_offset,5; ad_failed_wait_duration,20", 5, 20)]
    public void A_failed_unit_is_loaded_again_only_after_its_wait(string remote, int tick, int wait) => Sandbox.Run(rig =>
    {
        Start("A,2,Reward,admob,50", remote: remote);
        Assert.Equal("", After(rig, tick - 0.5));
        Assert.Equal("load A", After(rig, 1));

        Unit("A").HandleOnAdFailedToLoad("No {fill}");

        // With 5 and 20, A fails at 5.5 s and its wait ends at 25.5 s, so the tick at 30 s is the
        // first to load it again.
        Assert.Equal("", After(rig, wait));
        Assert.Equal("load A", After(rig, tick));
        Assert.Contains("AD-AdLoadFailed:A-No {fill}", rig.Messages(LogKind.Warning));
    });

    [Fact]
    public void No_load_starts_once_the_limit_of_loaded_units_is_reached() => Sandbox.Run(rig =>
    {
        Start(Three, remote: "ad_max_loaded_count,1");
        // The least valuable unit fills the limit of one; otherwise the tick at 3 s would load A.
        Unit("C").HandleOnAdLoaded();

        Assert.Equal("", After(rig, 10));
    });

    [Fact]
    public void The_next_ready_unit_steps_in_when_the_best_cannot_show_and_only_one_shows_at_a_time() => Sandbox.Run(rig =>
    {
        var readiness = new List<bool>();
        Start(Three);
        Slot("Reward").On_AdStateUpdateEvent = readiness.Add;
        Slot("Reward").GetHandlerList().ForEach(unit => unit.HandleOnAdLoaded());
        rig.Step();
        PuppetAdapter.Broken = "A";

        Assert.True(Slot("Reward").ShowAd(""));
        Assert.False(Slot("Reward").ShowAd(""));

        Assert.Equal("show B", PuppetAdapter.Take());
        // Three loaded units announce readiness just once.
        Assert.Equal([true], readiness);
    });

    /// <summary>
    /// Empty, no-fill (in any case) and timeout messages leave the platform on. The stray braces in
    /// the last row must reach the log as they are, not be read as a format.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("No FILL", true)]
    [InlineData("Network timeout", true)]
    [InlineData("Internal error", false)]
    [InlineData("Bad answer {0} {", false)]
    public void Only_a_serious_failure_pauses_the_platform(string message, bool staysEnabled) => Sandbox.Run(rig =>
    {
        Start(Three);

        Unit("A").HandleOnAdFailedToLoad(message);

        rig.Advance(34);
        // A failed, but B is asked, since both share a platform. The pause ends between 34 and 36
        // s after the failure.
        Assert.Equal(staysEnabled, Unit("B").isAdPlatformEnable);
        rig.Advance(2);
        Assert.True(Unit("B").isAdPlatformEnable);
        Assert.Contains("AD-AdLoadFailed:A-" + message, rig.Messages(LogKind.Warning));
    });

    /// <summary>
    /// The value is the ecpm divided by 1000. An ecpm of 0 is reported as a figure that depends on
    /// the language, 0.6 or 0.1 here, while the value stays 0.
    /// </summary>
    [Theory]
    [InlineData("en", 1500, "1.5", "1500")]
    [InlineData("es", 0, "0", "0.6")]
    [InlineData("zh-CN", 0, "0", "0.1")]
    public void A_unit_reports_each_step_with_its_value_weighted_by_language(string language, int ecpm, string value, string weighted) =>
        Sandbox.Run(rig =>
        {
            rig.Platform.Language = language;
            Start($"A,2,Reward,admob,{ecpm}");
            // Passes the tick at 3 s, whose load gives the "request" event.
            rig.Advance(3.5);
            Unit("A").HandleOnAdLoaded();
            rig.Step();
            Slot("Reward").ShowAd("");
            Unit("A").HandleOnAdOpened();
            Unit("A").HandleOnAdClick();
            Unit("A").HandleOnAdRewarded();
            Unit("A").HandleOnAdClosed();
            rig.Step();

            Assert.Equal(
                "request fill show imp click reward close".Split(' ')
                    .Select(step => $"w_ad_{step}={value}{{pid=A,sdk_name=2,ecpm={weighted},type=2}}"),
                HeardEvents.Take("w_ad_"));
        });

    private static string After(Rig rig, double seconds)
    {
        rig.Advance(seconds);
        return PuppetAdapter.Take();
    }
}
