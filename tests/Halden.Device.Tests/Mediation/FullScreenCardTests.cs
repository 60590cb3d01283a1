/*
 * Tests the full-screen adverts, a rewarded video and an interstitial, by tapping, pressing keys
 * and moving time on in a sandboxed rig. The Show helper loads an advert, waits until it is ready
 * and shows it with a Listener, which joins the callbacks into one string of words in the order
 * they came. The tests compare whole strings, so a missing, extra or misplaced callback fails
 * them. FullScreenCard.Current gives the card that is up, or null when none is.
 */
namespace Halden.Device.Tests.Mediation;

public class FullScreenCardTests
{
    private static readonly Vector2 Offer = new(360, 258);
    private static readonly Vector2 Proceed = new(360, 92);

    [Theory]
    [InlineData(4.8, "shown started clicked rewardFailed closed loaded")]
    [InlineData(5.1, "shown started clicked completed rewarded closed loaded")]
    public void A_rewarded_card_pays_only_after_five_seconds_of_real_time(double seconds, string heard) => Sandbox.Run(rig =>
    {
        var listener = Show(rig, new RewardedVideoStandIn(new Activity()));
        // The game's clock stands still from here, so only a count in real time can reach the five
        // seconds.
        Time.Scale = 0;
        rig.Tap(Offer);
        rig.Advance(seconds);

        rig.Tap(Card.ClosePoint);
        // Leaves time for the load that follows a close. It would also carry 4.8 seconds to 5.8,
        // so a count that ran on after the close would show up as a reward.
        rig.Advance(1);

        Assert.Equal(heard, listener.Heard);
        Assert.Empty(rig.Platform.OpenedLinks);
        Assert.Empty(Scenes.FindComponents<AdvertCard>());
    });

    [Theory]
    [InlineData("close")]
    [InlineData("proceed")]
    [InlineData("back")]
    public void An_interstitial_outlives_a_scene_load_and_closes_only_after_two_seconds(string way) =>
        Sandbox.Run(new RigOptions { Assets = { ["Scenes/Next.scene.yaml"] = "children: [{name: Road}]" } }, rig =>
        {
            var listener = Show(rig, new InterstitialStandIn(new Activity()));
            var point = way == "close" ? Card.ClosePoint : Proceed;
            Action close = way == "back" ? () => rig.PressKey(Key.Escape) : () => rig.Tap(point);
            Assert.True(Scenes.Load("Next"));

            // 1.8 seconds is too early, and the attempt changes nothing; 0.3 more makes 2.1, and
            // the same attempt closes the card.
            rig.Advance(1.8);
            close();
            Assert.Equal("shown", listener.Heard);

            rig.Advance(0.3);
            close();
            Assert.Equal("shown closed", listener.Heard);
        });

    [Fact]
    public void The_game_sees_no_press_while_a_card_is_up_nor_the_one_that_closes_it() => Sandbox.Run(rig =>
    {
        var ad = new RewardedVideoStandIn(new Activity());
        var game = new SceneObject("Game").AddComponent<PressCounter>();
        Show(rig, ad);
        rig.Drag(Screen.Size / 2, Vector2.Zero);
        rig.PressKey(Key.Escape);
        Show(rig, ad);
        rig.Tap(Card.ClosePoint);
        Assert.Equal((0, null), (game.Presses, FullScreenCard.Current));

        // With no card up, a tap and a key press count once each, which proves that the zero above
        // doesn't come from a counter that never counts.
        rig.Tap(Offer);
        rig.PressKey(Key.Escape);
        Assert.Equal(2, game.Presses);
    });

    [Fact]
    public void A_show_that_presents_nothing_still_ends_in_a_close() => Sandbox.Run(rig =>
    {
        var (first, second) = (new RewardedVideoStandIn(new Activity()), new InterstitialStandIn(new Activity()));
        AdScript.ShowsFail = true;
        var failed = Show(rig, first);
        rig.Advance(1);
        Assert.Equal("rewardFailed closed loaded", failed.Heard);

        AdScript.ShowsFail = false;
        second.LoadAd();
        Show(rig, first);
        rig.Advance(1);
        Assert.False(second.IsReady);
        var crowdedOut = new Listener();
        second.AdListener = crowdedOut;
        // Called directly, because the helper would first wait for this advert to be ready.
        second.Show(new Activity());
        rig.Step();
        Assert.Equal(("closed", AdKind.RewardedVideo), (crowdedOut.Heard, Card.Kind));
    });

    [Fact]
    public void Every_product_has_its_picture() => Sandbox.Run(_ =>
        Assert.All(Product.All, product => Assert.NotNull(Assets.Load<Sprite>("Adverts/Products/" + product.Name))));

    /// <summary>
    /// Fails when no card is up, because IsType rejects null, so reading it is a check too.
    /// </summary>
    private static FullScreenCard Card => Assert.IsType<FullScreenCard>(FullScreenCard.Current);

    private static Listener Show(Rig rig, FullScreenStandIn ad)
    {
        ad.LoadAd();
        rig.RunUntil(() => ad.IsReady);
        // Attached only after the load, so the first "loaded" goes unheard and one in the string
        // comes from a later load.
        var listener = new Listener();
        ad.AdListener = listener;
        ad.Show(new Activity());
        return listener;
    }

    private sealed class PressCounter : Behaviour
    {
        public int Presses { get; private set; }

        /// <summary>
        /// Counts updates rather than presses: input held over three updates adds three.
        /// </summary>
        protected override void OnUpdate() => Presses += Pointer.IsHeld || Keys.IsHeld(Key.Escape) ? 1 : 0;
    }

    private sealed class Listener() : AndroidProxy("test.Listener")
    {
        private readonly List<string> calls = [];

        public string Heard => string.Join(" ", calls);

        public void OnAdLoaded() => calls.Add("loaded");

        public void OnAdShown() => calls.Add("shown");

        public void OnAdClicked() => calls.Add("clicked");

        public void OnAdClosed() => calls.Add("closed");

        public void OnVideoStarted() => calls.Add("started");

        public void OnVideoCompleted() => calls.Add("completed");

#pragma warning disable IDE0060 // The bridge calls it with the listener's own parameters.
        public void OnRewarded(AndroidObject reward) => calls.Add("rewarded");
#pragma warning restore IDE0060

        public void OnRewardFailed() => calls.Add("rewardFailed");
    }
}
