/*
 * Plays small animator controllers, written as YAML, on a root with Hips and Leg below it, and
 * checks states, poses, events and messages. The Run helper registers the graph as the asset Test,
 * builds the objects and hands the Rig and the Animator to the test's body. Parameters set on the
 * Animator act only when the Rig steps a frame, so tests set them, advance time and then read
 * CurrentState or the bones. Play differs: its pose can be read at once.
 */
namespace Halden.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Rules under any apply whichever state is playing, unless except names it. Move mixes two
    /// looping clips by Blend: at 0.5 the cycle lasts 0.75 s and the leg is raised by 3. Of these
    /// states, only Move keys the leg's position.
    /// </summary>
    private const string Monster = """
        bools: [Move, Cheer]
        triggers: [Hit, Die]
        floats: {Blend: 0}
        fade: 0.2
        any:
          - {to: Die, when: Die}
          - {to: Hit, when: Hit, except: Die}
          - {to: Cheer, when: Cheer}
        states:
          Idle: {clip: {length: 1, loop: true}, next: {to: Move, when: Move}}
          Move:
            blend: Blend
            clips:
              0: {length: 1, loop: true, tracks: {Leg: {move: [0, 2, 0]}}}
              1: {length: 0.5, loop: true, tracks: {Leg: {move: [0, 4, 0]}}}
            next: {to: Idle, when: not Move}
          Hit: {clip: {length: 0.3, tracks: {Hips/Leg: {scale: 2}}}, next: {to: Idle}}
          Cheer: {clip: {length: 1, loop: true}}
          Die: {clip: {length: 0.5}}
        """;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_trigger_restarts_its_state_whose_end_is_always_seen(int fps) => Run(Monster, fps, (rig, animator) =>
    {
        animator.SetTrigger("Hit");
        Assert.True(animator.CurrentState.IsName("Base Layer.Idle"));
        rig.Advance(0.2);
        Assert.True(animator.CurrentState is { Name: "Base Layer.Hit", NormalizedTime: > 0.6f });

        animator.SetTrigger("Hit");
        rig.Step();
        // The trigger restarts the state that is already playing: one frame at 30 fps is 0.033 /
        // 0.3 = 0.11 of the clip, still below 0.2.
        Assert.True(animator.CurrentState is { Name: "Base Layer.Hit", NormalizedTime: < 0.2f });

        // Hit goes on to Idle when its clip ends, yet some frame must show it at 1 or more, or
        // code that waits for the end would miss it.
        rig.RunUntil(() => animator.CurrentState is { Name: "Base Layer.Hit", NormalizedTime: >= 1f }, seconds: 1);
        rig.Advance(3);
        Assert.Equal("Base Layer.Idle", animator.CurrentState.Name);
        Assert.Equal(3f, animator.CurrentState.NormalizedTime, 0.01f);
    });

    [Fact]
    public void Neither_a_held_bool_nor_an_excepted_trigger_disturbs_a_state() => Run(Monster, 60, (rig, animator) =>
    {
        animator.SetBool("Cheer", true);
        rig.Advance(2);
        // Cheer's condition holds all the time; if it entered itself again each frame, its time
        // would stay near 0 instead of reaching 2.
        Assert.True(animator.CurrentState is { Name: "Base Layer.Cheer", NormalizedTime: > 1.9f });

        animator.SetBool("Cheer", false);
        animator.SetTrigger("Hit");
        animator.SetTrigger("Die");
        rig.Advance(1);
        // Hit is set as well, but Die is excepted from it. Die's time is 1 s / 0.5 s = 2, as it
        // counts on past the end of a clip that does not loop.
        Assert.True(animator.CurrentState is { Name: "Base Layer.Die", NormalizedTime: > 1.9f });
    });

    [Fact]
    public void Fades_and_blends_mix_poses_and_an_unkeyed_bone_returns_to_rest() => Run(Monster, 60, (rig, animator) =>
    {
        var leg = animator.Transform.Require("Hips/Leg");
        leg.LocalEulerAngles = new Vector3(0, 30, 0);
        animator.SetFloat("Blend", 0.5f);
        animator.SetBool("Move", true);
        rig.Advance(0.1);
        Assert.True(animator.IsInTransition);
        // Halfway through the fade of 0.2 s, half of Move's offset of 3 is added to the resting
        // height of 1.
        Assert.Equal(1f + 1.5f, leg.LocalPosition.Y, 0.01f);

        rig.Advance(1.4);
        Assert.False(animator.IsInTransition);
        Assert.Equal(1f + 3f, leg.LocalPosition.Y, 0.01f);
        Assert.Equal(1.5f / 0.75f, animator.CurrentState.NormalizedTime, 0.01f);

        animator.SetBool("Move", false);
        rig.Advance(0.1);
        animator.SetTrigger("Die");
        leg.LocalEulerAngles = new Vector3(0, 50, 0);
        rig.Step();
        // Die interrupts the fade to Idle at its midpoint and must start from the mixed height of
        // about 2.5; starting from the full pose of Move or Idle would make the leg jump to 4 or
        // 1.
        Assert.InRange(leg.LocalPosition.Y, 2.4f, 2.5f);

        rig.Advance(0.3);
        // Die has no track for the leg, so its position returns to rest. No clip keys the
        // rotation, so the 50 degrees set by code remain.
        Assert.Equal(new Vector3(0, 1, 0), leg.LocalPosition);
        Assert.Equal(50f, leg.LocalEulerAngles.Y, 0.01f);
    });

    [Theory]
    [InlineData(30, true, 1, 3)]
    [InlineData(60, true, 1, 3)]
    [InlineData(144, true, 1, 3)]
    [InlineData(30, true, 20, 60)]
    [InlineData(30, false, 20, 1)]
    [InlineData(144, false, 1, 1)]
    public void Events_are_sent_once_a_cycle_and_in_order(int fps, bool loop, int speed, int cycles) => Run(
        $"states: {{Run: {{clip: {{length: 0.25, loop: {loop}, events: {{0.5: [Hear 2, Hear], 0: Hear 1, 1: Hear 3}}}}}}}}",
        fps,
        (rig, animator) =>
        {
            animator.SceneObject.AddComponent<Diary>().Enabled = false;
            animator.Speed = speed;
            // At speed 20 and 30 fps one frame covers 20 / 30 / 0.25 = 2.67 cycles, so events of
            // several cycles fall due together. A clip without a loop is also run past 3, to show
            // that its events are not repeated.
            rig.RunUntil(() => animator.CurrentState.NormalizedTime > Math.Max(cycles, 3));

            // Keeps the last character of each entry, which is d for the event without an
            // argument. A cycle reads 12d3: sorted by time, not by the file's order, and as listed
            // where times are equal.
            string[] heard = [.. Diary.Take().Split(", ").Where(entry => entry.Contains("heard")).Select(entry => entry[^1..])];
            Assert.StartsWith(string.Concat(Enumerable.Repeat("12d3", cycles)), string.Concat(heard));
            Assert.Equal(loop ? (int)animator.CurrentState.NormalizedTime : 1, heard.Count(entry => entry == "3"));
        });

    [Fact]
    public void A_loop_wraps_round_and_a_mirrored_track_takes_the_other_side() => Run(
        """
        states:
          Run:
            clip:
              length: 1
              loop: true
              tracks:
                Hips: {turn: {0.25: [10, 20, 0], 0.75: [30, 40, 0]}, move: [1, 0, 0]}
                Leg: {mirror: Hips, delay: 0.5}
                .: {turn: [[0, 0, 0], [0, 360, 0]]}
        """,
        60,
        (rig, animator) =>
        {
            var (hips, leg) = (animator.Transform.Require("Hips"), animator.Transform.Require("Hips/Leg"));
            animator.Play("Base Layer.Run", 2f);
            // Time 2 is the start of a cycle, midway between the key at 0.75 and the one at 0.25
            // of the next cycle, so Y is halfway between 40 and 20.
            Assert.Equal(30f, hips.LocalEulerAngles.Y, 0.01f);

            animator.Play("Run", 0.25f);
            // Half a cycle away from 0.25 the hips are turned by (30, 40, 0). Mirroring negates Y,
            // giving 320, and likewise the X offset.
            Assert.Near(new Vector3(30, 320, 0), leg.LocalEulerAngles, 0.01f);
            Assert.Equal(-1f, leg.LocalPosition.X);
            // A quarter of the way from 0 to 360 is 90; the turn must not collapse because both
            // ends face the same way.
            Assert.Equal(90f, animator.Transform.LocalEulerAngles.Y, 0.01f);
        });

    [Fact]
    public void It_stands_still_at_time_scale_zero_when_paused_and_when_switched_off() => Run(Monster, 60, (rig, animator) =>
    {
        animator.SetBool("Move", true);
        foreach (var (scale, paused, enabled) in new[] { (0f, false, true), (1f, true, true), (1f, false, false) })
        {
            (Time.Scale, animator.IsPaused, animator.Enabled) = (scale, paused, enabled);
            rig.Advance(0.2);
            Assert.Equal(new AnimatorStateInfo("Base Layer.Idle", 0f), animator.CurrentState);
        }
    });

    [Theory]
    [InlineData("bool", "Finnish")]
    [InlineData("bool", "Hit")]
    [InlineData("trigger", "Move")]
    [InlineData("float", "Speed")]
    [InlineData("state", "Nap")]
    public void A_name_that_the_controller_lacks_is_warned_of_once_for_all_its_objects(string what, string name) => Run(
        Monster,
        60,
        (rig, animator) =>
        {
            var other = animator.SceneObject.Copy().RequireComponent<Animator>();
            // Two objects that share a controller ask six times in all, but only the first request
            // may warn, under that object's name.
            for (int frame = 0; frame < 3; frame++)
            {
                foreach (var each in new[] { animator, other })
                {
                    Action<string> ask = what switch
                    {
                        "bool" => missing => each.SetBool(missing, true),
                        "trigger" => each.SetTrigger,
                        "float" => missing => each.SetFloat(missing, 1f),
                        _ => missing => each.Play(missing),
                    };
                    ask(name);
                }

                rig.Step();
            }

            string warning = $"The animator controller 'Test' of '{animator.Name}' has no {what} '{name}'.";
            Assert.Equal([warning], rig.TakeMissingNames());
            Assert.Equal("Base Layer.Idle", animator.CurrentState.Name);
        });

    [Theory]
    [InlineData("{clip: {length: 1}, next: {to: Nap}}", "There is no state 'Nap'")]
    [InlineData("{clip: {length: 1}, next: {to: A, when: Go}}", "'Go' is not a declared")]
    [InlineData("{clip: Gone}", "There is no AnimationClip 'Gone'")]
    [InlineData("{clip: {length: 1, tracks: {Leg: {spin: 1}}}}", "'spin' is none of")]
    [InlineData("{clip: {length: 2, tracks: {Leg: {move: {0: 0, 2: 1}}}}}", "Times are fractions")]
    [InlineData("{clip: {length: 1, tracks: {Leg: {move: {1: 0, 0: 1}}}}}", "times must rise")]
    public void A_mistake_in_the_file_is_reported_with_its_line(string state, string problem) => Sandbox.Run(
        new RigOptions { Assets = { ["Bad.animator.yaml"] = $"states:\n  A: {state}" } },
        rig =>
        {
            string message = Assert.Throws<AssetException>(() => Assets.Require<AnimatorGraph>("Bad")).Message;
            Assert.StartsWith("Bad.animator.yaml:2:", message);
            Assert.Contains(problem, message);
        });

    [Fact]
    public void A_curve_passes_through_its_keys_without_overshooting()
    {
        var curve = new Curve((0f, 0f), (0.1f, 0.9f), (0.8f, 1f), (1f, 1f), (2f, 0f));
        float[] rise = [.. Enumerable.Range(0, 101).Select(step => curve.Evaluate(step / 100f))];

        // Sorting changes nothing only if the curve does not fall between 0 and 1; an overshoot at
        // the level end after the steep start would show here.
        Assert.Equal(rise.Order(), rise);
        // Before the first key and after the last the curve holds their values, and between the
        // two equal keys it stays at 1.
        Assert.Equal([0f, 0.9f, 1f, 0.5f, 0f], new[] { -1f, 0.1f, 0.9f, 1.5f, 3f }.Select(curve.Evaluate));
    }

    private static void Run(string graph, int fps, Action<Rig, Animator> body) => Sandbox.Run(
        new RigOptions { FramesPerSecond = fps, Assets = { ["Test.animator.yaml"] = graph } },
        rig => body(
            rig,
            rig.Build("{Animator: {graph: Test}, children: [{name: Hips, children: [{name: Leg, at: [0, 1, 0]}]}]}")
                .RequireComponent<Animator>()));
}
