/*
 * Plays through the head and outfit shop with simulated presses, taps and drags, and compares
 * three views of the result: the manager's fields, the stored settings and what is on screen. Each
 * test passes its steps to AtHome, which supplies the rig, and presses ShopButton once its
 * starting state is set. The tests share the static Manager and Runner, so a choice can be seen on
 * the runner before it reaches the manager or the store.
 */
using static Halden.Tests.Game.Panels.OnScreen;
using static Halden.Tests.Game.Play.ShortLevel;

namespace Halden.Tests.Game.Panels;

public class ShopPanelTests
{
    /// <summary>
    /// The rows give the prices: with one head owned the next costs 300, so 299 buys nothing and
    /// 300 leaves 0. With eleven owned the last costs 500, so 600 leaves 100. With all twelve owned
    /// even 9999 stays untouched.
    /// </summary>
    [Theory]
    [InlineData(299, 1, 299, 1)]
    [InlineData(300, 1, 0, 2)]
    [InlineData(600, 11, 100, 12)]
    [InlineData(9999, 12, 9999, 12)]
    public void A_purchase_pays_unlocks_and_stores_together_or_does_nothing(
        int balance, int owned, int left, int ownedAfter) => AtHome(rig =>
    {
        // The cases are for twelve heads, however many are added.
        Manager.headList.RemoveRange(12, Manager.headList.Count - 12);
        Manager.headList[..owned].ForEach(head => Manager.UnlockHead(head.Id));
        Manager.m_DimondNum = balance;
        Manager.SaveData();
        rig.Press("ShopButton");
        var unlock = Part<Button>("UnlockButton");
        Assert.Equal(ownedAfter > owned, unlock.IsUsable);

        // Forces the button on, so that the tap reaches the purchase even in the rows where the
        // panel had disabled it. The purchase must then refuse by itself.
        unlock.Interactable = true;
        rig.Tap("UnlockButton");
        Assert.Equal((left, $"{left}"), (StoredBalance, Counter));
        Assert.Equal(ownedAfter, StoredSettings.GetString("HeadUnlockList_Velbin").Split(',').Length);
        Assert.Equal(Manager.headUnlockList, Scenes.FindComponents<Grid>().Where(grid => grid.isUnlock).Select(grid => grid.Id));
        // The left arrow shows only off the first page, so buying the twelfth head must have moved
        // the view to it.
        Assert.Equal(owned == 11, Shows("LeftButton"));
    });

    [Fact]
    public void Choices_dress_the_runner_at_once_and_are_stored_on_leaving() => AtHome(rig =>
    {
        Manager.UnlockHead(2004);
        Manager.UnlockEquip(1001);
        rig.Press("ShopButton");
        Choose(rig, 2002);
        // Head 2002 was never unlocked, so tapping it leaves the runner in 2001.
        Assert.Equal(2001, Runner.headId);

        rig.Press("OutfitTab");
        Choose(rig, 1001);
        var preview = Manager.Transform.GetChild(0).RequireComponent<PlayerShop>();
        Assert.Same(Manager.special1001AllMat, preview.equipSkinMeshRenderer[1].Material);

        rig.Press("HeadTab");
        Choose(rig, 2004);
        // The runner already wears 2004 while the manager still holds 2001, which changes only
        // when BackButton is pressed.
        Assert.Equal((1001, 2004, 2001), (Runner.equipId, Runner.headId, Manager.curHeadId));
        Assert.Equal((true, Layers.Preview), (preview.curHeadObjDict[2004].IsActiveInHierarchy, preview.curHeadObjDict[2004].Layer));

        rig.Press("BackButton");
        Assert.Equal((1001, 2004), (StoredSettings.GetInt("CurEquipId_Velbin"), StoredSettings.GetInt("CurHeadId_Velbin")));
        Assert.DoesNotContain(Camera.All, camera => camera is { IsRunning: true, Target: not null });

        rig.Press("ShopButton");
        Choose(rig, 2004);
        rig.Press("BackButton");
        // Choosing the head that is already worn takes it off, which is stored as 0.
        Assert.Equal((1001, 0, false), (Manager.curEquipId, Manager.curHeadId, Runner.curHeadObjDict[2004].IsActive));
    });

    [Fact]
    public void The_preview_of_a_runner_who_wears_nothing_wears_nothing() => AtHome(rig =>
    {
        Manager.SetEquip(0);
        Manager.SetHead(0);
        rig.Press("ShopButton");
        var preview = Assert.Single(Scenes.FindComponents<PlayerShop>());
        Assert.DoesNotContain(preview.equipSkinMeshRenderer, slot => slot.SceneObject.IsActive);
    });

    [Fact]
    public void An_advert_pays_500_which_can_be_spent_once_they_are_counted() => AtHome(rig =>
    {
        rig.Press("ShopButton");
        rig.PressAndWatch("VideoButton");
        // The whole 500 is stored at once, but BackButton stays unusable while the counter runs.
        Assert.Equal((500, false), (StoredBalance, Part<Button>("BackButton").IsUsable));

        rig.Press("UnlockButton");
        // The first unlock costs 300, leaving 200, and the next is priced at 360.
        Assert.Equal("360", TextOf("UnlockButton/Price"));
        rig.Press("BackButton");
        Assert.Equal("200", Counter);
    });

    [Fact]
    public void The_arrows_follow_the_page_through_clicks_drags_and_tabs() => AtHome(rig =>
    {
        rig.Press("ShopButton");
        var view = Part<ScrollRect>("Card/Heads");
        Assert.Equal((false, true), Arrows());

        rig.Press("RightButton");
        Assert.Equal((true, false), Arrows());
        // Tapping the tab that is already open scrolls back to the first page.
        rig.Tap("HeadTab");
        rig.Advance(1);
        Assert.Equal((0f, (false, true)), (view.HorizontalPosition, Arrows()));

        var middle = view.UiRect.ScreenRect.Center;
        rig.Drag(middle, middle - new Vector2(150f, 0f));
        rig.Advance(1);
        Assert.Equal((1f, (true, false)), (view.HorizontalPosition, Arrows()));

        rig.Press("OutfitTab");
        Assert.Equal((false, false), Arrows());

        static (bool, bool) Arrows() => (Shows("LeftButton"), Shows("RightButton"));
    });

    /// <summary>
    /// Single throws unless exactly one grid has the id.
    /// </summary>
    private static void Choose(Rig rig, int id) =>
        rig.Tap(Scenes.FindComponents<Grid>().Single(grid => grid.Id == id).UiRect.ScreenRect.Center);
}
