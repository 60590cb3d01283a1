/*
 * Runs the tween presets on sandbox time and samples the object at chosen seconds. The cases cover
 * the poses a preset passes through, which tweens a new one stops, and when callbacks and delays
 * take effect. Samples are compared with a small tolerance where a pose is reached by easing.
 */
using Halden.Game;
using Vorn;

namespace Halden.Tests.Game.Widgets;

public class TweenPresetTests
{
    /// <summary>
    /// The object starts at scale 2 and height 5, and the four figures are its poses after 1, 2, 3
    /// and 4 seconds. Breath is relative to the start, 2 * 1.1 = 2.2 and 2 * 0.95 = 1.9, and bob
    /// swings 3 to either side of 5. Largen goes to 1.3 whatever the scale was. Cases with a
    /// limited loop rest at their last pose.
    /// </summary>
    [Theory]
    [InlineData("breath", 2.2f, 1.9f, 2.2f, 1.9f)]
    [InlineData("delayed breath", 1.9f, 2.2f, 1.9f, 1.9f)]
    [InlineData("scale", 3f, 2f, 3f, 2f)]
    [InlineData("elastic", 2f, 2.2f, 2f, 2f)]
    [InlineData("wobble", 2.075f, 2f, 1.975f, 2f)]
    [InlineData("largen", 1.3f, 1.3f, 1.3f, 1.3f)]
    [InlineData("bob", 8f, 5f, 2f, 5f)]
    [InlineData("rock", 30f, 0f, -30f, 0f)]
    public void A_preset_passes_through_its_poses_second_by_second(
        string preset, float a, float b, float c, float d) => Sandbox.Run(rig =>
    {
        var t = rig.Build("{scale: 2, at: [0, 5, 0], Image: {}}").Transform;
        _ = preset switch
        {
            "breath" => Anim.PlayBreathEffect(t, 1f),
            "delayed breath" => Anim.PlayBreathEffect(t, 1f, delay: 1f, loop: 1),
            "scale" => TweenHelper.DoScale(t, 3f, 2f, loop: 2),
            "elastic" => BubbleAnim.PlayBubbleAction2(t, 1f, delay: 1f, loop: 2),
            "wobble" => BubbleAnim.PlayBubbleAction(t, 4f, circle: 2f),
            "largen" => Anim.PlayLargenEffect(t, 1f),
            "bob" => Anim.PlayPingPongMoveY(t, 3f, 1f),
            _ => Anim.PlayRotateEffect(t, 30f, 1f),
        };

        foreach (float expected in new[] { a, b, c, d })
        {
            rig.Advance(1);
            // Angles may be read as 330 instead of -30, so DeltaAngle folds them into a signed
            // turn before the comparison.
            float actual = preset switch
            {
                "bob" => t.LocalPosition.Y,
                "rock" => Maths.DeltaAngle(0f, t.LocalEulerAngles.Z),
                _ => t.LocalScale.X,
            };
            Assert.Equal(expected, actual, 0.01f);
        }
    });

    [Fact]
    public void A_vertical_move_takes_over_from_earlier_tweens_and_a_horizontal_one_does_not() => Sandbox.Run(rig =>
    {
        var t = new SceneObject("Thing").Transform;
        var bob = Anim.PlayMoveUpDown(t, 1f, 1f);
        Anim.PlayMoveX(t, 1f, 1f);
        // The horizontal move has started by now and the bob is still alive.
        Assert.False(bob.IsDone);

        Anim.PlayMoveY(t, 4f, 1f);
        rig.Advance(1.5);
        // X is still 0, so the vertical move also ended the horizontal one before it got anywhere.
        // A surviving bob would have disturbed the height.
        Assert.Equal(new Vector3(0f, 4f, 0f), t.LocalPosition);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_named_tween_replaces_only_the_one_of_its_object_and_name(bool complete) => Sandbox.Run(rig =>
    {
        var owner = new SceneObject("Owner");
        Tween[] tweens = [.. Enumerable.Range(0, 4).Select(_ => TweenHelper.DoDelay(1f))];
        BubbleAnim.playTweenToTarget(owner, tweens[0], "a", complete);
        BubbleAnim.playTweenToTarget(owner, tweens[1], "b", complete);
        // Another object with the same name and the same tween name: it must not replace the
        // second tween, because the object itself counts and not what it is called.
        BubbleAnim.playTweenToTarget(new SceneObject("Owner"), tweens[2], "b", complete);
        BubbleAnim.playTweenToTarget(owner, tweens[3], "a", complete);

        // Only the first tween shares both object and name with a later one. It ends either way;
        // the flag decides whether it also counts as complete.
        Assert.Equal([true, false, false, false], tweens.Select(tween => tween.IsDone));
        Assert.Equal(complete, tweens[0].IsComplete);
    });

    [Fact]
    public void A_text_is_typed_and_a_banner_reports_after_it_has_gone() => Sandbox.Run(rig =>
    {
        var label = rig.Build("Text: {value: old}").RequireComponent<Text>();
        // An empty text starts no tween and leaves the label as it was.
        Assert.Null(TweenHelper.DoText(label, "", 1f));
        Assert.Equal("old", label.Value);

        bool? won = null;
        // The duration is per character: after 3.3 seconds three letters stand, and after 5.3 all
        // five.
        TweenHelper.DoText(label, "hello", 1f);
        TweenHelper.DoSpriteScale(rig.Build("Image: {}").RequireComponent<Image>(), value => won = value, bWin: true);
        rig.Advance(3.3);
        Assert.Equal(("hel", null), (label.Value, won));

        rig.Advance(2);
        Assert.Equal(("hello", true), (label.Value, won));
    });

    /// <summary>
    /// The move is linear from 0 to 10 in one second, and the clock stops it after one second. A
    /// delay of 0 means the component's own 0.5, which leaves half a second and x = 5; a delay of
    /// 0.2 leaves 0.8 and x = 8.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f)]
    [InlineData(0.2f, 8f)]
    public void A_position_tween_waits_for_the_given_delay_or_else_its_own_and_can_be_stopped(float delay, float x) => Sandbox.Run(rig =>
    {
        var mover = rig.Build("{at: 9, PositionTweenBehaviour: {m_DelayTime: 0.5, m_EndPosition: 10, m_Duration: 1, m_EaseMode: Linear}}")
            .RequireComponent<TweenBehaviour>();
        mover.StartAnim();
        // Starting again replaces the first start, whose longer delay would otherwise pull the
        // second case away from 8.
        mover.StartAnim(delay);
        rig.Advance(1);
        mover.StopAnim();
        rig.Advance(1);

        // The second after StopAnim must change nothing.
        Assert.Equal(x, mover.Transform.LocalPosition.X, 0.01f);
    });

    [Fact]
    public void A_spinner_keeps_one_tween_however_often_it_is_switched_on() => Sandbox.Run(rig =>
    {
        var wheel = rig.Build("RotateForever: {m_Duration: 4}");
        wheel.SetActive(false);
        wheel.SetActive(true);
        rig.Advance(5);

        // Switching the object off and on must not stack a second tween. Five seconds at four per
        // turn are one and a quarter turns, seen as -90 degrees.
        Assert.Equal(1, Tweens.PlayingCount);
        Assert.Equal(-90f, Maths.DeltaAngle(0f, wheel.Transform.LocalEulerAngles.Z), 0.1f);
    });
}
