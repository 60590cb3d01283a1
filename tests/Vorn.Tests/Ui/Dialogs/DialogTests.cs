/*
 * Drives the message box, the exit panel and the colour fade through the panel manager. WithPanels
 * supplies the sandbox, and its first argument holds templates of extra panels, such as the
 * backdrop opened as panel 1. A test shows or opens something, lets frames pass, and then reads or
 * taps. Box and Words look the message box up anew at each use, because it may have been closed
 * and reopened in between.
 */
using static Vorn.Tests.Ui.Screenplay;

namespace Vorn.Tests.Ui.Dialogs;

public class DialogTests
{
    private static readonly string[] Backdrop = ["AbstractPanel: {}\nImage: {}\nButton: {}"];
    private static readonly Vector2 Corner = new(20f, 20f);

    private static AbstractPanel Box => Panel(EngineUI.MsgBoxPanel);

    private static string Words => string.Join('|', Box.SceneObject.FindAllInChildren<Text>().Select(text => text.Value));

    /// <summary>
    /// The empty okTitle falls back to OK. Style 0 shows no part at all, not even a button.
    /// </summary>
    [Theory]
    [InlineData(5, "Title|OK")]
    [InlineData(6, "Body|OK")]
    [InlineData(11, "Title|Body|Cancel|OK")]
    [InlineData(12, "Cancel|OK")]
    [InlineData(0, "")]
    public void A_box_shows_the_parts_of_its_style_whether_it_is_new_or_reused(int style, string words) => WithPanels([], rig =>
    {
        // The second round meets the box that the first one closed. In between it carries other
        // words and another style, which must leave no trace; that style also has the CenterButton
        // needed to close it.
        for (int round = 0; round < 2; round++)
        {
            MsgBox.Show("Title", "Body", style: (MsgBoxUIStyle)style, okTitle: "");
            rig.Step();
            Assert.Equal(words, Words);

            MsgBox.Show("Other", "Other", style: MsgBoxUIStyle.S_Title_Context_OK);
            rig.Step();
            rig.Tap(Box, "CenterButton");
        }
    });

    [Fact]
    public void The_last_message_of_a_frame_shows_and_a_listener_may_show_the_next() => WithPanels([], rig =>
    {
        var heard = new List<string>();
        MsgBox.Show("First", "1", okCallback: () => heard.Add("first"));
        // Both calls fall into one frame, so this one replaces the first, whose callback must not
        // run. The box must also stay open when its own OK callback shows the next message.
        MsgBox.Show("Second", "2", okTitle: "Go", cancelTitle: "Stop", okCallback: () =>
            MsgBox.Show("Third", "3", cancelCallback: () => heard.Add("no")));
        rig.Step();
        Assert.Equal("Second|2|Stop|Go", Words);

        rig.Tap(Box, "OkButton");
        Assert.Equal("Third|3|Cancel|OK", Words);

        rig.Tap(Box, "CancelButton");
        Assert.Equal(["no"], heard);
        Assert.Null(UIMgr.S.FindPanel(EngineUI.MsgBoxPanel));
    });

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Only_a_modal_box_keeps_taps_from_the_panel_below(bool modal, int expected) => WithPanels(Backdrop, rig =>
    {
        int taps = 0;
        UIMgr.S.OpenPanel(1, panel => panel.RequireComponent<Button>().OnClick.AddListener(() => taps++));
        var builder = MsgBox.CreateBuilder().SetTitle("Kept").SetModal(modal).SetUIStyle(MsgBoxUIStyle.S_Title_Ok);
        builder.Show();
        builder.Show();
        rig.Step();
        rig.Tap(Corner);

        Assert.Equal((expected, "Kept|OK"), (taps, Words));
    });

    [Fact]
    public void The_exit_panel_stands_on_the_mask_hides_the_banner_and_quits_only_at_its_button() => WithPanels(Backdrop, rig =>
    {
        var heard = new List<EngineEventID>();
        EventSystem.S.Register(EngineEventID.OnNeedHideBanner, (key, _) => heard.Add((EngineEventID)key));
        EventSystem.S.Register(EngineEventID.OnNeedShowBanner, (key, _) => heard.Add((EngineEventID)key));
        UIDataTable.AddPanelData(EngineUI.ExitPanel, typeof(ExitPanel), "Common/ExitPanel");
        UIMgr.S.OpenPanel(1);
        UIMgr.S.OpenPanel(EngineUI.ExitPanel);
        rig.Step();
        // The test opens no mask itself: it comes with the exit panel and is what a tap in the
        // corner would meet.
        Assert.Equal(Panel(EngineUI.MaskPanel).SceneObject, UiEvents.TopmostAt(Corner)?.SceneObject);

        Assert.Equal(BackKeyCodeResult.PROCESS_AND_BLOCK, Panel(EngineUI.ExitPanel).OnBackKeyDown());
        rig.Step();
        // Opening the panel hides the banner, and closing it, here through the back key, shows the
        // banner again.
        Assert.Equal([EngineEventID.OnNeedHideBanner, EngineEventID.OnNeedShowBanner], heard);

        UIMgr.S.OpenPanel(EngineUI.ExitPanel);
        rig.Step();
        rig.Tap(Panel(EngineUI.ExitPanel), "StayButton");
        Assert.Equal((1, false), (UIMgr.S.FindTopPanel(), App.IsQuitRequested));

        UIMgr.S.OpenPanel(EngineUI.ExitPanel);
        rig.Step();
        rig.Tap(Panel(EngineUI.ExitPanel), "QuitButton");
        Assert.True(App.IsQuitRequested);
    });

    [Fact]
    public void The_colour_fade_comes_in_and_goes_out() => WithPanels([], rig =>
    {
        UIMgr.S.OpenPanel(EngineUI.ColorFadeTransition);
        rig.Advance(0.2);
        var panel = Panel(EngineUI.ColorFadeTransition);
        // An alpha of 0.4 after 0.2 seconds fits a steady rise to 1 in half a second; the
        // tolerance leaves room for frame timing.
        Assert.Equal(0.4f, panel.RequireComponent<RawImage>().Alpha, 0.04f);

        panel.CloseSelfPanel();
        rig.Advance(0.5);
        Assert.Equal(0f, panel.RequireComponent<RawImage>().Alpha);
    });
}
