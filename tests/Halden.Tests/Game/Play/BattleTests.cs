/*
 * Plays short battles from start to finish and checks their rules: ammunition, the aim hint,
 * clearing, losing, and the lives of monsters and bosses. OnShortLevel sets up each level, with
 * the spawner text choosing the wave, and ReachBattle advances to the fight and returns an enemy.
 * Strike then deals damage directly, while RunUntil and Advance move the game on. State is read
 * from the static Manager and Runner, and from Time.Scale, which shows pauses and slow motion.
 */
using Halden.Game;
using Vorn;
using static Halden.Tests.Game.Play.ShortLevel;

namespace Halden.Tests.Game.Play;

public class BattleTests
{
    [Fact]
    public void The_last_bullet_must_land_before_the_game_pauses_for_more() => OnShortLevel("", rig =>
    {
        rig.ReachBattle();
        // curScore is the ammunition. After 0.7 seconds both shots are fired and still flying, so
        // the game must not have paused yet.
        Manager.curScore = 2;

        Pointer.ReportPress(new Vector2(20f, 1000f));
        rig.Advance(0.7);
        Assert.Equal((0, 2, 1f), (Manager.curScore, Runner.exitBulletInScene, Time.Scale));

        rig.RunUntil(() => IsOpen(UIID.BulletPanel));
        Assert.Equal((0, 0f), (Runner.exitBulletInScene, Time.Scale));
    });

    [Fact]
    public void The_hint_marks_the_nearest_monster_until_that_one_is_hit() => OnShortLevel("", rig =>
    {
        var hints = new List<int>();
        EventSystem.S.Register(EventID.ShowAimTip, (_, args) => hints.Add((int)args[0]));
        rig.ReachBattle();
        rig.RunUntil(() => Scenes.FindComponents<EnemyBase>().Count(enemy => enemy.fsm.currName == EnemyState.Move) == 2);
        var (near, far) = (Scenes.FindComponents<EnemyBase>()[1], Scenes.FindComponents<EnemyBase>()[0]);
        // The spawner is the reference point, and the lower Z is the nearer one, so the two stand
        // 8 apart in depth.
        near.Transform.Position = Runner.Spawner.Transform.Position + new Vector3(-1f, 0f, -4f);
        far.Transform.Position = Runner.Spawner.Transform.Position + new Vector3(1f, 0f, 4f);
        rig.Advance(0.2);

        rig.Strike(far, power: 1);
        // Show may be sent repeatedly, so only distinct marks are compared. Hitting the far
        // monster must not have sent Hide.
        Assert.Equal([HudMark.Show], hints.Distinct());

        rig.Strike(near, power: 1);
        rig.Advance(1);
        Assert.Equal(HudMark.Hide, hints[^1]);
    }, spawner: "enemyNum: 2");

    [Fact]
    public void The_level_is_cleared_only_when_the_monsters_still_to_come_are_dead_too() => OnShortLevel("", rig =>
    {
        rig.Strike(rig.ReachBattle(), power: 1000);
        Assert.False(Runner.stopShoot);

        rig.RunUntil(() =>
        {
            // Searches again on each poll, since monsters keep arriving until all five have come.
            foreach (var enemy in Scenes.FindComponents<EnemyBase>().Where(enemy => enemy.fsm.currName == EnemyState.Move))
            {
                rig.Strike(enemy, power: 1000);
            }

            return IsOpen(UIID.WinPanel);
        });

        Assert.Equal((100, 1f), (StoredSettings.GetInt("Dimond_Velbin"), Time.Scale));
        Assert.Equal(["success"], Results());
    }, spawner: "enemyNum: 5");

    [Fact]
    public void An_enemy_at_the_castle_damages_it_once_an_attack() => OnShortLevel("", rig =>
    {
        var enemy = rig.ReachBattle();
        var animator = enemy.RequireComponent<Animator>();

        // Progress counts whole loops, so 3.1 means three finished attacks and the start of a
        // fourth that hasn't struck yet.
        rig.RunUntil(() => animator.ProgressOf("Base Layer.Attack") >= 3.1f, seconds: 60);

        Assert.Equal(100 - (3 * enemy.power), Manager.curCastleHp);
    });

    [Fact]
    public void A_kill_after_the_castle_fell_wins_nothing_and_the_level_is_lost_once() => OnShortLevel("", rig =>
    {
        var enemy = rig.ReachBattle();
        EventSystem.S.Send(EventID.CastleReduceHp, 100);
        // The castle is already at 0, so this second hit must not record another failure.
        EventSystem.S.Send(EventID.CastleReduceHp, 10);
        rig.Strike(enemy, power: 1000);
        rig.Advance(8);

        Assert.Equal((true, false, 0), (IsOpen(UIID.FailPanel), IsOpen(UIID.WinPanel), Manager.DimondNum));
        Assert.Equal(["fail"], Results());
    });

    [Fact]
    public void A_pending_clear_dies_with_its_level_and_the_time_scale_still_comes_back() => OnShortLevel("", rig =>
    {
        rig.Strike(rig.ReachBattle(), power: 1000);
        Assert.Equal(0.3f, Time.Scale);

        // Restarts during the slow motion that follows the kill, before the clear is carried out.
        // Eight seconds are then ample for a leftover clear to pay out or end the new level.
        Manager.StartGame();
        rig.Advance(8);

        Assert.Equal((0, false, 1f), (Manager.DimondNum, Runner.isEnd, Time.Scale));
    });

    [Fact]
    public void A_dead_enemy_stays_dead_and_harmless_when_it_slides_out_of_the_attack_area() => OnShortLevel("", rig =>
    {
        var enemy = rig.ReachBattle();
        var claws = enemy.Transform.Require("AtkTrigger").SceneObject;
        rig.RunUntil(() => claws.IsActive, seconds: 60);

        rig.Strike(enemy, power: 1);
        Assert.False(claws.IsActive);

        // Killed while it is still in the area: a flinch's own push may already have carried it out.
        rig.RunUntil(() => claws.IsActive, seconds: 60);
        rig.Strike(enemy, power: 1000);
        // Carries the body out of the attack area, which must not wake it into another state.
        enemy.Transform.TweenZ(enemy.Transform.Position.Z + 5f, 0.1f);

        // Stops at either outcome, so a revived enemy fails the assertion below at once instead of
        // running out the wait.
        rig.RunUntil(() => enemy.IsDestroyed || enemy.fsm.currName != EnemyState.Die);
        Assert.True(enemy.IsDestroyed);
    });

    [Theory]
    [InlineData(EnemyBase.DroppingBoss)]
    [InlineData(EnemyBase.RisingBoss)]
    public void A_boss_makes_its_entrance_before_the_battle_and_stays_when_it_is_dead(int look) => OnShortLevel("", rig =>
    {
        // Before the boss has spawned the lookup is null, and the comparison is simply false.
        rig.RunUntil(() => Scenes.FindComponent<EnemyBoss>()?.fsm.currName == EnemyState.Ready);
        Assert.False(Runner.canAim);

        var boss = rig.ReachBattle();
        Assert.Equal((look, 1f), (boss.bossType, Time.Scale));
        Assert.Equal(30f, Manager.cameraCtl.cameraFollow.FieldOfView, 0.1f);

        rig.Strike(boss, power: 10_000);
        rig.RunUntil(() => IsOpen(UIID.WinPanel));
        // Unlike an ordinary monster, which is destroyed after dying, the boss must still exist
        // when the win panel opens.
        Assert.True(boss.IsAlive());
    }, spawner: $"isBoss: true, bossType: {look}");
}
