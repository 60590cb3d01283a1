/*
 * Builds small canvases from text, sends them taps, drags and keys through the Rig, and checks
 * what the controls report and how they look. Input is aimed at Stages.Middle, where the control
 * under test lies. Easel returns the quads that would be drawn, and Ear's shared transcript
 * collects notes until Ear.Take reads them.
 */
namespace Halden.Engine.Tests.Canvases;

public class ControlTests
{
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_button_clicks_only_while_it_and_its_group_are_interactable(bool button, bool group, int expected) => Sandbox.Run(rig =>
    {
        var canvas = rig.BuildCanvas(
            "name: behind, Image: {}, Ear: {}",
            $"FadeGroup: {{interactable: {group}}}, children: [{{name: a, Image: {{}}, Button: {{interactable: {button}}}}}]");
        int clicks = 0;
        canvas.Part<Button>("a").OnClick.AddListener(() => clicks++);

        rig.Tap(Stages.Middle);

        // The transcript is empty in all three cases: a button that may not be clicked still keeps
        // the tap from the Ear behind it.
        Assert.Equal((expected, ""), (clicks, Ear.Take()));
    });

    [Fact]
    public void A_button_s_children_look_pressed_in_real_time_and_grey_when_it_is_switched_off() => Sandbox.Run(rig =>
    {
        var canvas = rig.BuildCanvas("name: a, Button: {pressedScale: 0.9}, children: [{Image: {}}]");
        // Game time stands still, so only real time can bring the button back to full size after
        // the release.
        Time.Scale = 0f;

        Pointer.ReportPress(Stages.Middle + new Vector2(49f));
        rig.Step();
        Assert.Near(new Rect(315, 595, 90, 90), Easel.Paint(canvas)[0].Place);
        // The pointer is 49 from the middle, outside the pressed half-width of 45 but inside the
        // full 50, and must still hit, or a press near the edge would be lost.
        Assert.NotNull(UiEvents.TopmostAt(Pointer.Position));

        Pointer.ReportRelease(Stages.Middle);
        rig.Advance(0.2);
        Assert.Near(new Rect(310, 590, 100, 100), Easel.Paint(canvas)[0].Place);

        canvas.Part<Button>("a").Interactable = false;
        Assert.True(Easel.Paint(canvas)[0].Style.IsGrey);
    });

    [Fact]
    public void One_toggle_of_a_group_is_on() => Sandbox.Run(rig =>
    {
        var canvas = rig.BuildCanvas(
            "ToggleGroup: {}, children: [{name: a, Toggle: {isOn: true, group: .., mark: tick}, children: [{name: tick}]}, "
            + "{name: b, Image: {}, Toggle: {group: ..}}]");
        canvas.Part<Toggle>("a").OnValueChanged.AddListener(on => Ear.Note($"a {on}"));
        canvas.Part<Toggle>("b").OnValueChanged.AddListener(on => Ear.Note($"b {on}"));

        rig.Tap(Stages.Middle);
        // This tap hits the toggle that is already on; it stays on and nothing is reported again.
        rig.Tap(Stages.Middle);

        Assert.Equal("a False, b True", Ear.Take());
        Assert.False(canvas.Part<Transform>("tick").SceneObject.IsActive);
    });

    [Fact]
    public void A_slider_follows_the_pointer_and_keeps_within_its_ends() => Sandbox.Run(rig =>
    {
        var canvas = rig.BuildCanvas(
            "name: a, UiRect: {size: [400, 40]}, Image: {}, Slider: {value: 50, max: 100, wholeNumbers: true, fill: bar}, "
            + "children: [{name: bar, UiRect: {anchor: Stretch}}]");
        var (slider, bar) = (canvas.Part<Slider>("a"), canvas.Part<UiRect>("bar"));
        Assert.Equal(200f, bar.Width);

        // The pointer ends at 301 of 400, or 75.25, which rounds to 75. Leaving the bar upwards
        // does not end the drag.
        rig.Drag(Stages.Middle, Stages.Middle + new Vector2(101f, 300f));
        Assert.Equal((75f, 300f), (slider.Value, bar.Width));

        slider.Value = 250f;
        Assert.Equal(100f, slider.Value);
        slider.Value = float.NaN;
        Assert.Equal((0f, 0f), (slider.Value, bar.Width));
    });

    [Fact]
    public void A_field_edits_at_its_caret_and_keeps_escape_from_the_back_key() => Sandbox.Run(rig =>
    {
        var canvas = rig.BuildCanvas(
            "name: a, Image: {}, InputField: {value: x😀, label: shown, maxLength: 12}, children: [{name: shown, Text: {}}]");
        var field = canvas.Part<InputField>("a");
        field.OnEndEdit.AddListener(Ear.Note);

        rig.Tap(Stages.Middle);
        rig.PressKey(Key.Backspace);
        rig.PressKey(Key.Left);
        // Backspace has removed the whole emoji, two chars long, and Left has put the caret before
        // x. As x takes one of the 12 places, only 11 of these 16 characters fit.
        Keys.ReportText("0123456789abcdef");
        rig.Step();
        Assert.True(Keys.WantsText);
        // The text is too wide for the field, so its start scrolls out of view to keep the caret,
        // just after 9a, visible.
        Assert.Matches("^[6-8].*9a", canvas.Part<Text>("shown").Value);

        Keys.Report(Key.Escape, held: true);
        rig.Step();
        // The field uses up Escape to end the edit, so the key does not count as pressed for
        // others.
        Assert.Equal(("0123456789ax", false, false), (Ear.Take(), Keys.WentDown(Key.Escape), Keys.WantsText));
    });
}
