/*
 * Checks the splash and the privacy panel from opening to closing. The splash closes by itself
 * after about three seconds or earlier by its button, and tells the listener passed to OpenPanel;
 * the tests advance time to either side of that moment.
 */
using Halden.Game;
using Vorn;
using Vorn.Tests.Ads;
using static Halden.Tests.Game.Panels.OnScreen;
using static Halden.Tests.Game.Play.ShortLevel;

namespace Halden.Tests.Game.Panels.Notices;

public class NoticePanelTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_splash_counts_down_and_tells_its_listener_once_however_it_closes(bool byButton) => AtHome(rig =>
    {
        int told = 0;
        UIMgr.S.OpenPanel(UIID.SplashPanel, [() => { told++; }]);
        rig.Advance(2.5);
        Assert.Equal(("1", 0), (TextOf("CloseButton/Label"), told));

        if (byButton)
        {
            rig.Tap("CloseButton");
            Assert.Equal(1, told);
        }

        // Brings the total to 3.1 seconds. After a tap on the button, the countdown's end must not
        // tell the listener a second time.
        rig.Advance(0.6);
        Assert.Equal((1, false), (told, IsOpen(UIID.SplashPanel)));
    });

    [Fact]
    public void With_its_placement_configured_the_splash_shows_an_advert_until_it_closes() => Sandbox.Run(rig =>
    {
        AdSetup.Start("M,7,Mix,brenvik,1", "SplashMixView,Mix,,1,0,0,-1,0");
        // The game is not booted here, so the panels have to be registered by hand before one can
        // be opened.
        UIDataModule.RegisterStaticPanel();
        rig.RunUntil(() => AdSetup.Slot("Mix").isAdStateReady);

        UIMgr.S.OpenPanel(UIID.SplashPanel);
        rig.Advance(1);
        Assert.NotNull(AdSetup.InlineCard());

        // 1 + 2.5 seconds is past the countdown, and the advert must go with the panel.
        rig.Advance(2.5);
        Assert.Null(AdSetup.InlineCard());
        Assert.Empty(rig.Messages(LogKind.Error));
    });

    [Fact]
    public void The_privacy_panel_shows_one_publisher_s_text_until_it_is_accepted() => AtHome(rig =>
    {
        const int Privacy = 900;
        UIDataTable.AddPanelData(Privacy, null, "Common/PrivacyPanel");
        UIMgr.S.OpenPanel(Privacy);
        rig.Step();
        Assert.Equal((true, false), (Shows("Tarnquil"), Shows("Sorvek")));

        rig.Press("OkButton");
        Assert.Null(UIMgr.S.FindPanel(Privacy));
    });
}
