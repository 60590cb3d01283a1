/*
 * Checks what the game manager keeps in the stored settings and how it starts levels. Settings are
 * seeded first, because the manager takes them up as it wakes; then it is called, and its
 * properties or the stored values are read back. Some tests wake it alone through Wake, while
 * those that need a running game boot through the rig.
 */
using static Halden.Tests.Game.Play.ShortLevel;

namespace Halden.Tests.Game.Play.Flow;

public class GamePlayManagerTests
{
    [Theory]
    [InlineData(99, false, 99)]
    [InlineData(100, true, 0)]
    public void A_purchase_never_overdraws_the_balance(int balance, bool paid, int left) => Sandbox.Run(rig =>
    {
        StoredSettings.SetInt("Dimond_Velbin", balance);
        Wake();

        // The tuple is evaluated left to right, so the balance is read after the purchase: 99 is
        // refused and stays 99, while 100 is paid and leaves 0.
        Assert.Equal((paid, left), (Manager.ReduceDimondNum(100), Manager.DimondNum));
    });

    [Fact]
    public void After_the_last_level_comes_the_first_while_the_shown_number_counts_on() => Sandbox.Run(rig =>
    {
        StoredSettings.SetInt("Level_Velbin", GamePlayManager.LevelCount);
        StoredSettings.SetInt("LevelForShow_Velbin", 16);
        Wake();

        Manager.AddLevel(save: true);

        Assert.Equal((1, 17), (StoredSettings.GetInt("Level_Velbin"), StoredSettings.GetInt("LevelForShow_Velbin")));
    });

    [Theory]
    [InlineData("[2005,2002]", "[2001,2002,2003,2005]")]
    [InlineData("[2002,2002,7]", "[2001,2002,2003]")]
    [InlineData("[2002,", "[2001,2003]")]
    [InlineData("{\"a\": 1}", "[2001,2003]")]
    [InlineData("[2002.5]", "[2001,2003]")]
    public void Owned_heads_are_stored_in_order_whatever_was_there_before(string stored, string expected) => Sandbox.Run(rig =>
    {
        // Known heads survive once each: 7 and the second 2002 are dropped, and text that is no
        // list of whole numbers counts as empty. 2001 is owned in all cases.
        StoredSettings.SetString("HeadUnlockList_Velbin", stored);
        Wake();

        Manager.UnlockHead(2003);

        Assert.Equal(expected, StoredSettings.GetString("HeadUnlockList_Velbin"));
    });

    [Fact]
    public void Stored_values_out_of_range_fall_back_and_the_game_starts() => Sandbox.Run(rig =>
    {
        foreach (string key in new[] { "Level", "CurEquipId", "CurHeadId", "MaskHeadId" })
        {
            StoredSettings.SetInt(key + "_Velbin", 99);
        }

        StoredSettings.SetInt("Dimond_Velbin", -5);
        rig.BootToHome();

        Assert.Equal(
            ("Level1", 1000, 2001, 2001, 0), (Scenes.Current.Name, Runner.equipId, Runner.headId, Manager.maskHeadId, Manager.DimondNum));
    });

    [Fact]
    public void The_head_on_offer_is_never_an_owned_one_until_all_are() => Sandbox.Run(rig =>
    {
        Wake();
        // One head is owned from the start, hence Count - 1 rounds, each of which unlocks the head
        // on offer. After them none is locked, and the offer falls back to 2001.
        for (int locked = Manager.headList.Count - 1; locked > 0; locked--)
        {
            Manager.RandMaskHeadId();
            Assert.False(Manager.CheckUnlock(Manager.maskHeadId, SkinKind.Head));
            Manager.UnlockHead(Manager.maskHeadId);
        }

        Manager.RandMaskHeadId();
        Assert.Equal(2001, StoredSettings.GetInt("MaskHeadId_Velbin"));
    });

    [Fact]
    public void A_second_start_during_a_load_is_ignored() => Sandbox.Run(rig =>
    {
        rig.BootToHome();
        Manager.StartGame();
        // The load in progress is held by reference, since a second load would show as a different
        // object.
        var load = Manager.ao;

        Manager.NextGame();

        Assert.Same(load, Manager.ao);
    });

    [Fact]
    public void Quitting_before_any_level_keeps_the_balance_and_reports_no_time() => Sandbox.Run(rig =>
    {
        rig.BootToLogo();
        Manager.DimondNum = 7;

        Host.ShutDown();

        Assert.Equal(7, StoredSettings.GetInt("Dimond_Velbin"));
        Assert.Equal(["uncompleted"], Results());
        Assert.Contains("\"time\":\"0\"", File.ReadAllText(Path.Combine(App.DataFolder, "services.jsonl")));
    });

    private static void Wake() => Assets.Require<SceneObject>("Game/GamePlayManager").Copy();
}
