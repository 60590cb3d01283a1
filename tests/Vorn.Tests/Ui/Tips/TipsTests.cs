/*
 * Checks when a tap outside a tip closes it, calls a listener or hides it. WithPanels gives the
 * entries of Panels the ids 1 to 3, so their order must match Tip, Other and the literal 3.
 */
using static Vorn.Tests.Ui.Screenplay;

namespace Vorn.Tests.Ui.Tips;

public class TipsTests
{
    private const int Tip = 1;
    private const int Other = 2;

    /// <summary>
    /// Lies outside the tip's central image but within Opener, which covers the bottom left 100 by
    /// 100.
    /// </summary>
    private static readonly Vector2 Outside = new(50f, 50f);

    private static readonly string[] Panels =
    [
        "AbstractPanel: {}\nTipsPanel: {}\nchildren: [{UiRect: {size: 200}, Image: {}}]",
        "AbstractPanel: {}\nchildren: [{name: Opener, UiRect: {anchor: BottomLeft, size: 100}, Image: {}, Button: {}}]",
        "AbstractAnimPanel: {}\nAnimatedElement: {elementName: P3}\nTipsPanel: {m_HideWithAnim: true}",
    ];

    private static bool IsOpen => UIMgr.S.HasPanelActiveInScene(Tip);

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void A_tip_closes_only_when_press_and_release_are_both_outside(
        bool pressInside, bool releaseInside, bool stays) => WithPanels(Panels, rig =>
    {
        UIMgr.S.OpenPanel(Tip);
        rig.Step(2);
        rig.Drag(pressInside ? Middle : Outside, releaseInside ? Middle : Outside);

        Assert.Equal(stays, IsOpen);
    });

    [Fact]
    public void The_tap_that_opens_a_tip_does_not_close_it_and_a_reused_tip_still_listens() => WithPanels(Panels, rig =>
    {
        UIMgr.S.OpenPanel(Other, panel => panel.Part<Button>("Opener").OnClick.AddListener(() => UIMgr.S.OpenPanel(Tip)));
        rig.Step();
        // The second round opens the tip again after it was closed, so a tip that stopped
        // listening after its first use would fail to close.
        for (int round = 0; round < 2; round++)
        {
            rig.Tap(Outside);
            rig.Tap(Outside);
            Assert.True(IsOpen);

            // The opposite corner misses both the tip and Opener, so nothing opens the tip again.
            rig.Tap(Screen.Size - Outside);
            Assert.False(IsOpen);
        }
    });

    [Fact]
    public void A_listener_hears_taps_outside_the_white_objects_while_the_tip_is_on_top() => WithPanels(Panels, rig =>
    {
        int heard = 0;
        UIMgr.S.OpenPanel(Tip);
        UIMgr.S.OpenPanel(Other);
        rig.Step(2);
        var tips = Panel(Tip).RequireComponent<TipsPanel>();
        var opener = Panel(Other).Part<Transform>("Opener");
        tips.SetOnClickEmptyListener(() => heard++);
        // Other was opened last and covers the tip, so this tap must not count.
        rig.Tap(Outside);

        tips.AddWhiteObject(opener);
        // Opening the tip again brings it to the top, so now just the white object keeps the tap
        // from being heard.
        UIMgr.S.OpenPanel(Tip);
        rig.Step();
        rig.Tap(Outside);
        Assert.Equal(0, heard);

        opener.SceneObject.DestroyNow();
        rig.Tap(Outside);
        // The listener runs in place of closing, and a destroyed white object no longer shields
        // its spot.
        Assert.Equal((1, true), (heard, IsOpen));
    });

    [Fact]
    public void An_animated_tip_hides_in_place_of_closing() => WithPanels(Panels, rig =>
    {
        UIMgr.S.OpenPanel(3);
        rig.Advance(0.5);
        rig.Tap(Outside);

        // Panel throws if the panel isn't open, so this also proves that the tip was hidden and
        // not closed.
        Assert.False(Panel(3).RequireComponent<AnimatedElement>().IsVisible);
    });
}
