/*
 * Checks where rectangles land on a screen of 720 by 1280 whose origin is the lower left corner.
 * Tests write anchors, sizes and pivots as template text, or change them on a live rectangle, and
 * compare the resulting ScreenRect with figures worked out by hand. The rest covers what must
 * survive a change: a written local position, the anchored values across copies and new parents,
 * and a tweened value once its tween is killed.
 */
namespace Halden.Engine.Tests.Canvases;

public class UiRectTests
{
    /// <summary>
    /// The first row hangs from the top: 1280 - 20 - 80 = 1180. A margin counts left, bottom,
    /// right, top, so the width is 720 - 10 - 30 = 680. A size on a stretched axis is added to the
    /// parent's, so -40 also gives 680.
    /// </summary>
    [Theory]
    [InlineData("anchor: TopLeft, position: [20, -20], size: [200, 80]", 20, 1180, 200, 80)]
    [InlineData("anchor: Stretch", 0, 0, 720, 1280)]
    [InlineData("anchor: Stretch, margin: [10, 20, 30, 40]", 10, 20, 680, 1220)]
    [InlineData("anchor: StretchBottom, size: [-40, 90]", 20, 0, 680, 90)]
    [InlineData("anchorMin: [0.5, 0], anchorMax: [1, 0.25], pivot: [0, 1], size: 0", 360, 0, 360, 320)]
    public void A_rectangle_lies_where_its_template_says_and_the_camera_agrees(string members, int x, int y, int width, int height) =>
        Sandbox.Run(rig =>
        {
            var canvas = rig.BuildCanvas($"name: a, UiRect: {{{members}}}");
            var rect = canvas.Part<UiRect>("a");
            var camera = canvas.Root.Part<Camera>("Eye");
            var corners = new Vector3[4];
            rect.GetWorldCorners(corners);

            Assert.Near(new Rect(x, y, width, height), rect.ScreenRect);
            Assert.Near(rect.ScreenRect, Rect.Between(camera.WorldToScreenPoint(corners[0]).XY, camera.WorldToScreenPoint(corners[2]).XY));
        });

    [Fact]
    public void A_written_local_position_reads_back_exactly_and_then_follows_its_anchor() => Sandbox.Run(rig =>
    {
        var canvas = rig.BuildCanvas("name: box, UiRect: {size: 333.3}, children: [{name: a, UiRect: {anchor: TopRight}}]");
        var rect = canvas.Part<UiRect>("a");
        var written = new Vector3(0.1f, 6000.7f, 3f);

        rect.Transform.LocalPosition = written;
        rect.SizeDelta = new Vector2(7f);
        rig.Step(2);
        Assert.Equal(written, rect.Transform.LocalPosition);

        // The box grows about its centre, so its right edge, and with it the anchor, moves by half
        // of 100.
        canvas.Part<UiRect>("box").SizeDelta += new Vector2(100f, 0f);
        Assert.Near(written.XY + new Vector2(50f, 0f), rect.Transform.LocalPosition.XY);
    });

    [Fact]
    public void Copies_and_moves_keep_the_anchored_position_unless_the_world_place_is_kept() => Sandbox.Run(rig =>
    {
        var canvas = rig.BuildCanvas(
            "name: a, UiRect: {anchor: StretchTop, position: [0, -20], size: [-20, 50]}", "name: box, UiRect: {size: 200}");
        var (original, box) = (canvas.Part<UiRect>("a"), canvas.Require("box"));

        var copy = original.SceneObject.Copy(box).UiRect;
        // The box spans 260 to 460 across and 540 to 740 up, so the copy is 200 - 20 wide and its
        // top lies at 720.
        Assert.Near(new Rect(270, 670, 180, 50), copy.ScreenRect);

        copy.Transform.SetParent(canvas, keepWorldPlace: false);
        Assert.Near(original.ScreenRect, copy.ScreenRect);

        copy.Transform.SetParent(box);
        Assert.Near(original.ScreenRect, copy.ScreenRect);
    });

    [Fact]
    public void A_panel_with_its_own_canvas_is_unchanged_by_a_moment_without_a_parent() => Sandbox.Run(rig =>
    {
        var panel = rig.Build("{Canvas: {}, UiRect: {size: [400, 300]}, children: [{name: a, UiRect: {anchor: Stretch}}]}").Transform;

        panel.SetParent(rig.BuildCanvas(), keepWorldPlace: false);
        rig.Step();

        Assert.Near(new Rect(160, 490, 400, 300), panel.Part<UiRect>("a").ScreenRect);
    });

    [Fact]
    public void A_grid_fills_rows_from_the_top_and_skips_inactive_children() => Sandbox.Run(rig =>
    {
        var canvas = rig.BuildCanvas(
            "UiRect: {anchor: BottomLeft, size: [250, 400]}, GridLayout: {cellSize: [100, 50], spacing: 10, padding: 5, align: Top}, "
            + "children: [{UiRect: {}}, {active: false, UiRect: {}}, {name: b, UiRect: {pivot: 0}}, {name: c, UiRect: {}}]");
        rig.Step();

        // Padding leaves 240, of which two columns take 210; the spare 30 is split, so they start
        // at 20 and 130. The rows start at 400 - 5 - 50 = 345 and 345 - 10 - 50 = 285. The
        // inactive child takes no cell.
        Assert.Near(new Rect(130, 345, 100, 50), canvas.Part<UiRect>("b").ScreenRect);
        Assert.Near(new Rect(20, 285, 100, 50), canvas.Part<UiRect>("c").ScreenRect);
    });

    [Fact]
    public void A_rectangle_s_tweens_are_killed_by_naming_it_or_its_transform() => Sandbox.Run(rig =>
    {
        var rect = rig.BuildCanvas("name: a, UiRect: {}").Part<UiRect>("a");
        foreach (object target in new object[] { rect, rect.Transform })
        {
            rect.AnchoredPosition = Vector2.Zero;
            rect.TweenAnchoredY(100f, 1f);
            rig.Advance(0.5);
            Tweens.Kill(target);
            rig.Advance(1);
            // The tween was halfway to 100 at the kill, and the second that follows must not move
            // it.
            Assert.InRange(rect.AnchoredPosition.Y, 48f, 52f);
        }
    });
}
