/*
 * Checks how a ScrollRect turns its content's place into a position from 0 to 1, and how drags,
 * flicks and pulls past the end move it. The tests share one builder, which lays content of 800 by
 * 2000 under a view 400 square, so 400 and 1600 are left to scroll. They then resize the content
 * or drag it through the rig, and let time pass for the glide or the return.
 */
namespace Halden.Engine.Tests.Canvases;

public class ScrollRectTests
{
    [Theory]
    [InlineData("active: true")]
    [InlineData("active: false")]
    [InlineData("scale: 0")]
    public void The_position_reflects_a_content_size_set_just_before(string state) => Sandbox.Run(rig =>
    {
        var (scroll, content) = Build(rig, "", state);

        content.SizeDelta = new Vector2(1600f, 400f);
        // 1600 - 400 leaves 1200 to scroll, and a quarter of that is 300 to the left. Once the
        // content shrinks to 1000, the same place is 300 / 600 = 0.5, with no frame in between.
        scroll.HorizontalPosition = 0.25f;
        Assert.Equal(-300f, content.AnchoredPosition.X);

        content.SizeDelta = new Vector2(1000f, 400f);
        Assert.Equal(0.5f, scroll.HorizontalPosition);
    });

    [Theory]
    [InlineData(400)]
    [InlineData(0)]
    public void With_nothing_to_scroll_the_position_is_zero_and_the_content_stays_at_its_pivot(int side) => Sandbox.Run(rig =>
    {
        var (scroll, content) = Build(rig, "");
        content.SizeDelta = new Vector2(side);

        scroll.NormalizedPosition = new Vector2(float.NaN, 1f);
        rig.Drag(Stages.Middle, Stages.Middle + new Vector2(0f, 100f));
        rig.Advance(2);

        Assert.Equal(Vector2.Zero, scroll.NormalizedPosition);
        Assert.Near(Vector2.Zero, content.AnchoredPosition);
    });

    [Fact]
    public void A_flick_glides_on_while_paused_until_a_press_catches_it() => Sandbox.Run(rig =>
    {
        var (scroll, content) = Build(rig, "horizontal: false");
        Time.Scale = 0f;

        rig.Drag(Stages.Middle, Stages.Middle + new Vector2(70f, 150f));
        rig.Advance(0.3);
        Assert.Equal(0f, content.AnchoredPosition.X);
        // The drag itself gives 150; the rest is glide, which runs although the time scale is 0.
        Assert.InRange(content.AnchoredPosition.Y, 280f, 420f);

        rig.Tap(Stages.Middle);
        int changes = 0;
        scroll.OnValueChanged.AddListener(_ => changes++);
        rig.Advance(1);
        Assert.Equal(0, changes);

        scroll.VerticalPosition = 0f;
        // Three frames pass to show that one assignment is reported once, not once per frame.
        rig.Step(3);
        Assert.Equal(1, changes);
    });

    [Theory]
    [InlineData(true, 60)]
    [InlineData(true, 10)]
    [InlineData(false, 60)]
    public void Content_pulled_past_its_end_resists_and_comes_back(bool elastic, int framesPerSecond) => Sandbox.Run(
        new RigOptions { FramesPerSecond = framesPerSecond },
        rig =>
        {
            var (scroll, content) = Build(rig, $"elastic: {elastic}");

            // The downward pull starts at the top end, where VerticalPosition is 1: elastic
            // content follows part of the 300, other content stays at 0.
            rig.Drag(Stages.Middle, Stages.Middle - new Vector2(0f, 300f));
            Assert.InRange(content.AnchoredPosition.Y, elastic ? -200f : 0f, elastic ? -30f : 0f);

            rig.Advance(2);
            Assert.Equal(1f, scroll.VerticalPosition, 1e-4f);
            Assert.Equal(Vector2.Zero, scroll.Velocity);
        });

    private static (ScrollRect Scroll, UiRect Content) Build(Rig rig, string members, string state = "active: true")
    {
        var canvas = rig.BuildCanvas(
            $"name: list, {state}, UiRect: {{size: 400}}, HitArea: {{}}, ScrollRect: {{content: rows, {members}}}, "
            + "children: [{name: rows, UiRect: {anchor: TopLeft, size: [800, 2000]}}]");
        return (canvas.Part<ScrollRect>("list"), canvas.Part<UiRect>("rows"));
    }
}
