/*
 * Checks that a listener added to a panel's callback runs along with the button's own action, and
 * that the action does nothing once the panel is closed.
 */
using Halden.Game;
using Vorn;
using static Halden.Tests.Game.Panels.OnScreen;

namespace Halden.Tests.Game.Panels.Base;

public class GamePanelTests
{
    [Fact]
    public void A_click_runs_whatever_was_added_to_the_buttons_callback_and_a_closed_panel_does_nothing() => AtHome(rig =>
    {
        var home = Assert.IsType<MainPanel>(UIMgr.S.FindPanel(UIID.MainPanel));
        int heard = 0;
        home.OnShopBtnCallBack += () => heard++;
        rig.Press("ShopButton");
        Assert.Equal((1, true), (heard, UIMgr.S.HasPanelActiveInScene(UIID.ShopPanel)));

        rig.Press("BackButton");
        home.CloseThis();
        // Calls the handler directly, as a closed panel has no button to tap.
        home.OnShopBtn();
        Assert.False(UIMgr.S.HasPanelActiveInScene(UIID.ShopPanel));
    });
}
