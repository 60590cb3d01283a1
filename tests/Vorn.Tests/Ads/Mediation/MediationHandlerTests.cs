/*
 * Follows units of several ad types from load to close and checks the events, SDK calls, states
 * and cards that result. AdScript holds the load error and the viewer's behaviour; tests set it
 * before the load or show that it is meant to affect. The rig is then advanced by fixed times or
 * run until a slot is ready. HeardEvents returns the events that were sent, SdkCalls what reached
 * the SDK for a unit, and InlineCard the rectangle of a banner or mixed view.
 */
using Halden.Device;
using Vorn.Tests.Services.Analytics;
using static Vorn.Tests.Ads.AdSetup;
using SdkAdPosition = QuorrinAdSdk.Api.AdPosition;

namespace Vorn.Tests.Ads.Mediation;

public class MediationHandlerTests
{
    [Fact]
    public void A_rewarded_video_is_reported_once_by_the_tracker_and_not_by_its_handler() => Sandbox.Run(rig =>
    {
        AdScript.Viewer = AdViewer.Clicks;
        Start("R,2,Reward,brenvik,1500");
        rig.RunUntil(() => Slot("Reward").isAdStateReady);

        Slot("Reward").ShowAd("");
        rig.Advance(6);

        var heard = HeardEvents.Take("w_ad_", "Interface", "Impression", "IPU_RewardVideo:IPU", "ad_show_count");
        // Each step must appear once and in this order; a handler that reported them too would
        // double the lines. The events carry an ecpm of 0, not the 1500 of the unit's row.
        Assert.Equal(
            "show imp click reward close".Split(' ').Select(step => $"w_ad_{step}{{ecpm=0,sdk_name=31,pid=house-R,source=R,type=2}}"),
            heard.Where(line => line.StartsWith("w_ad_")));
        Assert.Equal(
            ["InterfaceClickCount:Reward", "IPU_RewardVideo:IPU_0", "Impression_Video:brenvik", "ad_show_count_unitid:R"],
            heard.Where(line => !line.StartsWith("w_ad_")));
        Assert.DoesNotContain(ServiceJournal.Read(AppsFlyerSdk.Service), entry => entry.Name.StartsWith("w_ad_"));
    });

    [Fact]
    public void A_video_that_is_closed_early_is_no_impression_and_each_load_is_a_fill() => Sandbox.Run(rig =>
    {
        AdScript.Viewer = AdViewer.ClosesEarly;
        Start("R,2,Reward,brenvik,1");
        rig.RunUntil(() => Slot("Reward").isAdStateReady);

        Assert.True(Slot("Reward").ShowAd(""));
        rig.Advance(2);

        // One fill belongs to the load before the show and one to the reload after the close. The
        // other names are in the filter to prove that they are absent.
        Assert.Equal(
            ["ad_fill_count_unitid:R", "ad_fill_count_unitid:R"],
            HeardEvents.Take("ad_fill", "ad_show_count", "Impression", "IPU_RewardVideo:IPU", "w_ad_reward"));
    });

    [Fact]
    public void A_tracker_type_without_a_row_is_reported_as_unknown() => Sandbox.Run(rig =>
    {
        Start("");
        var tracker = new QuorrinAdSdk.Platforms.Android.QuorrinTrackerClient();
        tracker.OnAdShown += (_, args) => new QuorrinAdsAdapter().SendAdEvent("w_ad_imp", [], args.TrackerInfo);

        // The event is raised directly on the tracker client because the type 99, which has no
        // row, has to be put in by hand.
        tracker.Invoke("onAdShown", new TrackedAd("U", "", 99, null));

        Assert.EndsWith("type=unknown}", Assert.Single(HeardEvents.Take()));
    });

    [Fact]
    public void After_no_fill_the_sdk_keeps_trying_and_the_unit_recovers_without_waiting_out_its_failure() => Sandbox.Run(rig =>
    {
        AdScript.LoadError = LoadError.NoFill;
        Start("R,2,Reward,brenvik,1");
        rig.Advance(20);
        Assert.Equal((AdState.Failed, false), (Unit("R").adState, Slot("Reward").isAdReady));
        // Loading goes on while the unit is marked as failed. Two loads were made so far; the
        // third falls within the next 70 seconds, succeeds and takes the unit straight to Loaded.
        Assert.Equal(["load", "load"], SdkCalls("R"));
        Assert.Contains("AD-AdLoadFailed:R-ErrorCode is [3], Message is No fill", rig.Messages(LogKind.Warning));

        AdScript.LoadError = null;
        rig.Advance(70);

        Assert.Equal((AdState.Loaded, true), (Unit("R").adState, Slot("Reward").isAdReady));
        Assert.Equal(3, SdkCalls("R").Count);
    });

    [Fact]
    public void An_interstitial_reports_its_value_when_it_is_shown() => Sandbox.Run(rig =>
    {
        Start("I,1,Inter,brenvik,1500");
        rig.RunUntil(() => Slot("Inter").isAdStateReady);

        Slot("Inter").ShowAd("");

        // The reported value is the table's value divided by 1000, so 1500 becomes 1.5.
        Assert.Equal(["AD-Value=1.5{}"], HeardEvents.Take("AD-Value", "w_ad_"));
    });

    [Fact]
    public void A_banner_is_heard_once_however_often_it_is_preloaded_and_goes_where_it_is_put() => Sandbox.Run(rig =>
    {
        var ads = Start("B,0,Banner,brenvik,1", "Main,Banner,,1,0,0,-1,0");
        var listener = new LoadCounter();
        Slot("Banner").adEventListener = listener;
        ads.ShowBannerAd("Main", AdSize.Banner, AdPosition.Bottom);
        // Preloading again must not attach the banner's handlers a second time, or the listener
        // would count one load twice.
        Unit("B").PreLoadAd();
        rig.Advance(1);
        Assert.Equal((1, new Rect(40, 0, 640, 100)), (listener.Loads, InlineCard()));

        ads.SetBannerPosition("Main", AdPosition.CustomDefine, 10, 20);
        // The offsets count from the top left at two pixels a unit, but the rectangle's y counts
        // from the bottom. On a screen of 720 by 1280, x is 10 * 2 = 20 and y is 1280 - 20 * 2 -
        // 100 = 1140.
        Assert.Equal(new Rect(20, 1140, 640, 100), InlineCard());

        ads.HideBannerAd("Main");
        Assert.Null(InlineCard());
    });

    [Fact]
    public void A_mixed_view_takes_its_layout_from_the_table_starts_afresh_after_a_failure_and_reloads_when_hidden() => Sandbox.Run(rig =>
    {
        int clicks = 0;
        EventSystem.S.Register(SDKEventID.OnMixViewViewClicked, (_, _) => clicks++);
        AdScript.LoadError = LoadError.Internal;
        Start("M,7,Mix,brenvik,1", views: "Mix,small,Ratio,0.5,store|title|Media");
        rig.Advance(5);
        AdScript.LoadError = null;
        rig.RunUntil(() => Slot("Mix").isAdStateReady, 60);
        // The layout is recorded twice because the view is built anew after the failed load. The
        // table's lower-case names must still be recognised.
        Assert.Equal(
            ["Title,Store", "Title,Store"],
            ServiceJournal.Read().Where(entry => entry.Name == "small").Select(entry => entry.Values["value"]));

        ((AdMixAdInterface)Slot("Mix")).adMixPos = SdkAdPosition.Center;
        Slot("Mix").adCustomGrid = new Vector2Int(0, 10);
        Slot("Mix").ShowAd("");
        rig.Step(2);
        // The ratio 0.5 makes the width 360 of 720, which leaves 180 at each side. Centred, y
        // would be (1280 - 500) / 2 = 390; the grid offset of 10 moves the view down by 20 pixels
        // to 370.
        Assert.Equal(new Rect(180, 370, 360, 500), InlineCard());
        rig.Tap(Screen.Size / 2);
        rig.Step();
        Slot("Mix").HideAd();

        // Hiding removes the card and starts a new load at once, so the unit is already Loading
        // and "load" is the last SDK call.
        Assert.Equal((1, AdState.Loading, null), (clicks, Unit("M").adState, InlineCard()));
        Assert.Equal(["load", "load", "show", "click", "hide", "load"], SdkCalls("M"));
    });

    [Fact]
    public void A_mixed_full_screen_ad_keeps_to_its_placements_interval_and_a_splash_closes_by_itself() => Sandbox.Run(rig =>
    {
        AdScript.Viewer = AdViewer.Watches;
        var ads = Start("F,8,Full,brenvik,1", "Main,Full,,1,0,10,-1,0");
        // The placement is asked once a second, but its interval of 10 seconds also runs from the
        // start. In 25 seconds that leaves room for two shows, near 10 and 20.
        for (int second = 0; second < 25; second++)
        {
            ads.ShowMixFullscreenAd("Main");
            rig.Advance(1);
        }

        Assert.Equal(2, SdkCalls("F").Count(call => call == "close"));

        AdScript.Viewer = AdViewer.Person;
        ads.ShowSpalshAD("");
        Assert.Equal(AdKind.Splash, FullScreenCard.Current?.Kind);
        // The test taps nothing here, so the splash has to end by itself within the limit of 3.
        rig.RunUntil(() => FullScreenCard.Current == null, 3);
    });

    private sealed class LoadCounter : IAdInterfaceEventListener
    {
        public int Loads { get; private set; }

        public string adPlacementID => "";

        public void OnAdLoadEvent() => Loads++;
    }
}
