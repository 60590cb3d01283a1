/*
 * Plays the win panel through its stages: an offered outfit or head, then the plain or the tripled
 * payout, then the next level. Win sets the level and opens the panel, and the tests press buttons
 * and sit through adverts. Several of them let an advert end or fail around another choice, to
 * check that a reward is given once at most and only for the choice that counted.
 */
using Halden.Device;
using Halden.Game;
using Vorn;
using static Halden.Tests.Game.Panels.OnScreen;
using static Halden.Tests.Game.Play.ShortLevel;

namespace Halden.Tests.Game.Panels.Results;

public class WinPanelTests
{
    /// <summary>
    /// Progress moves a quarter per level and starts over after four: 13 = 3 * 4 + 1 gives 25%, and
    /// 14 gives 50%.
    /// </summary>
    [Theory]
    [InlineData(1, "SpaceCadet", "25%")]
    [InlineData(13, "CaptainWobble", "25%")]
    [InlineData(14, "JollyJester", "50%")]
    public void An_outfit_is_offered_first_and_declining_leads_to_the_plain_payout(
        int level, string outfit, string progress) => AtHome(rig =>
    {
        Win(rig, level);
        Assert.Equal((true, false, false), (Shows("Outfits/" + outfit), Shows("WinPage"), Shows("DeclineSkinButton")));
        // The next level is stored as soon as the panel opens, before any choice is made.
        Assert.Equal(level + 1, StoredSettings.GetInt("Level_Velbin"));

        rig.Press("DeclineSkinButton");
        Assert.False(Shows("Outfits"));
        rig.Press("ClaimPlainButton");
        Assert.Equal((progress, 57), (TextOf("Progress/Percent"), StoredBalance));

        rig.RunUntil(() => !IsOpen(UIID.WinPanel));
        Assert.Equal(($"Level{level + 1}", "57"), (Scenes.Current.Name, Counter));
        // Declining leaves only the outfit that was owned from the start.
        Assert.Equal([1000], Manager.equipUnlockList);
    });

    [Fact]
    public void A_taken_outfit_is_worn_and_never_offered_again() => AtHome(rig =>
    {
        Win(rig, 5);
        rig.PressAndWatch("TakeSkinButton");
        Assert.Equal(1002, StoredSettings.GetInt("CurEquipId_Velbin"));
        Assert.Equal("[1000,1002]", StoredSettings.GetString("EquipUnlockList_Velbin"));

        UIMgr.S.ClosePanelAsUIID(UIID.WinPanel);
        // Winning the same level again would offer the same outfit, but 1002 is now owned, so the
        // payout page comes first.
        Win(rig, 5);
        Assert.Equal((true, false), (Shows("WinPage"), Shows("RewardPage")));
    });

    [Fact]
    public void The_full_silhouette_offers_its_head_and_the_next_level_follows() => AtHome(rig =>
    {
        Manager.maskHeadId = 2004;
        Win(rig, 12);
        // Level 12 completes a group of four; the display starts from the 75% of the level before
        // and then fills up, which brings the offer of the head.
        Assert.Equal(("12", "75%"), (TextOf("LevelTag/Number"), TextOf("Progress/Percent")));
        Assert.Equal("Back2004", Part<Image>("Progress").Sprite?.Name);

        rig.RunUntil(() => Shows("Heads/Bunny"));
        rig.PressAndWatch("TakeSkinButton");
        rig.PressAndWatch("ClaimTripleButton");
        rig.RunUntil(() => !IsOpen(UIID.WinPanel));
        // The tripled payout is 3 * 57 = 171. Runner is looked up after the next level has loaded,
        // so the head must have carried over to it.
        Assert.Equal((171, 2004, true), (StoredBalance, Runner.headId, Manager.CheckUnlock(2004, SkinKind.Head)));
        Assert.Equal(("Level13", "13", false), (Scenes.Current.Name, TextOf("LevelTag/Number"), Shows("Heads")));
    });

    [Fact]
    public void The_last_head_of_the_catalogue_has_its_silhouettes_and_its_price() => AtHome(rig =>
    {
        // Sets the manager's head and keeps its id for the sprite names below.
        int id = Manager.maskHeadId = Manager.headList[^1].Id;
        Win(rig, 2);

        var silhouettes = Part<Image>("Progress").SceneObject.FindAllInChildren<Image>();
        Assert.Equal([$"Back{id}", $"Fill{id}"], silhouettes.Take(2).Select(image => image.Sprite?.Name));
        var shop = Assets.Require<SceneObject>("UI/Panels/Common/ShopPanel").RequireComponent<ShopPanel>();
        // The shop needs one price for each head, so adding a head to the list without a price
        // fails here.
        Assert.Equal(Manager.headList.Count, shop.UnlockNeedMoneyArr.Length);
    });

    [Fact]
    public void Rewards_that_arrive_after_the_other_choice_change_nothing() => AtHome(rig =>
    {
        Win(rig, 1);
        rig.Press("TakeSkinButton");
        rig.RunUntil(() => Shows("DeclineSkinButton"));
        // Declines while the advert for the outfit is still pending; its reward then arrives too
        // late to unlock anything.
        Part<Button>("DeclineSkinButton").OnClick.Invoke();
        rig.AwaitAdvertEnd();
        Assert.Equal([1000], Manager.equipUnlockList);

        rig.RunUntil(() => Shows("ClaimPlainButton") && GameExtensions.IsAdReady("Reward0"));
        AdScript.Viewer = AdViewer.Person;
        rig.Press("ClaimTripleButton");
        var plain = Part<Button>("ClaimPlainButton");
        // Two plain claims and a pending tripled one must pay once: 57, not 114 or 57 + 171 = 228.
        plain.OnClick.Invoke();
        plain.OnClick.Invoke();
        AdScript.Viewer = AdViewer.Watches;
        rig.Advance(20);
        Assert.Equal(57, StoredBalance);
    });

    [Fact]
    public void An_advert_that_fails_pays_nothing_and_leaves_both_payouts_open() => AtHome(rig =>
    {
        AdScript.ShowsFail = true;
        Win(rig, 2);
        rig.Press("ClaimTripleButton");
        rig.Advance(3);
        // The failed advert leaves the button usable, so the player can try again or take the
        // plain payout.
        Assert.Equal((0, true), (StoredBalance, Part<Button>("ClaimTripleButton").IsUsable));

        rig.Press("ClaimPlainButton");
        Assert.Equal(57, StoredBalance);
    });

    [Fact]
    public void The_payout_burst_spreads_about_the_middle_and_below_the_next_head() => AtHome(rig =>
    {
        Win(rig, 2);
        rig.Press("ClaimPlainButton");
        // Catches the images early in their flight, while they are still spread out.
        rig.Advance(0.45);

        var burst = Part<UiRect>("Flying").Transform.Children.Select(dimond => UiRect.Of(dimond)!.ScreenRect).ToList();
        // Screen y grows upwards, so the smaller Min.Y of the two parts is the lower edge that the
        // burst must stay under.
        float lowestOfHead = MathF.Min(Part<UiRect>("Progress").ScreenRect.Min.Y, Part<UiRect>("Progress/Percent").ScreenRect.Min.Y);
        Assert.Equal(50, burst.Count);
        Assert.All(burst, dimond => Assert.True(dimond.Max.Y < lowestOfHead, $"{dimond} reaches up to the head"));
        float middle = Part<UiRect>("Backdrop").ScreenRect.Center.X;
        // The average keeps the burst centred within 30 pixels, and the width of at least 200
        // below rules out a single stack.
        Assert.InRange(burst.Average(dimond => dimond.Center.X), middle - 30f, middle + 30f);
        Assert.InRange(burst.Max(dimond => dimond.Max.X) - burst.Min(dimond => dimond.Min.X), 200f, float.MaxValue);
    });

    private static void Win(Rig rig, int level)
    {
        // Sets the level played and the number shown together, as the panel's offer and its tag
        // are both checked.
        Manager.m_CurLevelNum = Manager.levelNumForShow = level;
        UIMgr.S.OpenPanel(UIID.WinPanel, 7, 0);
        rig.Step();
    }
}
