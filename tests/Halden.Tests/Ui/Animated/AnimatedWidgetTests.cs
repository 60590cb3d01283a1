/*
 * Plays the animated widgets inside a sandbox and checks what they show at chosen moments. Each
 * test builds a small scene from text, drives the widget through its own methods or a tap, and
 * lets the rig move time forward in frames. Results are read from transforms, colours, meshes or
 * sprites, so a change of timing in a widget shows up as a wrong value at a fixed time.
 */
using Vorn;
using static Halden.Tests.Ui.Screenplay;

namespace Halden.Tests.Ui.Animated;

public class AnimatedWidgetTests
{
    [Theory]
    [InlineData(1, 0f, 1f)]
    [InlineData(2, 1f, 0f)]
    public void Each_flip_turns_the_card_over_even_in_the_same_frame(int flips, float front, float back) => Sandbox.Run(rig =>
    {
        // No frame passes between the flips, so two of them must cancel out and leave A at scale 1
        // and B at 0, as at the start.
        var card = rig.Build("{FlipAnim: {m_FrontPage: A, m_BackPage: B}, children: [{name: A}, {name: B}]}")
            .RequireComponent<FlipAnim>();
        for (int i = 0; i < flips; i++)
        {
            card.FlipPage();
        }

        rig.Advance(0.7);
        Assert.Equal([front, back], card.Transform.Children.Select(page => page.LocalScale.X));
    });

    [Fact]
    public void Stars_twinkle_until_a_single_flash_puts_them_out_and_a_loop_lights_them_again() => Sandbox.Run(rig =>
    {
        var sky = rig.Build("{StarAnim: {}, children: [{name: Star, Image: {}}]}").RequireComponent<StarAnim>();
        var star = sky.Part<Image>("Star");
        Blinks();

        sky.ShowOnce();
        // The flash must end by itself within this time: alpha reaches 0 and no tween is left
        // running that could light the star again.
        rig.Advance(2.6);
        Assert.Equal((0f, 0), (star.Alpha, Tweens.PlayingCount));

        sky.ShowLoop();
        Blinks();

        void Blinks()
        {
            for (int i = 0; i < 2; i++)
            {
                rig.RunUntil(() => star.Alpha > 0.9f);
                rig.RunUntil(() => star.Alpha < 0.1f);
            }
        }
    });

    [Fact]
    public void The_iris_closes_over_the_whole_screen_and_opens_again() => Sandbox.Run(rig =>
    {
        var iris = rig.Show<SwitchAnimShaderEffect>("use: UI/Parts/Iris");
        bool closed = false;
        rig.Step();
        Assert.Equal(0f, CoveredShare(), 0.001f);

        iris.FadeIn(() => closed = true);
        rig.Advance(0.5);
        Assert.Equal(0.72f, CoveredShare(), 0.01f);

        // The callback marks the end of closing, so full cover is measured once the effect itself
        // reports that it is done.
        rig.RunUntil(() => closed, seconds: 0.6);
        Assert.Equal(1f, CoveredShare());

        iris.FadeOut();
        rig.Advance(1.1);
        Assert.Equal(0f, CoveredShare(), 0.001f);

        float CoveredShare()
        {
            var mesh = new UiMesh();
            iris.RequireComponent<RawImage>().Build(mesh);
            // Half the cross product of a quad's diagonals is its signed area. Summed over the
            // quads and divided by the screen's area, it gives the share covered, provided that
            // quads do not overlap.
            return mesh.Vertices.ToArray().Chunk(UiMesh.Corners)
                .Sum(q => Vector2.Cross(q[3].Position - q[1].Position, q[2].Position - q[0].Position) / 2f)
                / (Screen.Width * Screen.Height);
        }
    });

    [Fact]
    public void A_press_starts_a_swing_that_dies_out_upright() => Sandbox.Run(rig =>
    {
        var sign = rig.Show<CircleRotateAnim>("Image: {}\nCircleRotateAnim: {m_Target: ., m_RotateSpeed: 90}");
        double finishedAt = 0;
        sign.OnFinish = () => finishedAt = Time.GameSeconds;
        rig.Tap(Middle);
        rig.Advance(1);
        Assert.Equal(35f, sign.Transform.LocalEulerAngles.Z, 0.5f);

        rig.Advance(4);
        Assert.Equal(4.5, finishedAt, 0.1);
        // A sign at rest may read 359.8 degrees. DeltaAngle turns that into -0.2, which counts as
        // upright.
        Assert.Equal(0f, Maths.DeltaAngle(0f, sign.Transform.LocalEulerAngles.Z), 0.5f);
    });

    [Fact]
    public void A_cloud_drifts_both_ways_at_the_least_speed_and_stays_in_its_area() => Sandbox.Run(rig =>
    {
        // A fixed seed makes the cloud's random choices repeat from run to run.
        RandomHelper.seed = 1;
        var cloud = rig.Build("CloudAnim: {m_Rect: [-20, 0, 40, 30]}").Transform;
        var speeds = new HashSet<float>();
        for (int frame = 0; frame < 1500; frame++)
        {
            float before = cloud.LocalPosition.X;
            rig.Step();
            Assert.InRange(cloud.LocalPosition.X, -20f, 20f);
            // At 60 frames a second, a step of 0.5 gives 30. A step that ends on an edge may be
            // cut short, so it is entered as 30 instead of its measured speed.
            speeds.Add(MathF.Abs(cloud.LocalPosition.X) < 20f ? MathF.Round((cloud.LocalPosition.X - before) * 60f) : 30f);
        }

        Assert.Equal([-30f, 30f], speeds.Order());
    });

    [Fact]
    public void Sprites_cycle_from_the_second_one_whether_drawn_or_painted() => Sandbox.Run(rig =>
    {
        string[] names = ["UI/Sprites/Icons/Star", "UI/Sprites/Icons/Gear", "UI/WindowIcon"];
        string list = string.Join(", ", names.Select(name => "Resources/" + name));
        var renderer = rig.Build($"{{SpriteRenderer: {{}}, SpriteAnim: {{m_Duration: 0.5, m_SpritesNames: [{list}]}}}}")
            .RequireComponent<SpriteRenderer>();
        // Starting a quarter second in puts each reading halfway through a sprite's 0.5 seconds:
        // index 1 at 0.25, 2 at 0.75 and 0 at 1.25.
        rig.Advance(0.25);

        foreach (int index in new[] { 1, 2, 0 })
        {
            Assert.Equal(Assets.Require<Sprite>(names[index]).Size, renderer.Sprite?.Size);
            // The third sprite has the asset's size but is a different object, while the other two
            // are the assets themselves.
            Assert.Equal(index == 2, renderer.Sprite != Assets.Require<Sprite>(names[index]));
            rig.Advance(0.5);
        }
    });
}
