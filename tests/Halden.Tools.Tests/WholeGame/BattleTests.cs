/*
 * Plays level 14 to its end and measures at every step how close any two standing enemies come, so
 * that hits and pushes can't drive them into each other unnoticed.
 */
using Halden.Game;
using Halden.Tools.Playing;
using Vorn;

namespace Halden.Tools.Tests.WholeGame;

public sealed class BattleTests
{
    // An enemy stops this share of two bodies' width behind another.
    private const float StopAtGap = 0.6f;

    [Fact]
    public void Monsters_that_are_hit_and_pushed_back_still_keep_apart_through_a_whole_battle() => Sandbox.Run(rig =>
    {
        var player = new Player(rig, level: 14);
        float closest = float.MaxValue;
        int hits = 0;
        // Counts the times the hit mark is shown; the event's other arguments add nothing.
        EventSystem.S.Register(EventID.OnAimEnemy, (_, args) => hits += args is [HudMark.Show, ..] ? 1 : 0);

        // PlayUntil asks this condition before each step of the pilot, which makes it the place to
        // measure every frame.
        player.PlayUntil(() =>
        {
            // Enemies below the ground, dying or without a state are left out, as they may overlap
            // others.
            var standing = Scenes.FindComponents<EnemyBase>()
                .Where(enemy => enemy.Transform.LocalPosition.Y >= 0f && enemy.fsm.currName is not (EnemyState.Die or EnemyState.Null))
                .Select(enemy => (At: enemy.Transform.Position.WithY(0f), Radius: enemy.RequireComponent<Collider>().Bounds.Size.X / 2f))
                .ToList();
            for (int i = 0; i < standing.Count; i++)
            {
                for (int j = i + 1; j < standing.Count; j++)
                {
                    // 1 means that two bodies just touch. Two of radius 0.5 with centres 0.7 apart
                    // give 0.7, which is still allowed.
                    float apart = Vector3.Distance(standing[i].At, standing[j].At) / (standing[i].Radius + standing[j].Radius);
                    closest = MathF.Min(closest, apart);
                }
            }

            return Sight.Phase is Phase.Victory or Phase.Defeat;
        });

        Assert.Equal(Phase.Victory, Sight.Phase);
        // Without plenty of hits the battle wouldn't have tested the pushing back.
        Assert.True(hits > 50, $"{hits} hits");
        Assert.InRange(closest, StopAtGap, float.MaxValue);
    });
}
