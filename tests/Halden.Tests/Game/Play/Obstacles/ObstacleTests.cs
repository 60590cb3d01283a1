/*
 * Builds single obstacles from short templates and compares their motion over time with expected
 * values. The rhythm test takes one measure, such as a position, a child's width or an angle,
 * right after the start event and then every half second. The other tests use shipped pieces: a
 * lift bar alone in the sandbox, and a boulder on a short level with a real runner to roll into.
 */
using Halden.Game;
using Vorn;
using static Halden.Tests.Game.Play.ShortLevel;

namespace Halden.Tests.Game.Play.Obstacles;

public class ObstacleTests
{
    // What is measured of each, at the start of the run and then every half second, into the second cycle.
    [Theory]
    [InlineData("Chilun: {originPos: [1.5, 0.6], timeSpeed: 2}", "x", new[] { 1.5f, 0f, -1.5f, 0f, 1.5f, 0f, -1.5f })]
    [InlineData("Chilun: {originPos: [1, 0], timeSpeed: 4}", "roll", new[] { 0f, 90f, 180f, -90f, 0f, -90f, 180f, 90f, 0f, 90f })]
    [InlineData("Chilun: {originPos: [-1, 0], timeSpeed: 4}", "roll", new[] { 0f, -90f, 180f, 90f, 0f, 90f, 180f, -90f, 0f, -90f })]
    [InlineData("Chuizi: {timeSpeed: 4}", "swing", new[] { 60f, 42.4f, 0f, -42.4f, -60f, -42.4f, 0f, 42.4f, 60f, 42.4f })]
    [InlineData("Cube: {}", "left", new[] { 3f, 2f, 1f, 2f, 3f, 2f })]
    [InlineData("Cube: {}", "right", new[] { 1f, 2f, 3f, 2f, 1f, 2f })]
    [InlineData("StingBar: {isWaitForStartGame: true, rotSpeed: 90}", "yaw", new[] { 0f, -45f, -90f, -135f })]
    [InlineData("StingBar: {}", "yaw", new[] { 0f, 0f })]
    [InlineData("Tuoluo: {isWaitForStartGame: true, timeSpeed: 0.5483, Ellipse_a: 2}\nat: [1, 0, 0]", "x", new[] { 1f, 1f, -1f, 1f, 3f })]
    [InlineData("Tuoluo: {isWaitForStartGame: true, timeSpeed: 0.5483, Ellipse_b: 2}\nat: [0, 0, 9]", "z", new[] { 9f, 11f, 9f, 7f, 9f })]
    [InlineData("StingBoard: {type: 1, life: 1}\nturn: [-90, 0, 0]", "facing", new[] { 1f, 1f, 1f, -1f, -1f, -1f, 1f, 1f, 1f, -1f })]
    [InlineData("StingBoard: {life: 1}\nturn: [90, 0, 0]", "facing", new[] { -1f, -1f, -1f, 1f, 1f, 1f, -1f, -1f, -1f, 1f })]
    public void An_obstacle_waits_for_the_run_and_then_keeps_its_rhythm(
        string template, string measure, float[] expected) => Sandbox.Run(rig =>
    {
        // Each piece gets two children, the first three times as wide, for the kinds that move
        // their children. The Cube cases trade width between the two, and the sum stays 4: 3 + 1,
        // 2 + 2, 1 + 3.
        var piece = rig.Build(template + "\nchildren: [{scale: [3, 1, 1]}, {}]").Transform;
        rig.Advance(0.7);
        EventSystem.S.Send(EventID.OnStartGame);

        // The first value is taken with no time passed since the event, so movement during the 0.7
        // seconds before it would show here. At a rotSpeed of 90 the yaw is then -45 after half a
        // second and -90 after a whole one.
        foreach (float value in expected)
        {
            float error = measure switch
            {
                "x" => piece.Position.X - value,
                "z" => piece.Position.Z - value,
                "left" => piece.GetChild(0).LocalScale.X - value,
                "right" => piece.GetChild(1).LocalScale.X - value,
                "facing" => piece.Forward.Y - value,
                "roll" => RadiansBetween(piece.EulerAngles.Z, value),
                "swing" => RadiansBetween(piece.GetChild(0).EulerAngles.Z, value),
                _ => RadiansBetween(piece.EulerAngles.Y, value),
            };
            // One tolerance serves lengths and angles alike, because angles are compared in
            // radians: 0.02 is a little over one degree.
            Assert.True(MathF.Abs(error) < 0.02f, $"{Time.GameSeconds:F1} s: {error} off {value}");
            rig.Advance(0.5);
        }

        // The remainder brings the difference into the range from -180 to 180, so a measured 270
        // matches an expected -90: the difference of 360 becomes 0.
        static float RadiansBetween(float degrees, float others) => MathF.IEEERemainder(degrees - others, 360f) * Maths.DegToRad;
    });

    [Fact]
    public void A_lift_bar_is_animated_only_from_the_start_of_the_run() => Sandbox.Run(rig =>
    {
        var bar = rig.Build("use: Track/LiftBar").Transform.Require("Bar");
        float rest = bar.Position.Y;
        // The same 1.2 seconds pass before and after the start, so the bar's rest can't be put
        // down to too short a wait.
        rig.Advance(1.2);
        Assert.Equal(rest, bar.Position.Y);

        EventSystem.S.Send(EventID.OnStartGame);
        rig.Advance(1.2);
        Assert.True(bar.Position.Y > rest + 1f);
    });

    [Fact]
    public void A_boulder_hangs_until_the_runner_is_near_and_then_rolls_into_it() => OnShortLevel(
        "{name: Rock, use: Track/Boulder, at: [0, 3, 26]}",
        rig =>
        {
            var rock = Scenes.FindComponents<Ball>()[0];
            rig.RunUntil(() => Runner.Transform.Position.Z > 4f);
            Assert.Equal((3f, true), (rock.Transform.Position.Y, rock.trigger.IsActive));

            // Measuring starts once the rock has rolled a full unit from 26. It comes towards the
            // runner, so its Z falls, by half of rollSpeed in half a second.
            rig.RunUntil(() => rock.Transform.Position.Z < 25f);
            float before = rock.Transform.Position.Z;
            rig.Advance(0.5);
            Assert.Equal(rock.rollSpeed / 2f, before - rock.Transform.Position.Z, 0.2f);
            Assert.False(rock.trigger.IsActive);

            rig.RunUntil(() => State == PlayerState.Die, seconds: 3);
        });
}
