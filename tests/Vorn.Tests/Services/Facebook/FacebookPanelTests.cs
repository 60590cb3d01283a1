/*
 * Opens the Facebook panels and uses them as a player would: it taps buttons by name, steps the
 * frames and looks at which components are shown. Panels must be registered before they are
 * opened, and the steps after opening or tapping let the panel and the service's answer arrive.
 * FacebookSdk.Outage and FacebookSdk.Answers decide how the service replies, and its journal shows
 * how often it was asked.
 */
using Halden.Device;
using static Vorn.Tests.Services.Facebook.FacebookSocialAdapterTests;
using static Vorn.Tests.Services.ServiceSetup;

namespace Vorn.Tests.Services.Facebook;

public class FacebookPanelTests
{
    private static IEnumerable<string> Buttons => Shown<Button>().Select(button => button.Name).Order();

    [Fact]
    public void A_failed_login_can_be_retried_and_the_back_key_closes_the_panel() => Sandbox.Run(rig =>
    {
        rig.StartServices();
        RegisterPanels(SDKUI.FBLoginPanel);
        FacebookSdk.Outage = "offline";

        FBHelper.S.Login();
        rig.Step(5);
        Assert.Equal(["CloseButton", "RetryButton"], Buttons);
        Assert.NotNull(UIMgr.S.FindPanel(EngineUI.MaskPanel));

        // With the outage over, the retry succeeds, and the panel swaps its close and retry
        // buttons for a single OK.
        FacebookSdk.Outage = "";
        rig.TapLast("RetryButton");
        rig.Step();
        Assert.Equal(["OKButton"], Buttons);

        EventSystem.S.Send(EngineEventID.BackKeyDown, new KeyCodeEventInfo());
        rig.Step(2);
        Assert.Empty(Shown<AbstractPanel>());
    });

    [Theory]
    [InlineData("OKButton", SocialState.Init)]
    [InlineData("CloseButton", SocialState.PublishPermission)]
    public void The_logout_panel_logs_out_only_when_confirmed(string button, SocialState state) => Sandbox.Run(rig =>
    {
        rig.StartServices();
        RegisterPanels(SDKUI.FBLogoutPanel);
        // Brings the state to PublishPermission first, so that closing the panel can be seen to
        // leave it alone while OK returns it to Init.
        FacebookSocialAdapter.S.PromptForPublishLogin();
        rig.Step();
        FBHelper.S.Logout();
        rig.Step(5);

        rig.TapLast(button);
        rig.Step();

        Assert.Equal(state, FacebookSocialAdapter.S.socialState);
        Assert.Empty(Shown<AbstractPanel>());
    });

    [Fact]
    public void The_ranking_fills_after_a_login_crowns_three_and_is_not_asked_for_twice() => Sandbox.Run(rig =>
    {
        rig.StartServices();
        RegisterPanels(SDKUI.FBRankPanel, SDKUI.FBLoginPanel);
        // The scores rise from 10 to 40, the reverse of the ranking expected below, so the rows
        // can't pass in the order they came.
        var scores = Enumerable.Range(1, 4).Select(i => new { score = i * 10, user = new { id = $"u{i}", name = $"N{i}" } });
        FacebookSdk.Answers[RankPath] = new(DataJson.Write(new { data = scores }));
        int readyChanges = 0;
        UIMgr.S.OpenPanel(SDKUI.FBRankPanel, panel => ((FBRankPanel)panel).RegisterReadyShowListener(() => readyChanges++));
        rig.Step(5);
        // Before the login the ranking has no rows.
        Assert.Empty(Shown<FBRankCell>());

        rig.TapLast("LoginButton");
        rig.Step(5);
        rig.TapLast("OKButton");

        Assert.Equal(["GoldCrown N4 40", "SilverCrown N3 30", "BronzeCrown N2 20", "No.4 N1 10"], Shown<FBRankCell>().Select(Describe));
        // The ready listener is called once, although the panel was opened before there was
        // anything to show.
        Assert.Equal((1, 4), (readyChanges, Shown<RawImage>().Count(photo => photo.Enabled)));

        rig.TapLast("CloseButton");
        // Opened again, the panel shows its four rows from the first answer; the journal still
        // holds a single request.
        UIMgr.S.OpenPanel(SDKUI.FBRankPanel);
        rig.Step(5);
        Assert.Equal(4, Shown<FBRankCell>().Count);
        Assert.Single(Journal.Of(FacebookSdk.Service), line => line == "get " + RankPath);
    });

    [Theory]
    [InlineData("", "Player")]
    [InlineData("offline", "")]
    public void The_profile_asks_once_for_an_unknown_player(string outage, string name) => Sandbox.Run(rig =>
    {
        LogIn(rig);
        RegisterPanels(SDKUI.FBPlayerInfoPanel);
        FacebookSdk.Outage = outage;

        UIMgr.S.OpenPanel(SDKUI.FBPlayerInfoPanel);
        // Twenty frames leave ample time for a second request, so the single one below also shows
        // that a failed request is not repeated.
        rig.Step(20);

        Assert.Equal(name, Shown<Text>().Single(text => text.Name == "Name").Value);
        Assert.Single(Journal.Of(FacebookSdk.Service), line => line.Contains("first_name"));
        // Two pictures are enabled for a known player and none after a failure.
        Assert.Equal(name == "" ? 0 : 2, Shown<RawImage>().Count(photo => photo.Enabled));
    });

    [Fact]
    public void The_test_panel_logs_its_share_button_and_shows_the_players_picture() => Sandbox.Run(rig =>
    {
        LogIn(rig);
        RegisterPanels(SDKUI.FBTestPanel);
        UIMgr.S.OpenPanel(SDKUI.FBTestPanel);
        rig.Step(5);

        // Calls the panel's login handler directly; the picture checked below has to come from
        // this.
        Assert.Single(Shown<FBTestPanel>()).OnLogin(true);
        rig.TapLast("ShareButton");

        Assert.Contains("This is the share Button Click", rig.Messages(LogKind.Info));
        Assert.NotNull(Assert.Single(Shown<RawImage>()).Texture);
    });

    /// <summary>
    /// Gives a row as its crown's sprite name, if it has one, followed by its texts. A crowned row
    /// shows no rank text, so the first word is either the crown or something like "No.4".
    /// </summary>
    private static string Describe(FBRankCell cell)
    {
        var crowns = cell.SceneObject.FindAllInChildren<Image>().Where(image => image.Name == "Crown");
        var texts = cell.SceneObject.FindAllInChildren<Text>().Select(text => text.Value);
        return string.Join(' ', crowns.Select(crown => Path.GetFileName(crown.Sprite?.Name)).Concat(texts));
    }
}
