/*
 * Checks how play decides when interstitials may show. Each test runs in a Sandbox, puts stored
 * counters in place before Start where it needs them, and passes the remote settings as text.
 * AdsAnalysisMgr then turns minutes, shows and progress into a stored interval and grade, which
 * the tests read back from StoredSettings, while HeardEvents yields the events sent. The last test
 * does the same for the impression counts of AdAnalysisMgr.
 */
using Vorn.Tests.Services.Analytics;
using static Vorn.Tests.Ads.AdSetup;

namespace Vorn.Tests.Ads.Statistics;

public class PacingTests
{
    /// <summary>
    /// Takes two seconds off 60 for each point, with one point a minute: 10 minutes give 60 - 2 *
    /// 10 = 40, and 45 give -30, which is stored as 0.
    /// </summary>
    private const string ByMinutes = "show_inter_time,60#2; playtime_weight,1";

    [Theory]
    [InlineData(ByMinutes, 0, 60, 0)]
    [InlineData(ByMinutes, 10, 40, 3)]
    [InlineData(ByMinutes, 45, 0, 10)]
    [InlineData("show_inter_time,60", 10, -1, 10)]
    [InlineData("", 10, -1, 10)]
    public void The_interval_shrinks_and_the_grade_rises_with_play(string remote, int minutes, int interval, int grade) =>
        Sandbox.Run(rig =>
        {
            StoredSettings.SetInt("Play_MinTime", minutes);
            Start("", remote: remote);

            var pacing = AdsAnalysisMgr.S;

            // The fallback of -1 shows that no interval is stored when show_inter_time has no #
            // part.
            Assert.Equal((interval, grade), (StoredSettings.GetInt("Inter_Interval", -1), StoredSettings.GetInt("User_Grade")));
            Assert.Equal(grade == 0 ? [] : [$"User_Grade:User_Grade{grade}_0"], HeardEvents.Take());
            rig.Advance(0.5);
            Assert.False(pacing.IsInterAvailable());
        });

    [Fact]
    public void Interstitials_are_held_back_for_the_interval_after_the_start_and_after_the_latest_show() => Sandbox.Run(rig =>
    {
        Start("A,1,Inter,admob,1", remote: "show_inter_time,20#0");
        Unit("A").HandleOnAdLoaded();
        Assert.False(Slot("Inter").isAdReady);
        Assert.Equal(21, SecondsUntilReady(rig), tolerance: 0.5);
        // Neither the refused isAdReady nor the polling of isAdStateReady leaves an event, but an
        // isAdReady that answers true does.
        Assert.Empty(HeardEvents.Take("ad_get_state_key"));
        Assert.True(Slot("Inter").isAdReady);
        Assert.Equal(["ad_get_state_key:True"], HeardEvents.Take("ad_get_state_key"));

        AdsAnalysisMgr.S.AddInterShowCount();
        rig.Advance(10);
        AdsAnalysisMgr.S.AddInterShowCount();

        // The wait starts afresh at the second show; counted from the first, about 11 seconds
        // would be left.
        Assert.Equal(21, SecondsUntilReady(rig), tolerance: 0.5);
        for (int frame = 0; frame < 300; frame++)
        {
            rig.Step();
            Assert.True(Slot("Inter").isAdStateReady);
        }
    });

    [Fact]
    public void Minutes_shows_and_progress_are_counted_and_weighted() => Sandbox.Run(rig =>
    {
        Start("", remote: "show_inter_time,500#2; playtime_weight,0.5; reward_weight,10; inter_weight,20; gameprocess_weight,40");
        var pacing = AdsAnalysisMgr.S;

        rig.Advance(61);
        pacing.AddRewardShowCount();
        pacing.AddInterShowCount();
        pacing.SetGameProcess();
        rig.Advance(120);

        // One reward, one interstitial and one progress give 10 + 20 + 40 = 70 points and the play
        // time adds 1, so 500 - 142 = 358.
        Assert.Equal(500 - (2 * 71), StoredSettings.GetInt("Inter_Interval"));
        Assert.Equal((1, 2), (StoredSettings.GetInt("video_showtime"), pacing.lastShowVideoPassTime));
    });

    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("; secinter_time,39", 0, 0)]
    [InlineData("; secinter_time,40", 340, 460)]
    public void A_second_interstitial_is_as_likely_as_the_grade_is_high(string remote, int least, int most) => Sandbox.Run(_ =>
    {
        StoredSettings.SetInt("Play_MinTime", 10);
        Start("", remote: ByMinutes + remote);

        // At a chance of 0.4 the standard deviation is about 15.5 in 1000 draws, so the bounds lie
        // nearly four of them from 400.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => AdsAnalysisMgr.S.IsSecInterAvaliable()), least, most);
    });

    [Fact]
    public void Impressions_are_counted_on_from_the_stored_number_and_reported_at_milestones() => Sandbox.Run(_ =>
    {
        StoredSettings.SetInt("Inter0", 8);
        Start("");

        for (int i = 0; i < 8; i++)
        {
            AdAnalysisMgr.S.RecordAdReward("Inter0");
        }

        // The count runs from 9 to 16; 11 to 14 and 16 pass without an event.
        Assert.Equal(["ad_ipu_key:IPU_9", "RewardCount:Inter0-10", "ad_ipu_key:IPU_10", "ad_ipu_key:IPU_15"], HeardEvents.Take());
        Assert.Equal(16, StoredSettings.GetInt("Inter0"));
    });

    private static double SecondsUntilReady(Rig rig)
    {
        double from = Time.RealSeconds;
        rig.RunUntil(() => Slot("Inter").isAdStateReady);
        return Time.RealSeconds - from;
    }
}
