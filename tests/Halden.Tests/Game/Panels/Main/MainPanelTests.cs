/*
 * Plays the home screen and its battle display through taps and events, and reads the results off
 * the screen. Most tests send an event, check what changes at once, then advance time past the
 * animation and check the rest. Stored values and shown values are compared separately, because
 * the display lags behind the data. The last test uses two sandboxes on one data folder to show
 * that the switches are stored.
 */
using Halden.Game;
using Vorn;
using static Halden.Tests.Game.Panels.OnScreen;
using static Halden.Tests.Game.Play.ShortLevel;

namespace Halden.Tests.Game.Panels.Main;

public class MainPanelTests
{
    [Fact]
    public void Only_the_first_press_beside_the_buttons_starts_the_run() => AtHome(rig =>
    {
        int starts = 0;
        EventSystem.S.Register(EventID.OnStartGame, (_, _) => starts++);

        // A tap on a button must not count as the tap that starts the run.
        rig.Tap("SettingsButton");
        Assert.Equal(0, starts);

        rig.Tap("Tip/Hand");
        // The run has already begun, so this drag must not send a second start.
        rig.Drag(Thumb, Thumb + Vector2.UnitX);
        Assert.Equal((1, false, false), (starts, Shows("Tip"), Shows("ShopButton")));
    });

    [Fact]
    public void Pickups_count_at_once_and_show_when_they_arrive() => AtHome(rig =>
    {
        Manager.curScore = 7;
        Runner.SetColorKind(ColorKind.Blue);
        Send(EventID.ChangeAssUIShow);
        Send(EventID.OnAddAssItem, 1);
        Send(EventID.OnAddDimondNum, 3);
        Send(EventID.OnEmoji, true);
        Send(EventID.OnToastShow, "-2", false);
        // The manager has all three diamonds at once, while both texts wait for the flying pickups
        // to land.
        Assert.Equal((3, "0", "0"), (Manager.m_DimondNum, Counter, TextOf("Box/Count")));
        Assert.Equal(("BlueBall", "Yuck"), (Part<Image>("Box/Ball").Sprite?.Name, Part<Image>("Emoji(Clone)").Sprite?.Name));
        Assert.Equal(("-2", Color.FromBytes(212, 54, 22)), (TextOf("ScoreToast"), Part<Text>("ScoreToast").OutlineColor));

        rig.Advance(1.1);
        // Diamonds of a run are not in the stored balance yet; FinishClear adds them, as the
        // reward test below shows.
        Assert.Equal(("3", "7", 0), (Counter, TextOf("Box/Count"), StoredBalance));
        Assert.False(Shows("Emoji(Clone)"));
        // The flown images stay under their parent but are switched off.
        Assert.DoesNotContain(Part<Transform>("Flying").Children, child => child.SceneObject.IsActive);
    });

    [Fact]
    public void The_reload_opens_the_battle_and_castle_hits_end_it() => AtHome(rig =>
    {
        int broken = 0;
        EventSystem.S.Register(EventID.CastleBroken, (_, _) => broken++);
        rig.Tap("SettingsButton");
        Send(EventID.ReloadAmo);
        // The battle opens about one second after the reload: aiming is still off at 0.9 seconds
        // and on at 1.1.
        rig.Advance(0.9);
        Assert.False(Runner.canAim);

        rig.Advance(0.2);
        Assert.Equal((true, true, false), (Runner.canAim, Shows("CastleBar"), Shows("LevelTag")));
        Send(EventID.CloseSettingUI);
        rig.Advance(0.5);
        // Closing the drawer lets the score move into the place of the ammunition slot.
        Assert.Equal(Part<UiRect>("AmmoSlot").ScreenRect, Part<UiRect>("Score").ScreenRect);

        Send(EventID.CastleReduceHp, 70);
        Assert.Equal(("30%", 0), (TextOf("CastleBar/Percent"), broken));
        // The castle starts at 100, so the first hit leaves 30 and the second would leave -40; the
        // bar stops at 0 and the event is sent once.
        Send(EventID.CastleReduceHp, 70);
        Assert.Equal(("0%", 1, false), (TextOf("CastleBar/Percent"), broken, Runner.canAim));
    });

    [Fact]
    public void The_aim_marks_stand_at_the_screen_points_that_they_are_given() => AtHome(rig =>
    {
        Send(EventID.BattleStart);
        // This mark takes fractions of the screen: 0.25 * 720 = 180 and 0.75 * 1280 = 960. The
        // enemy's mark takes pixels as they are.
        Send(EventID.ShowAimTip, HudMark.Show, new Vector3(0.25f, 0.75f, 9f));
        Send(EventID.OnAimEnemy, HudMark.Hide);
        Send(EventID.OnAimEnemy, HudMark.Show, new Vector3(500f, 900f, 9f), 33.3f);
        Pointer.ReportPress(new Vector2(200f, 700f));
        rig.Advance(0.6);

        AssertAt("AimTip", 180f, 960f);
        AssertAt("EnemyBar", 500f, 900f);
        AssertAt("Aim/Sight", 200f, 700f);
        // A share of 33.3 is rounded up to 34.
        Assert.Equal(("34%", 1f), (TextOf("EnemyBar/Percent"), Part<FadeGroup>("EnemyBar").Alpha));
        Assert.Equal(0f, Part<FadeGroup>("Aim/Hint").Alpha);

        Send(EventID.OnAimEnemy, HudMark.Hide);
        rig.Advance(0.6);
        Assert.Equal(0f, Part<FadeGroup>("EnemyBar").Alpha);

        static void AssertAt(string path, float x, float y) =>
            Assert.Near(new Vector2(x, y), Part<UiRect>(path).ScreenRect.Center, 0.5f);
    });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(120, 50)]
    public void The_clear_reward_is_stored_at_once_with_the_diamonds_of_the_run(int reward, int burst) => AtHome(rig =>
    {
        Manager.m_DimondNum = 10;
        Send(EventID.FinishClear, reward);
        // The balance is complete before any image lands, 10 + 120 = 130, so leaving during the
        // animation loses nothing.
        Assert.Equal(10 + reward, StoredBalance);
        Assert.Equal(burst, Part<Transform>("Flying").Children.Count(child => child.SceneObject.IsActive));

        rig.Advance(1.7);
        Assert.Equal($"{10 + reward}", Counter);
    });

    [Fact]
    public void The_switches_work_only_in_the_open_drawer_and_hold_after_a_restart()
    {
        using var data = new TempFolder();
        var options = new RigOptions { DataFolder = data.Path };
        Sandbox.Run(options, rig =>
        {
            rig.BootToHome();
            rig.Tap("SettingsButton");
            // A second tap straight after the first must not shut the drawer again, or the
            // switches below would not react.
            rig.Tap("SettingsButton");
            rig.Advance(0.5);
            rig.Tap("MusicButton");
            rig.Tap("SoundButton");
            rig.Tap("VibrateButton");
            AssertAllOff();

            Send(EventID.CloseSettingUI);
            rig.Advance(0.5);
            // If the closed drawer still took taps, this one would turn the music back on.
            rig.Tap("MusicButton");
            AssertAllOff();
        });
        Sandbox.Run(options, rig =>
        {
            rig.BootToHome();
            rig.Tap("SettingsButton");
            AssertAllOff();
        });

        static void AssertAllOff()
        {
            Assert.Equal((false, false), (AudioMgr.S.isMusicEnable, Shows("MusicButton/SwitchOn")));
            Assert.Equal((false, false), (AudioMgr.S.isSoundEnable, Shows("SoundButton/SwitchOn")));
            // The fallback of 1 means on, so reading 0 proves that the switch was stored.
            Assert.Equal((0, true), (StoredSettings.GetInt("BuzzState", 1), Shows("VibrateButton/SwitchOff")));
            // xUnit fails on null here, so a missing record does not pass as off.
            Assert.False(DataClassHandler<GameData>.data?.vibrateFlag);
        }
    }
}
