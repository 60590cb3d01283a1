/*
 * Plays the cast's animators with the parameters that the game would set and checks which states
 * and events result. Performer stands on each figure, turns cue text into bools and triggers, and
 * collects animation events. Bools stay on until a cue clears them, so each step of a script
 * builds on those before it.
 */
namespace Halden.Tools.Tests.Art.Cast;

public class CastAnimatorTests
{
    public static TheoryData<string> Enemies => ["MonsterBodyA", "MonsterBodyB", "BossBody0", "BossBody1"];

    /// <summary>
    /// Steps are split by semicolons and the cues within one are set in the same frame. In the
    /// fourth case Finish is ignored while Move is on, then leads to Attack once Idle replaces
    /// Move.
    /// </summary>
    [Theory]
    [InlineData("+Idle; -Idle +Ready; -Ready +Move", "Idle Ready Run")]
    [InlineData("+Move; -Move +Jump; +JumpFall; -Jump -JumpFall; +Jump; -Jump; +Move", "Run Jump Fall Bounce Jump Bounce Run")]
    [InlineData("+Jump; -Jump; +Finish; +Attack; -Attack +Move", "Jump Bounce Bounce Attack Run")]
    [InlineData("+Move; +Finish; -Move +Idle; -Finish; !InShoot; !DoShoot; !DoShoot +Finish", "Run Run Attack Soar Aim Aim Dance")]
    [InlineData("+Move; -Move +Die; +Jump +Attack +Move +Idle +Finish !InShoot", "Run Die Die")]
    public void The_runner_settles_in_the_state_that_the_game_means(string script, string expected) => Sandbox.Run(rig =>
    {
        var runner = Performer.Of(rig, "RunnerBody");

        var states = script.Split("; ").Select(cues =>
        {
            runner.Cue(cues);
            rig.Advance(2);
            return runner.State;
        });

        // The sequence is lazy, so joining it here is what plays the script. The log can be
        // checked only after this.
        Assert.Equal(expected, string.Join(' ', states));
        Assert.Empty(rig.Log);
    });

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void Only_the_finish_blasts_and_only_after_the_game_has_seen_its_moment(int framesPerSecond) =>
        Sandbox.Run(new RigOptions { FramesPerSecond = framesPerSecond }, rig =>
        {
            var runner = Performer.Of(rig, "RunnerBody");
            runner.Cue("+Attack");
            rig.Advance(3);
            Assert.Equal("Attack", runner.State);
            Assert.Empty(runner.Events);

            runner.Cue("-Attack +Idle +Finish");
            // One frame lets the animator leave the earlier Attack, which has the same name and
            // could already meet the condition below.
            rig.Step();
            // Slow frames may overshoot 0.35. Even then the blast must not have come before this
            // progress can be read.
            rig.RunUntil(() => runner is { State: "Attack", Progress: >= 0.35f });
            Assert.Empty(runner.Events);

            foreach (string cues in (string[])["+Finish", "-Finish", "!InShoot", "+Finish"])
            {
                runner.Cue(cues);
                rig.Advance(3);
            }

            Assert.Equal(["Fart"], runner.Events);
        });

    [Fact]
    public void Feet_puff_in_turn_and_every_bounce_lands_but_a_take_off_does_not() => Sandbox.Run(rig =>
    {
        var runner = Performer.Of(rig, "RunnerBody");

        foreach (var (cues, seconds) in new[] { ("+Move", 1), ("-Move +Jump", 0.9), ("-Jump", 1.19), ("+Jump", 0.9) })
        {
            runner.Cue(cues);
            rig.Advance(seconds);
        }

        // Each of the two bounces gives one landing, and the last jump adds none.
        Assert.Equal(["Foot1", "Foot0", "Foot1", "Foot0", "Ass", "Ass"], runner.Events);
    });

    [Theory]
    [MemberData(nameof(Enemies))]
    public void An_enemy_holds_its_entrance_finishes_a_flinch_and_stays_dead(string template) => Sandbox.Run(rig =>
    {
        var enemy = Performer.Of(rig, template);
        Assert.Equal("AimPoint", enemy.Transform.GetChild(0).Name);
        Assert.Equal("Ready", After("!Ready", 5));
        Assert.Equal("Idle", After("+Idle", 1));
        Assert.True(enemy.Progress > 0.9f);
        Assert.Equal("Move", After("-Idle +Move", 2));

        Assert.Equal("Hit", After("-Move !Hit", 0.02));
        // Move is already on, but the flinch has to play out before the enemy obeys it.
        Assert.Equal("Hit", After("+Move", 0.2));
        Assert.Equal("Idle", After("-Move +Idle", 0.3));
        Assert.Equal("Attack", After("-Idle +Attack", 3));
        Assert.Equal("Win", After("-Attack !Win", 3));

        // Both triggers are set in one frame, and death must win over the flinch.
        Assert.Equal("Die", After("!Hit !Die", 2));
        Assert.Equal("Die", After("!Win !Die +Idle +Move", 0.1));
        // A second Die that restarted the state would have put progress back near zero.
        Assert.True(enemy.Progress > 1f);
        Assert.Empty(rig.Log);

        string After(string cues, double seconds)
        {
            enemy.Cue(cues);
            rig.Advance(seconds);
            return enemy.State;
        }
    });
}
