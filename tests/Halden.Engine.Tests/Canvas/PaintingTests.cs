/*
 * Checks which quads a canvas yields, in what order and with what geometry, by painting it into an
 * Easel. Sprites come from small SVG texts registered as assets. Further tests cover the raster
 * size of pictures during tweens, the memory used by an unchanging frame, and errors in sprites or
 * graphics.
 */
namespace Halden.Engine.Tests.Canvases;

public class PaintingTests
{
    private static readonly RigOptions Sprites = new()
    {
        Assets =
        {
            ["Wide.svg"] = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 80 40"/>""",
            ["Frame.svg"] = """<svg xmlns="http://www.w3.org/2000/svg" width="40px" height="40px" data-slice="10 20 5 5"/>""",
        },
    };

    [Fact]
    public void Graphics_are_drawn_by_sorting_order_and_then_by_hierarchy() => Sandbox.Run(rig =>
    {
        var canvas = rig.BuildCanvas(
            "Canvas: {overrideSorting: true, sortingOrder: 10}, Image: {color: ff0000}, children: [{Canvas: {}, Image: {color: 000000}}]",
            "Image: {}");

        // White is on the outer canvas and comes first, though it is later in the hierarchy,
        // because red's canvas overrides its order with 10. Black's own canvas overrides nothing,
        // so it stays with red and follows it as its child.
        Assert.Equal([Color.White, Color.Red, Color.Black], Easel.Paint(canvas).Select(quad => quad.Color));
    });

    /// <summary>
    /// The cases cover layer, transparency, position off the screen, disabled parts and clipping.
    /// In the last one the image is 100 wide, so a shift of 101 puts it just outside its parent's
    /// clip.
    /// </summary>
    [Theory]
    [InlineData("Image: {}, layer: Hidden")]
    [InlineData("Image: {color: ffffff00}")]
    [InlineData("Image: {}, at: [5000, 6000, 0]")]
    [InlineData("Image: {enabled: false}")]
    [InlineData("HitArea: {}")]
    [InlineData("FadeGroup: {alpha: 0}, children: [{Text: {value: x, outline: 3}}]")]
    [InlineData("Canvas: {enabled: false}, children: [{Image: {}}]")]
    [InlineData("RectClip: {}, children: [{at: [101, 0, 0], Image: {}}]")]
    public void What_can_not_be_seen_is_not_drawn(string node) => Sandbox.Run(rig =>
    {
        // This image has no canvas above it and must not turn up in the other canvas's quads or in
        // those of a null camera.
        rig.Build("{name: without a canvas, layer: UI, Image: {}}");
        var canvas = rig.BuildCanvas(node);

        Assert.Empty(Easel.Paint(canvas));
        Assert.Empty(Easel.Paint(camera: null));
    });

    /// <summary>
    /// The image is 100 by 100. Wide is twice as wide as high, so it becomes 100 by 50, moved up by
    /// 25. Frame's slices give 3 by 3 quads. At a border scale of 8 the borders need 160 + 40 = 200
    /// of height, so they are halved: the first is 40 by 80, and no middle row is left, giving 6
    /// quads. A fill of 0.05 cuts through the left column at 5, leaving 3. An eighth of a radial
    /// turn is one quad reaching from the centre to a corner.
    /// </summary>
    [Theory]
    [InlineData("sprite: Wide, preserveAspect: true", 1, new[] { 0f, 25, 100, 50 }, new[] { 0f, 0, 1, 1 })]
    [InlineData("sprite: Wide, fill: Horizontal, fillAmount: 0.25", 1, new[] { 0f, 0, 25, 100 }, new[] { 0f, 0, 0.25f, 1 })]
    [InlineData("fill: Vertical, fillAmount: 0.25, fillReversed: true", 1, new[] { 0f, 75, 100, 25 }, new[] { 0f, 0.75f, 1, 0.25f })]
    [InlineData("sprite: Frame", 9, new[] { 0f, 0, 10, 20 }, new[] { 0f, 0, 0.25f, 0.5f })]
    [InlineData("sprite: Frame, borderScale: 8", 6, new[] { 0f, 0, 40, 80 }, new[] { 0f, 0, 0.25f, 0.5f })]
    [InlineData("sprite: Frame, fill: Horizontal, fillAmount: 0.05", 3, new[] { 0f, 0, 5, 20 }, new[] { 0f, 0, 0.125f, 0.5f })]
    [InlineData("fill: Radial, fillAmount: 0.125", 1, new[] { 50f, 50, 50, 50 }, new[] { 0.5f, 0.5f, 0.5f, 0.5f })]
    public void An_image_is_cut_as_its_sprite_and_fill_say(
        string image, int count, float[] place, float[] uv) => Sandbox.Run(Sprites, rig =>
    {
        var quads = Easel.Paint(rig.BuildCanvas($"UiRect: {{anchor: BottomLeft, pivot: 0.5, position: 50}}, Image: {{{image}}}"));

        Assert.Equal(count, quads.Count);
        Assert.Near(new Rect(place[0], place[1], place[2], place[3]), quads[0].Place);
        Assert.Equal(uv, [quads[0].Uv.X, quads[0].Uv.Y, quads[0].Uv.Width, quads[0].Uv.Height], (a, b) => MathF.Abs(a - b) < 1e-4f);
    });

    [Theory]
    [InlineData("<svg/>", "Bad.svg:1: The drawing needs")]
    [InlineData("<svg viewBox='0 0 10 10' data-slice='6'/>", "Bad.svg:1: The slices are larger")]
    [InlineData("<svg viewBox='0 0 10 10'>\n<g>\n</svg>", "Bad.svg:3:")]
    public void A_broken_sprite_is_an_error_with_file_and_line(string svg, string error) => Sandbox.Run(
        new RigOptions { Assets = { ["Bad.svg"] = svg } },
        rig => Assert.StartsWith(error, Assert.Throws<AssetException>(() => Assets.Require<Sprite>("Bad")).Message));

    [Fact]
    public void A_picture_keeps_its_raster_size_through_a_tween_and_takes_the_new_one_at_rest() => Sandbox.Run(Sprites, rig =>
    {
        var canvas = rig.BuildCanvas("name: a, scale: 0.1, Image: {sprite: Wide}");
        var rect = canvas.Part<UiRect>("a");
        Easel.Paint(canvas);
        rect.Transform.TweenScale(2f, 0.5f);
        rect.TweenSizeDelta(new Vector2(150f), 0.5f);

        var sizes = new List<float>();
        for (int frame = 0; frame < 40; frame++)
        {
            rig.Step();
            sizes.Add(Easel.Paint(canvas)[0].Ink.Size.X);
        }

        // The ink is 100 wide at first, although the scale of 0.1 would make it 10, and 150 * 2 =
        // 300 at the end. No size between may appear, as that would mean drawing the picture anew
        // during the tween. The 40 frames have to outlast the tween of 0.5 s.
        Assert.Equal([100f, 300f], sizes.Distinct());
    });

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing() => Sandbox.Run(Sprites, rig =>
    {
        var camera = rig.BuildCanvas(
            "Image: {sprite: Frame}, Button: {}, children: [{Text: {value: Tap to play, outline: 3, wrap: true, shrinkToFit: true}}]",
            "RectClip: {}, ScrollRect: {content: a}, "
            + "children: [{name: a, UiRect: {}, GridLayout: {}, children: [{Image: {fill: Radial, fillAmount: 0.4}}]}]",
            "Canvas: {overrideSorting: true, sortingOrder: -1}, FadeGroup: {}, Slider: {fill: a}, "
            + "children: [{name: a, UiRect: {}, RawImage: {}}]",
            "Text: {value: x}, Redden: {}").RequireComponent<Canvas>().Camera;
        var easel = new Easel();
        long before = 0;
        for (int frame = 0; frame < 20; frame++)
        {
            // The first ten frames may allocate while caches and lists fill; counting starts
            // before the eleventh. The camera and the Easel are made before the loop, so that the
            // test itself adds nothing to the count.
            before = frame == 10 ? GC.GetAllocatedBytesForCurrentThread() : before;
            rig.Step();
            easel.Repaint(camera);
            _ = UiEvents.TopmostAt(Pointer.Position);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    [Fact]
    public void A_graphic_that_throws_is_logged_and_the_others_are_drawn() => Sandbox.Run(rig =>
    {
        // Smudge comes first in the hierarchy, so the red image is reached only if painting goes
        // on after the exception.
        var canvas = rig.BuildCanvas("Smudge: {}", "Image: {color: ff0000}");

        Assert.Equal(Color.Red, Assert.Single(Easel.Paint(canvas)).Color);
        Assert.Single(rig.TakeExceptions());
    });

    private sealed class Smudge : Graphic
    {
        protected override void Populate(UiMesh mesh) => throw new InvalidOperationException();
    }
}
