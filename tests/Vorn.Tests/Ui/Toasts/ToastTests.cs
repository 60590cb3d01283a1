
/*
 * Follows toasts from FloatMessage through their queue, rise and fade to the closing of their
 * panel. Run registers the framework's panels first, since the toast panel is one of them. The
 * tests then advance the clock and read the labels through Shown and Words.
 */
namespace Vorn.Tests.Ui.Toasts;

public class ToastTests
{
    /// <summary>
    /// The panel exists only while there are toasts to show, so this also tells when they are done.
    /// </summary>
    private static bool IsOpen => UIMgr.S.FindPanel(EngineUI.FloatMessagePanel) != null;

    /// <summary>The labels of the toasts on the screen, oldest first.</summary>
    public static List<Text> Shown() =>
        [.. Scenes.FindComponents<FloatMessageItem>().Where(item => item.SceneObject.Layer == Layers.UI).SelectMany(Labels)];

    [Fact]
    public void Two_toasts_in_the_panels_first_frame_both_show() => Run(rig =>
    {
        FloatMessage.S.ShowMsg("a");
        FloatMessage.S.ShowMsg("b");

        rig.Advance(0.5);

        // Sorted, because this test leaves open which of the two comes first.
        Assert.Equal("ab", string.Concat(Words().Order()));
        rig.RunUntil(() => !IsOpen, seconds: 2);
    });

    [Fact]
    public void Toasts_of_one_frame_show_apart_and_the_waiting_ones_newest_first() => Run(rig =>
    {
        // The blank toast opens the panel ahead of time, so the next ones don't fall into its
        // first frame; it adds nothing to Words.
        FloatMessage.S.ShowMsg("");
        rig.Advance(1);

        // The first goes out at once and the rest wait. The last in, c, then overtakes b, and null
        // adds no text.
        Array.ForEach(["a", "b", null, "c"], FloatMessage.S.ShowMsg);

        rig.Advance(0.05);
        Assert.Equal("a", Words());
        rig.Advance(0.1);
        Assert.Equal("ac", Words());
        rig.Advance(0.12);
        Assert.Equal("acb", Words());
    });

    [Fact]
    public void A_toast_rises_fades_and_closes_the_panel_and_the_next_looks_the_same() => Run(rig =>
    {
        // The second round would show a faded or displaced label if a toast left its end state
        // behind.
        foreach (string text in (string[])["first", "again"])
        {
            FloatMessage.S.ShowMsg(text);
            rig.Advance(0.2);
            var label = Assert.Single(Shown());
            var start = label.UiRect.ScreenRect;
            Assert.Equal((text, 1f), (label.Value, label.Alpha));
            Assert.InRange(start.Width, Screen.Width / 2, Screen.Width);
            Assert.Equal(Screen.Width / 2, start.Center.X, tolerance: 1f);

            rig.Advance(1.3);
            Assert.True(label.UiRect.ScreenRect.Y > start.Y + 50);
            // About 1.5 seconds in, the toast is half faded; by 2.2 it is gone and the panel
            // closed.
            Assert.InRange(label.Alpha, 0.4f, 0.6f);
            rig.Advance(0.7);
            Assert.Equal((false, ""), (IsOpen, Words()));
        }
    });

    [Fact]
    public void While_the_game_stands_still_a_toast_stays_and_takes_no_taps() => Run(rig =>
    {
        Time.Scale = 0;
        UIMgr.S.OpenPanel(EngineUI.FloatMessagePanel, "wait");

        rig.Advance(5);

        Assert.Equal("wait", Words());
        // Nothing is hit at the label's centre, so taps go past the toast.
        Assert.Null(UiEvents.TopmostAt(Shown()[0].UiRect.ScreenRect.Center));
    });

    private static List<Text> Labels(FloatMessageItem item) => item.SceneObject.FindAllInChildren<Text>();

    private static string Words() => string.Concat(Shown().Select(label => label.Value));

    private static void Run(Action<Rig> body) => Sandbox.Run(rig =>
    {
        Screenplay.RegisterFrameworkPanels();
        rig.Advance(1);
        body(rig);
    });
}
