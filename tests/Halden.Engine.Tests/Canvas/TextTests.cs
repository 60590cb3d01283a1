/*
 * Checks text layout through the quads painted for a canvas: line breaks, centring, shrinking, and
 * the order of shadow, outline and glyph. A test sets up a Text, has Easel paint the canvas, and
 * counts or measures the quads. No frame is needed for that, except for the overlay, whose lines
 * come from a hook that runs in a frame.
 */
namespace Halden.Engine.Tests.Canvases;

public class TextTests
{
    [Theory]
    [InlineData("HH HH HH", "2 2 2")]
    [InlineData("H H H", "2 1")]
    [InlineData("HHHHHHH", "3 3 1")]
    [InlineData("H\nH", "1 1")]
    public void Lines_break_at_spaces_at_line_feeds_and_inside_a_word_that_is_too_long(string value, string lettersPerLine) =>
        Sandbox.Run(rig =>
        {
            var canvas = rig.BuildCanvas("name: a, UiRect: {size: [95, 300]}, Text: {size: 40, wrap: true}");
            canvas.Part<Text>("a").Value = value;

            // Equal letters on a line share one Y, so the groups are the lines, in order; spaces
            // give no quad. At this size three letters fit into 95 and a fourth doesn't.
            Assert.Equal(lettersPerLine, string.Join(' ', Easel.Paint(canvas).GroupBy(quad => quad.Place.Y).Select(line => line.Count())));
        });

    [Fact]
    public void A_centred_capital_sits_in_the_middle_and_a_long_text_shrinks_just_enough() => Sandbox.Run(rig =>
    {
        var canvas = rig.BuildCanvas("name: a, UiRect: {size: [200, 80]}, Text: {value: H, size: 60, shrinkToFit: true}");
        var text = canvas.Part<Text>("a");
        Assert.Near(Stages.Middle, Easel.Paint(canvas)[0].Place.Center, 0.5f);
        Assert.Equal(60f, text.FittedSize);

        text.Value = "Far too long for it";
        // PreferredWidth is measured at the full Size, so it is scaled down before it is held
        // against the box's 200.
        Assert.InRange(text.PreferredWidth * text.FittedSize / text.Size, 190f, 200f);
    });

    [Fact]
    public void An_effect_colours_the_glyphs_and_leaves_their_shadow_and_outline_behind_them() => Sandbox.Run(rig =>
    {
        var quads = Easel.Paint(
            rig.BuildCanvas("Text: {value: ab, outline: 4, outlineColor: ffffff, shadow: [0, -5], shadowColor: 000000}, Redden: {}"));

        // Two quads each for shadow, outline and glyphs, painted back to front; Redden reaches
        // only the last pair.
        Assert.Equal([Color.Black, Color.Black, Color.White, Color.White, Color.Red, Color.Red], quads.Select(quad => quad.Color));
        Assert.Near(quads[4].Place.Min - new Vector2(0f, 5f), quads[0].Place.Min);
        Assert.True(quads[2].Ink.Spread > quads[4].Ink.Spread);
    });

    [Fact]
    public void Characters_that_the_font_lacks_still_take_room() => Sandbox.Run(rig =>
    {
        var text = rig.BuildCanvas("name: a, Text: {}").Part<Text>("a");
        // The last value is half of a surrogate pair, which is no valid character by itself.
        foreach (string value in new[] { "页", "\U0010FFFD", "\ud800" })
        {
            text.Value = value;
            Assert.True(text.PreferredWidth > 0f);
        }
    });

    [Fact]
    public void What_the_overlay_draws_lasts_one_frame() => Sandbox.Run(rig =>
    {
        var console = new SceneObject("console").AddComponent<Console>();
        rig.Step();
        Assert.NotEmpty(Easel.Paint(camera: null));

        console.Enabled = false;
        rig.Step();
        Assert.Empty(Easel.Paint(camera: null));
    });

    private sealed class Console : Behaviour
    {
        protected override void OnOverlay() => Overlay.Line("60 fps", Color.White);
    }
}
