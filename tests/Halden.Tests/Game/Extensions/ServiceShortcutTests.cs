using Halden.Device;
using Vorn;
using Vorn.Tests.Ads;
using Vorn.Tests.Services;
using Vorn.Tests.Services.Analytics;

namespace Halden.Tests.Game.Extensions;

public class ServiceShortcutTests
{
    /// <summary>
    /// The player's own callback comes before the common one and learns whether the advert was
    /// clicked. Closing early earns no reward, so neither is called.
    /// </summary>
    [Theory]
    [InlineData(AdViewer.Clicks, "own True,common")]
    [InlineData(AdViewer.Watches, "own False,common")]
    [InlineData(AdViewer.ClosesEarly, "")]
    public void Refused_adverts_are_counted_and_only_a_reward_calls_back(AdViewer viewer, string expected) => Sandbox.Run(rig =>
    {
        rig.BootToHome();
        AdScript.Viewer = viewer;
        List<string> calls = [];
        CustomExtensions.SetAdCommonCallback(() => calls.Add("common"));

        // Nothing can be shown for an unknown interface, so each attempt adds one to the count of
        // refusals.
        Play("NoSuchInterface");
        Play("NoSuchInterface");
        rig.RunUntil(() => CustomExtensions.IsAdReady("Reward0"));
        Assert.Equal(2, CustomExtensions.adNotShowCount);
        Play("Reward0");
        // Waits first for the advert to appear and then for its panel to go; the second condition
        // alone could hold before anything was shown.
        rig.RunUntil(() => FullScreenCard.Current != null);
        rig.RunUntil(() => UIMgr.S.FindPanel(SDKUI.AdDisplayer) == null);
        rig.Step(3);

        // An advert that was shown sets the count back to 0, even when it was closed early.
        Assert.Equal((0, expected), (CustomExtensions.adNotShowCount, string.Join(',', calls)));

        void Play(string inter) => CustomExtensions.PlayAd("test", isClicked => calls.Add($"own {isClicked}"), inter, "MainReward");
    });

    [Fact]
    public void A_placement_is_ready_when_its_interface_is_and_its_interval_has_passed() => Sandbox.Run(rig =>
    {
        AdSetup.Start("R,2,Reward,brenvik,1", "Often,Reward,,1,0,0,,0; Seldom,Reward,,1,0,600,,0");
        // Nothing has loaded yet, so even a placement without an interval is not ready.
        Assert.False(CustomExtensions.IsMixViewAdReady("Often"));
        rig.RunUntil(() => CustomExtensions.IsAdReady("Reward"));
        // Seldom has just been shown and its interval of 600 has not passed, while Often has an
        // interval of 0. Both use the same loaded interface, so only the interval tells them
        // apart.
        AdsMgr.S.GetAdPlacement("Seldom")?.RecordShowTime();

        Assert.Equal([true, false, false], new[] { "Often", "Seldom", "Unknown" }.Select(CustomExtensions.IsMixViewAdReady));
    });

    [Fact]
    public void The_economy_events_carry_their_parameters_in_order() => Sandbox.Run(rig =>
    {
        rig.StartServices();
        // Throws away the events sent during start-up, so that the list below holds only the five
        // calls.
        HeardEvents.Take();

        CustomExtensions.TTCustomEvt_VirtualCurrency("gem", "shop", 5);
        CustomExtensions.TTCustomEvt_VirtualItem("hat", "Viking", "shop", 1);
        CustomExtensions.TTCustomEvt_Quest("q1", "daily", true);
        CustomExtensions.TTCustomEvt_Award("video", false);
        CustomExtensions.TTCustomEvt_Diamond("3", "4");

        // The order is that of the event and not of the arguments: the quest id is passed first
        // and sent last. An award that was not received goes out under the name cancel_award.
        Assert.Equal(
            [
                "get_virtual_currency{currency_type=gem,get_from=shop,coin_amount=5}",
                "get_virtual_items{item_type=hat,item_name=Viking,get_from=shop,item_amount=1}",
                "quest{is_success=True,quest_type=daily,quest_id=q1}", "cancel_award{award_type=video}", "total_diamond{cost=3,get=4}",
            ],
            HeardEvents.Take());
    });

    [Fact]
    public void Each_permission_gets_its_own_answer_and_a_granted_one_is_not_asked_for_alone_again() => Sandbox.Run(rig =>
    {
        (PermissionPlugin.Answers["b"], PermissionPlugin.Answers["c"]) = (PermissionAnswer.Denied, PermissionAnswer.DeniedForGood);
        List<string> answers = [];
        Action<string> Note(string answer) => permission => answers.Add($"{permission} {answer}");

        // No answer was prepared for "a", and it is granted.
        CustomExtensions.RequestPermissions(["a", "b", "c"], Note("yes"), Note("no"), Note("never"));
        rig.Step();
        // Already granted, so it causes no request and its callback is not called either. The
        // denied "b" is asked for again, which makes it the second request in the journal.
        CustomExtensions.RequestPermission("a", Note("again"));
        CustomExtensions.RequestPermission("b");
        rig.Step();

        Assert.Equal(["a yes", "b no", "c never"], answers);
        Assert.Equal(["request a,b,c", "request b"], Journal.Of(PermissionPlugin.Service));
    });
}
