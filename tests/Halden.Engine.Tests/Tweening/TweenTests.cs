/*
 * Checks the easing curves by themselves, then tweens and sequences played inside Sandbox.Run on a
 * rig that moves time by frames. With TenFrames a frame lasts 0.1 seconds, so rig.Step(5) plays
 * half a second and the expected positions can be worked out by hand. Tweens are created first and
 * advance only as the rig is stepped.
 */
namespace Halden.Engine.Tests.Tweening;

public class TweenTests
{
    private static readonly RigOptions TenFrames = new() { FramesPerSecond = 10 };

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The 2,001 samples lie 1/2000 apart, so the limit of 0.04 between neighbours allows
            // steep curves but catches a break between two pieces of one.
            float[] values = [.. Enumerable.Range(0, 2001).Select(i => new Easing(ease).Evaluate(i / 2000f))];
            Assert.Equal((0f, 1f), (values[0], values[^1]));
            Assert.True(values.Zip(values[1..], (a, b) => MathF.Abs(a - b)).Max() < 0.04f, $"{ease} jumps.");
        }
    }

    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void Eases_have_their_usual_shapes(Ease ease, float t, float expected) =>
        Assert.Equal(expected, new Easing(ease).Evaluate(t), 1e-3f);

    [Fact]
    public void The_start_value_is_read_when_the_tween_first_plays() => Sandbox.Run(TenFrames, rig =>
    {
        var mover = new SceneObject("mover").Transform;
        // The delay ends after 5 frames, and the object is moved to 4 after 3. At frame 10 the
        // tween is halfway from 4 to 10, at 7; a start value read on creation would give 5.
        mover.TweenLocalX(10f, 1f).WithDelay(0.5f);
        rig.Step(3);
        mover.LocalPosition = new Vector3(4f, 7f, 0f);
        rig.Step(7);

        Assert.Equal(7f, mover.LocalPosition.X, 1e-3f);
        Assert.Equal(7f, mover.LocalPosition.Y);
    });

    [Fact]
    public void A_looped_sequence_restarts_from_its_start_values_and_calls_once_a_loop() => Sandbox.Run(TenFrames, rig =>
    {
        var mover = new SceneObject("mover").Transform;
        var heard = new List<string>();
        // One loop lasts 2 seconds: pause to 0.5, X to 4 by 1.5 with Y beside it until 1.0, then X
        // to 6 by 2.0. Frame 18 is 0.3 of 0.5 seconds into the last move, so X is 4 + 0.6 * 2 =
        // 5.2. Frame 22 falls in the second loop's pause, back at the start.
        new Sequence()
            .AppendPause(0.5f)
            .Append(mover.TweenLocalX(4f, 1f))
            .Join(mover.TweenLocalY(2f, 0.5f).OnComplete(() => heard.Add("step")))
            .Append(mover.TweenLocalX(6f, 0.5f))
            .AppendCall(() => heard.Add("call"))
            .WithLoops(2)
            .OnComplete(() => heard.Add("done"));

        rig.Step(18);
        Assert.Equal(5.2f, mover.LocalPosition.X, 1e-3f);
        rig.Step(4);
        Assert.Equal(Vector3.Zero, mover.LocalPosition);
        rig.Step(30);
        Assert.Equal(new Vector3(6f, 2f, 0f), mover.LocalPosition);
        Assert.Equal(["step", "call", "step", "call", "done"], heard);
    });

    [Fact]
    public void A_sequence_killed_by_its_own_call_goes_no_further() => Sandbox.Run(TenFrames, rig =>
    {
        int calls = 0;
        var sequence = new Sequence();
        // A loop lasts 0.02 seconds, so one frame spans five of them. The kill must also stop the
        // loops left in the same frame.
        sequence.InsertCall(0.02f, () => { calls++; sequence.Kill(); }).WithLoops(Tween.Forever);
        rig.Step(3);

        Assert.Equal(1, calls);
    });

    [Fact]
    public void At_time_scale_0_only_real_time_tweens_go_on() => Sandbox.Run(rig =>
    {
        Time.Scale = 0f;
        // Even a delay of zero length stays incomplete while game time stands still.
        var (game, real) = (Tweens.Delay(0f, null), Tweens.Delay(0.5f, null).OnRealTime());
        rig.Advance(1);

        Assert.Equal((false, true), (game.IsComplete, real.IsComplete));
    });

    [Fact]
    public void Tweens_end_quietly_by_target_or_with_it_and_a_bare_call_outlives_all() => Sandbox.Run(rig =>
    {
        var (killed, destroyed) = (new SceneObject("killed").Transform, new SceneObject("destroyed").Transform);
        var heard = new List<string>();
        killed.TweenScale(2f, 1f).OnComplete(() => heard.Add("killed"));
        new Sequence().Append(destroyed.TweenX(1f, 1f)).WithLoops(Tween.Forever);
        // The throwing call must neither stop the next one from being heard nor be lost: the rig
        // hands over exactly one exception.
        Tweens.Delay(1f, () => throw new InvalidOperationException());
        Tweens.Delay(1f, () => heard.Add("bare"));
        rig.Step();

        Tweens.Kill(killed);
        destroyed.SceneObject.Destroy();
        rig.Advance(2);

        Assert.Equal(["bare"], heard);
        Assert.Equal(0, Tweens.PlayingCount);
        Assert.Single(rig.TakeExceptions());
    });

    /// <summary>
    /// From 30 to 330 the shortest way is -60, halfway at 0. Beyond360 goes the full +300, halfway
    /// at 180. Added turns by 330, halfway at 195.
    /// </summary>
    [Theory]
    [InlineData(Turning.Shortest, 330f, 0f)]
    [InlineData(Turning.Beyond360, 330f, 180f)]
    [InlineData(Turning.Added, 330f, 195f)]
    public void A_turn_from_30_degrees_is_halfway_where_its_mode_says(Turning turning, float angle, float halfway) =>
        Sandbox.Run(TenFrames, rig =>
        {
            var wheel = rig.Build("turn: [0, 0, 30]").Transform;
            wheel.TweenLocalRotation(new Vector3(0f, 0f, angle), 1f, turning);
            rig.Step(5);

            // DeltaAngle is used because 0 and 359.99 degrees are nearly the same turn.
            Assert.Equal(0f, Maths.DeltaAngle(halfway, wheel.LocalEulerAngles.Z), 0.01f);
        });
}
