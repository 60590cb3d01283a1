/*
 * Checks the ways out of a lost level and of an empty ammunition box. RunDry sets up the second
 * case, with no balls left and time stopped, and the tests then accept the refill or turn it down.
 */
using Halden.Game;
using Vorn;
using static Halden.Tests.Game.Panels.OnScreen;
using static Halden.Tests.Game.Play.ShortLevel;

namespace Halden.Tests.Game.Panels.Results;

public class SetbackPanelTests
{
    [Theory]
    [InlineData("RetryButton")]
    [InlineData("SkipButton")]
    public void Both_buttons_of_the_fail_panel_start_the_same_level_again(string button) => AtHome(rig =>
    {
        // Held so that the end of the test can tell a reloaded scene, where this runner is gone,
        // from one that merely went on.
        var fallen = Runner;
        (Manager.m_DimondNum, Manager.levelNumForShow) = (12, 17);
        Send(EventID.CastleReduceHp, 100);
        rig.RunUntil(() => Shows(button));
        Assert.Equal(("17", "12"), (TextOf("LevelTag/Number"), Counter));

        rig.Press(button);
        rig.RunUntil(() => !IsOpen(UIID.FailPanel));
        // The number shown and the scene are separate: 17 stays on the tag while Level1 is loaded
        // again.
        Assert.Equal(("Level1", "17", false), (Scenes.Current.Name, TextOf("LevelTag/Number"), fallen.IsAlive()));
    });

    [Fact]
    public void A_refill_gives_twenty_and_lets_the_game_go_on() => AtHome(rig =>
    {
        RunDry();
        rig.PressAndWatch("RefillButton");
        Assert.Equal(("20", "+20", 1f, false), (TextOf("Box/Count"), TextOf("ScoreToast"), Time.Scale, IsOpen(UIID.BulletPanel)));
    });

    [Fact]
    public void Going_on_without_is_final_even_when_an_advert_then_ends() => AtHome(rig =>
    {
        RunDry();
        rig.Press("RefillButton");
        // Invoked directly while the advert is pending, so its end comes after the choice and must
        // not add the twenty.
        Part<Button>("DeclineButton").OnClick.Invoke();
        rig.AwaitAdvertEnd();
        Assert.Equal((0, 1f, false), (Manager.curScore, Time.Scale, IsOpen(UIID.BulletPanel)));
    });

    private static void RunDry()
    {
        (Manager.curScore, Time.Scale) = (0, 0f);
        UIMgr.S.OpenPanel(UIID.BulletPanel);
    }
}
