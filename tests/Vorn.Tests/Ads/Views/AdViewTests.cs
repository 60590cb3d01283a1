/*
 * Checks where ad views put their ads and when these come and go. Start sets up the ad units and
 * placements, a view is built or bound to a placement by name, and simulated time lets the ad
 * arrive. InlineCard then gives the rectangle of the ad on screen, or null when none is shown. The
 * last test opens the native ad panel through UIMgr instead and looks at whether it stays open and
 * what it logs.
 */
using static Vorn.Tests.Ads.AdSetup;
using SdkAdPosition = QuorrinAdSdk.Api.AdPosition;

namespace Vorn.Tests.Ads.Views;

public class AdViewTests
{
    [Fact]
    public void A_banner_lies_over_its_view_follows_it_and_comes_and_goes_with_it() => Sandbox.Run(rig =>
    {
        Start("B,0,Banner,brenvik,1", "Main,Banner,,1,0,0,-1,0");
        var view = rig.Build(
            """
            UiRect: {position: [0.5, -200.5]}
            AdBannerView: {m_AdPlacementName: Main, m_IsDynamicPosition: true, m_AdSize: {width: 320, height: 50}}
            """,
            UIMgr.S.uiRoot.panelRoot);
        rig.Advance(1);
        // The 320 by 50 banner is drawn at twice its size, centred on (360, 440), and the view
        // takes on the same size.
        Assert.Equal(new Rect(40, 390, 640, 100), InlineCard());
        Assert.Equal((640, 100), (MathF.Round(view.UiRect.Width), MathF.Round(view.UiRect.Height)));

        view.UiRect.AnchoredPosition += new Vector2(0, 100);
        rig.Step();
        Assert.Equal(490, InlineCard()?.Y);

        // Hiding and showing act at once, without a frame in between, and the card returns to the
        // moved place.
        view.SetActive(false);
        Assert.Null(InlineCard());
        view.SetActive(true);
        Assert.Equal(490, InlineCard()?.Y);
    });

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_mixed_view_shows_an_ad_that_arrives_within_its_retries(int retries, bool shows) => Sandbox.Run(rig =>
    {
        int announced = 0;
        EventSystem.S.Register(SDKEventID.OnMixViewViewShowed, (_, _) => announced++);
        Start("M,7,Mix,brenvik,1", "Splash,Mix,,1,0,0,-1,0");
        var view = new SceneObject("View").AddComponent<AdMixViewView>();
        view.BindAdInterface("Splash");
        view.SetRetryParams(2, retries);

        view.ShowAd(0, 100, SdkAdPosition.Center);
        // Both rows wait equally long, so the retry count alone decides whether the ad is shown.
        rig.Advance(10);

        Assert.Equal(shows ? new Vector2(360, 540) : null, InlineCard()?.Center);
        Assert.Equal(shows ? 1 : 0, announced);
        view.HideAd();
        Assert.Null(InlineCard());
    });

    [Theory]
    [InlineData(720, 1280, 100)]
    [InlineData(1080, 2160, 150)]
    [InlineData(1080, 2400, 240)]
    public void A_mixed_views_offset_is_scaled_and_allows_for_the_gap_on_a_tall_screen(int width, int height, int y) => Sandbox.Run(_ =>
    {
        UIMgr.S.uiRoot.panelRoot.UiRect.OffsetMax = new Vector2(0, -60);

        // Width sets the scale: 1080 / 720 * 100 = 150. At 1080 by 2400 the gap of 60 is scaled
        // too, adding 90, while 1080 by 2160 does not yet count as tall.
        Assert.Equal(y, AdMixViewView.AdjustY(100, new Vector2(width, height)));
    });

    [Fact]
    public void The_native_panel_finds_no_handler_and_closes_when_it_is_given_no_name() => Sandbox.Run(rig =>
    {
        Start("");
        RegisterPanel(SDKUI.NativeAdPanel);

        UIMgr.S.OpenPanel(SDKUI.NativeAdPanel);
        rig.Step(2);
        Assert.Null(UIMgr.S.FindPanel(SDKUI.NativeAdPanel));

        UIMgr.S.OpenPanel(SDKUI.NativeAdPanel, "Pause");
        rig.Step(2);
        Assert.Contains("Not Find AdHandler:Pause", rig.Messages(LogKind.Warning));
    });
}
