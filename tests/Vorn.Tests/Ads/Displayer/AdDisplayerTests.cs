/*
 * Sends ad requests through AdDisplayer and checks the callback's answers, the events and the
 * stored counts. Show builds a request with a fixed reward ID and has its answer appended to the
 * static Results list; Outcome wraps Show, waits for a new answer and returns it. An answer names
 * the flags that were true, so an empty text means not shown, not rewarded and not clicked.
 * Several tests compare the whole of Results, so it must be empty when a test begins.
 */
using Halden.Device;
using Vorn.Tests.Services.Analytics;
using static Vorn.Tests.Ads.AdSetup;

namespace Vorn.Tests.Ads.Displayer;

public class AdDisplayerTests
{
    /// <summary>
    /// The columns are unit id, ad type number, interface, platform and value.
    /// </summary>
    private const string Rewarded = "R,2,Reward,brenvik,1";

    /// <summary>What the callbacks were told, such as "shown rewarded".</summary>
    private static readonly List<string> Results = [];

    private static bool IsOpen => UIMgr.S.FindPanel(SDKUI.AdDisplayer) != null;

    [Fact]
    public void The_shipped_rewarded_placement_pays_once_each_time_while_the_game_is_paused() => Sandbox.Run(rig =>
    {
        StartAsShipped();
        // Game time stands still from here on, so loading, countdown and callback must not depend
        // on scaled time, or the waits below would fail.
        Time.Scale = 0;

        for (int round = 1; round <= 3; round++)
        {
            rig.RunUntil(() => Slot("Reward0").isAdReady);
            Show("MainReward");
            rig.RunUntil(() => FullScreenCard.Current?.HasCountedDown == true);
            // The card is closed only after its countdown, so the video counts as watched and the
            // reward is due.
            rig.Tap(Assert.IsType<FullScreenCard>(FullScreenCard.Current).ClosePoint);
            rig.Step(3);

            // Results is not cleared between rounds, so a second callback in one round would make
            // the list too long.
            Assert.Equal(Enumerable.Repeat("shown rewarded", round), Results);
            Assert.False(IsOpen);
        }

        // The SDK reports both the end of a video and its reward, and each is counted.
        Assert.Equal((6, 3), (StoredSettings.GetInt("Reward_Show_Count"), StoredSettings.GetInt("Reward0")));
        Assert.DoesNotContain(rig.Messages(LogKind.Error), message => message.Contains("Not Find"));
    });

    [Fact]
    public void The_shipped_interstitial_waits_ninety_seconds_from_the_first_question() => Sandbox.Run(rig =>
    {
        AdScript.Viewer = AdViewer.Watches;
        StartAsShipped();
        // This is more than a check: the first question starts the ninety seconds. At 89 seconds a
        // request is still refused, and four more seconds carry the clock past the limit.
        Assert.False(Slot("Inter0").isAdReady);
        rig.Advance(89);
        Assert.Equal("", Outcome(rig, "MainInter"));

        rig.Advance(4);

        Assert.Equal("shown rewarded", Outcome(rig, "MainInter"));
        Assert.False(Slot("Inter0").isAdReady);
    });

    /// <summary>
    /// A show that fails still answers "shown" but without a reward, even for a viewer who would
    /// watch to the end. Closing early gives the same answer.
    /// </summary>
    [Theory]
    [InlineData(AdViewer.Clicks, false, "shown rewarded clicked")]
    [InlineData(AdViewer.ClosesEarly, false, "shown")]
    [InlineData(AdViewer.Watches, true, "shown")]
    public void The_result_tells_what_the_player_did(AdViewer viewer, bool showFails, string result) => Sandbox.Run(rig =>
    {
        (AdScript.Viewer, AdScript.ShowsFail) = (viewer, showFails);
        Start(Rewarded, "Main,Reward,,1,0,0,-1,0");
        rig.Advance(4);

        Assert.Equal(result, Outcome(rig, "Main", "shop"));

        // The same six events are expected in each case, failed shows included: three for the
        // request and three for the show, with the tag "shop" in each of them.
        Assert.Equal(
            [
                "ShowAD:shop-request", "ad_button_click{ad_position=shop}", "c_click_ad{item_id=shop}",
                "ShowAD:shop-0", "ad_show{ad_position=shop,is_success=success}", "c_ad_show{item_id=shop}",
            ],
            HeardEvents.Take("ShowAD", "ad_button", "ad_show{", "c_"));
        Assert.Equal(result.Contains("rewarded") ? 1 : 0, StoredSettings.GetInt("Reward"));
    });

    /// <summary>
    /// A 0 in the fourth column switches the placement off, and a 1 in the fifth then grants the
    /// reward without an ad. The sixth is an interval in seconds: 60 is not over after the 4 that
    /// pass here. "Gone" names no interface, so even a placement that may wait answers with
    /// nothing. No-ads mode grants the reward.
    /// </summary>
    [Theory]
    [InlineData("Main,Reward,,0,1,0,-1,0", false, "shown rewarded")]
    [InlineData("Main,Reward,,0,0,0,-1,0", false, "")]
    [InlineData("Main,Reward,,1,0,60,-1,0", false, "")]
    [InlineData("Main,Gone,,1,0,0,-1,5", false, "")]
    [InlineData("Main,Reward,,1,0,0,-1,0", true, "shown rewarded")]
    public void A_placement_that_may_not_show_answers_without_an_ad(string placement, bool noAds, string result) => Sandbox.Run(rig =>
    {
        Start(Rewarded, placement).isNoAdsMode = noAds;
        rig.Advance(4);

        Assert.Equal(result, Outcome(rig, "Main"));
        // The unit may still load in the background; only a show must not reach the SDK.
        Assert.DoesNotContain("show", SdkCalls("R"));
    });

    [Fact]
    public void A_request_without_a_placement_opens_nothing_and_a_panel_without_a_request_closes() => Sandbox.Run(rig =>
    {
        Start(Rewarded);

        Show("Nowhere");
        Assert.False(IsOpen);
        // Opening the panel directly bypasses the builder, so it receives a text where it needs a
        // request and has to close by itself.
        UIMgr.S.OpenTopPanel(SDKUI.AdDisplayer, null, "no request");
        rig.Step(3);

        Assert.Equal((false, 0), (IsOpen, Results.Count));
        Assert.Equal(["Invalid First AD PlacementID."], rig.Messages(LogKind.Error));
    });

    [Fact]
    public void A_placement_that_may_wait_spins_through_failures_until_an_ad_comes_and_a_second_request_gives_way() => Sandbox.Run(rig =>
    {
        (AdScript.LoadError, AdScript.Viewer) = (LoadError.NoFill, AdViewer.Watches);
        Start(Rewarded, "Main,Reward,,1,0,0,-1,5");
        Show("Main");
        rig.Advance(31);
        // A rotation other than identity proves that the spinner turns while the loads fail.
        Assert.NotEqual(Quaternion.Identity, Assert.IsType<SceneObject>(Scenes.Find("Spinner")).Transform.LocalRotation);

        // The second request is answered with nothing while the first keeps waiting. That is why
        // the empty answer stands before the rewarded one in Results.
        Assert.Equal("", Outcome(rig, "Main"));
        AdScript.LoadError = null;
        rig.RunUntil(() => !IsOpen);

        Assert.Equal(["", "shown rewarded"], Results);
    });

    [Fact]
    public void A_displayer_that_is_closed_while_it_waits_reports_once_and_shows_nothing_later() => Sandbox.Run(rig =>
    {
        Start(Rewarded, "Main,Reward,,1,0,0,-1,5");
        Show("Main");
        rig.Step(2);

        // Closing from outside has to answer the callback and detach the listener. A load that
        // finishes in the next ten seconds then finds nobody who would start a show.
        UIMgr.S.ClosePanelAsUIID(SDKUI.AdDisplayer);
        Assert.Null(Slot("Reward").adEventListener);
        rig.Advance(10);

        Assert.Equal([""], Results);
        Assert.Equal(["load"], SdkCalls("R"));
    });

    [Fact]
    public void An_interstitial_that_cannot_be_shown_is_neither_rewarded_nor_counted() => Sandbox.Run(rig =>
    {
        // Unit A now says that it is ready and then refuses to show, a case that a readiness check
        // alone can't catch.
        PuppetAdapter.Broken = "A";
        Start("A,1,Inter,admob,1", "Main,Inter,,1,0,0,-1,0");
        Unit("A").HandleOnAdLoaded();
        rig.RunUntil(() => Slot("Inter").isAdStateReady);

        Assert.Equal("", Outcome(rig, "Main"));
        Assert.Equal(0, StoredSettings.GetInt("Inter_Show_Count"));
    });

    /// <summary>
    /// The stored origin must match in spite of the spaces around it.
    /// </summary>
    [Theory]
    [InlineData(" Non-Organic ", "show A, show B")]
    [InlineData("organic", "show A")]
    public void Only_a_non_organic_player_gets_a_second_interstitial_and_loads_do_not_cut_it_short(string origin, string shows) =>
        Sandbox.Run(rig =>
        {
            StoredSettings.SetString("AppsFlyerAttr", origin);
            Start("A,1,One,admob,1; B,1,Two,admob,2; C,1,Two,admob,1", "Main,One,Two,1,0,0,-1,0", "secinter_time,100");
            Unit("A").HandleOnAdLoaded();
            Unit("B").HandleOnAdLoaded();
            rig.RunUntil(() => Slot("One").isAdStateReady);
            Show("Main");
            rig.Step(2);

            Unit("A").HandleOnAdClosed();
            // C fills the same interface as B and loads while B's turn has come. That load must
            // not be taken for the end of the second ad, so the panel stays open just where B is
            // showing.
            Unit("C").HandleOnAdLoaded();
            rig.Step(3);
            Assert.Equal((shows, shows.Contains('B')), (PuppetAdapter.Take(), IsOpen));

            Unit("B").HandleOnAdClosed();
            rig.Step(3);
            // Two ads in a row still give one answer. For the organic player B was never shown,
            // and its close must add nothing.
            Assert.Equal(["shown rewarded"], Results);
        });

    private static void Show(string placement, string? tag = null)
    {
        RegisterPanel(SDKUI.AdDisplayer, singleton: false);
        AdDisplayer.Builder().SetPlacementID(placement).SetRewardID("gems").SetOnAdShowResultCallback(Record).Show(tag);

        static void Record(bool shown, bool rewarded, bool clicked, string? rewardID)
        {
            Assert.Equal("gems", rewardID);
            Results.Add($"{(shown ? "shown" : "")}{(rewarded ? " rewarded" : "")}{(clicked ? " clicked" : "")}");
        }
    }

    private static string Outcome(Rig rig, string placement, string? tag = null)
    {
        // The count is taken before the request, so an answer that arrives within Show itself is
        // not missed.
        int before = Results.Count;
        Show(placement, tag);
        rig.RunUntil(() => Results.Count > before, 8);
        // The extra steps give a surplus callback time to arrive, which Assert.Single would then
        // reject.
        rig.Step(3);
        return Assert.Single(Results[before..]);
    }
}
