/*
 * Tests the battle with the monsters' own behaviour in view: flinching, being pushed, crowding,
 * and what they do once the castle falls. OnShortLevel builds the level from its spawner text, and
 * ReachBattle returns the first opponent. Damage comes either from Strike, which needs no shot, or
 * from real bullets where the direction or the hit itself matters. Most checks poll a monster's
 * fsm through RunUntil, so they depend on states being reached rather than on fixed times.
 */
using Halden.Game;
using Vorn;
using static Halden.Tests.Game.Panels.OnScreen;
using static Halden.Tests.Game.Play.ShortLevel;

namespace Halden.Tests.Game.Play.Enemies;

public class BattleTests
{
    [Fact]
    public void The_last_bullet_must_land_before_the_game_pauses_for_more() => OnShortLevel("", rig =>
    {
        rig.ReachBattle();
        Manager.curScore = 2;

        // The press is held, so the runner keeps firing until both shots are gone.
        Pointer.ReportPress(new Vector2(20f, 1000f));
        rig.Advance(0.7);
        Assert.Equal((0, 2, 1f), (Manager.curScore, Runner.exitBulletInScene, Time.Scale));

        // The panel may open only once no bullet is in the scene, and it then stops time.
        rig.RunUntil(() => IsOpen(UIID.BulletPanel));
        Assert.Equal((0, 0f), (Runner.exitBulletInScene, Time.Scale));
    });

    [Fact]
    public void The_hint_marks_the_nearest_monster_until_that_one_is_hit() => OnShortLevel("", rig =>
    {
        var hints = new List<int>();
        EventSystem.S.Register(EventID.ShowAimTip, (_, args) => hints.Add((int)args[0]));
        rig.ReachBattle();
        // Both must have spawned and be walking before they are picked by index and moved.
        rig.RunUntil(() => Scenes.FindComponents<EnemyBase>().Count(enemy => enemy.fsm.currName == EnemyState.Move) == 2);
        var (near, far) = (Scenes.FindComponents<EnemyBase>()[1], Scenes.FindComponents<EnemyBase>()[0]);
        near.Transform.Position = Runner.Spawner.Transform.Position + new Vector3(-1f, 0f, -4f);
        far.Transform.Position = Runner.Spawner.Transform.Position + new Vector3(1f, 0f, 4f);
        rig.Advance(0.2);

        // A weak hit on the farther monster must leave the hint showing. Only hitting the marked
        // one, below, ends it.
        rig.Strike(far, power: 1);
        Assert.Equal([HudMark.Show], hints.Distinct());

        rig.Strike(near, power: 1);
        rig.Advance(1);
        Assert.Equal(HudMark.Hide, hints[^1]);
    }, spawner: "enemyNum: 2");

    [Fact]
    public void The_level_is_cleared_only_when_the_monsters_still_to_come_are_dead_too() => OnShortLevel("", rig =>
    {
        rig.Strike(rig.ReachBattle(), power: 1000);
        // One of five is dead, so shooting must go on although the field may be empty for now.
        Assert.False(Runner.stopShoot);

        rig.RunUntil(() =>
        {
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

        // Waits in the animation's own measure: three full attacks, with the fourth only a tenth
        // of the way through, must cost exactly three times the enemy's power.
        rig.RunUntil(() => animator.ProgressOf("Base Layer.Attack") >= 3.1f, seconds: 60);

        Assert.Equal(100 - (3 * enemy.power), Manager.curCastleHp);
    });

    [Fact]
    public void A_kill_after_the_castle_fell_wins_nothing_and_the_level_is_lost_once() => OnShortLevel("", rig =>
    {
        var enemy = rig.ReachBattle();
        EventSystem.S.Send(EventID.CastleReduceHp, 100);
        // Sent when nothing is left to lose, to show that the loss is recorded once.
        EventSystem.S.Send(EventID.CastleReduceHp, 10);
        rig.Strike(enemy, power: 1000);
        rig.Advance(8);

        Assert.Equal((true, false, 0), (IsOpen(UIID.FailPanel), IsOpen(UIID.WinPanel), Manager.DimondNum));
        Assert.Equal(["fail"], Results());
    });

    [Fact]
    public void When_the_castle_falls_the_aim_hint_the_sight_and_the_arrows_over_the_nearest_monster_go() => OnShortLevel("", rig =>
    {
        rig.ReachBattle();
        var arrows = Part<FadeGroup>("AimTip");
        // Waits for both to be fully visible first, as otherwise finding them hidden later would
        // prove nothing.
        rig.RunUntil(() => arrows.Alpha == 1f && Part<FadeGroup>("Aim/Hint").Alpha == 1f);

        EventSystem.S.Send(EventID.CastleReduceHp, 100);
        // Aims again after the fall, which must not bring the hint or the sight back. The 1.5
        // seconds give the arrows time to fade.
        Pointer.ReportPress(new Vector2(360f, 700f));
        rig.Advance(1.5);

        Assert.Equal((0f, false, false), (arrows.Alpha, Shows("Aim/Hint"), Shows("Aim/Sight")));
    });

    [Fact]
    public void The_boss_bar_keeps_under_the_out_of_ammo_offer_and_comes_back_with_the_next_aim() => OnShortLevel("", rig =>
    {
        var boss = rig.ReachBattle();
        var bar = Part<FadeGroup>("EnemyBar");
        // Projects the middle of the boss's collider to the screen, so that a press there aims at
        // the boss.
        var onBoss = Manager.cameraCtl.cameraFollow.WorldToScreenPoint(boss.RequireComponent<Collider>().Bounds.Center).XY;
        int aimed = 0;
        // The list pattern counts only events whose first argument is Show, and an empty argument
        // list counts as none.
        EventSystem.S.Register(EventID.OnAimEnemy, (_, args) => aimed += args is [HudMark.Show, ..] ? 1 : 0);
        // With no ammunition, the press opens the offer instead of firing.
        Manager.curScore = 0;

        Pointer.ReportPress(onBoss);
        rig.RunUntil(() => IsOpen(UIID.BulletPanel));
        rig.Step();
        // The boss was aimed at once, so the bar had a reason to appear, yet it must stay hidden
        // under the offer.
        Assert.Equal((1, 0f, 0f), (aimed, bar.Alpha, Part<FadeGroup>("Aim/Hint").Alpha));

        // The finger must go up first, so that the later press begins a new aim.
        Pointer.ReportRelease(onBoss);
        rig.Press("DeclineButton");
        Manager.curScore = 5;
        Pointer.ReportPress(onBoss);
        rig.Advance(0.1);
        Assert.Equal(1f, bar.Alpha);
    }, spawner: "isBoss: true, bossType: 1");

    [Fact]
    public void A_pending_clear_dies_with_its_level_and_the_time_scale_still_comes_back() => OnShortLevel("", rig =>
    {
        rig.Strike(rig.ReachBattle(), power: 1000);
        Assert.Equal(0.3f, Time.Scale);

        // Starting anew must drop the pending reward and end the slow motion of 0.3.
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
        // A flinch interrupts the attack, so the claws must go off at once rather than stay able
        // to hurt.
        Assert.False(claws.IsActive);

        // Killed while it is still in the area: a flinch's own push may already have carried it out.
        rig.RunUntil(() => claws.IsActive, seconds: 60);
        rig.Strike(enemy, power: 1000);
        // Moves it 5 units in a tenth of a second, so it leaves the attack area while it is still
        // dying.
        enemy.Transform.TweenZ(enemy.Transform.Position.Z + 5f, 0.1f);

        rig.RunUntil(() => enemy.IsDestroyed || enemy.fsm.currName != EnemyState.Die);
        Assert.True(enemy.IsDestroyed);
    });

    [Theory]
    [InlineData(EnemyBase.DroppingBoss)]
    [InlineData(EnemyBase.RisingBoss)]
    public void A_boss_makes_its_entrance_before_the_battle_and_stays_when_it_is_dead(int look) => OnShortLevel("", rig =>
    {
        rig.RunUntil(() => Scenes.FindComponent<EnemyBoss>()?.fsm.currName == EnemyState.Ready);
        Assert.False(Runner.canAim);

        var boss = rig.ReachBattle();
        Assert.Equal((look, 1f), (boss.bossType, Time.Scale));
        // The tolerance allows for a camera that is still easing out of the entrance.
        Assert.Equal(30f, Manager.cameraCtl.cameraFollow.FieldOfView, 0.1f);

        rig.Strike(boss, power: 10_000);
        rig.RunUntil(() => IsOpen(UIID.WinPanel));
        Assert.True(boss.IsAlive());
    }, spawner: $"isBoss: true, bossType: {look}");

    [Fact]
    public void Once_the_castle_has_fallen_it_lies_in_ruins_and_only_a_bullet_that_kills_stops_the_cheering() => OnShortLevel("", rig =>
    {
        var enemy = rig.ReachBattle();
        var claws = enemy.Transform.Require("AtkTrigger").SceneObject;
        // Waits for the middle of an attack, so that the castle falls while the claws are out and
        // the switch to Win has to put them away.
        rig.RunUntil(() => claws.IsActive, seconds: 60);
        var castle = Scenes.FindComponent<CastleLook>()!;
        Assert.Equal((true, false), (castle.whole!.IsActive, castle.ruin!.IsActive));
        EventSystem.S.Send(EventID.CastleReduceHp, 100);
        rig.Step();
        Assert.Equal((false, true), (castle.whole.IsActive, castle.ruin.IsActive));
        // Taken after the fall, so that any push or step from the disturbances shows up below.
        var standing = enemy.Transform.Position;

        // Leaving and entering the attack area and a weak hit would each normally change a
        // monster's state. After the fall each must leave it in Win with its claws off.
        Action[] disturbances = [enemy.OutAttackArea, enemy.InAttackArea, () => rig.Strike(enemy, power: 1), enemy.OutAttackArea];
        foreach (var disturb in disturbances)
        {
            disturb();
            rig.Advance(0.5);
            Assert.Equal((EnemyState.Win, false), (enemy.fsm.currName, claws.IsActive));
        }

        Assert.Equal(standing, enemy.Transform.Position);
        Assert.Equal(0, Manager.curCastleHp);
        rig.Strike(enemy, power: 1000);
        Assert.Equal(EnemyState.Die, enemy.fsm.currName);
    });

    [Theory]
    [InlineData(EnemyBase.DroppingBoss)]
    [InlineData(EnemyBase.RisingBoss)]
    public void A_boss_under_steady_fire_flinches_now_and_then_and_still_reaches_the_castle(int look) => OnShortLevel("", rig =>
    {
        var boss = rig.ReachBattle();
        var animator = boss.RequireComponent<Animator>();
        var flinches = new List<double>();
        bool wasFlinching = false;
        rig.RunUntil(() =>
        {
            // Refills the health before each hit, so that the steady fire never kills the boss.
            boss.hp = boss.hpMax;
            rig.Strike(boss, power: 1);
            bool flinching = animator.CurrentState.IsName("Base Layer.Hit");
            // Records only the moment when a flinch begins: without the flag a single flinch would
            // be added on every poll.
            if (flinching && !wasFlinching)
            {
                flinches.Add(Time.GameSeconds);
            }

            wasFlinching = flinching;
            return Manager.curCastleHp < 100;
        }, seconds: 60);

        // Two starts are needed for one gap. With fewer, the check below would have nothing to
        // test and would pass.
        Assert.True(flinches.Count >= 2, $"{flinches.Count} flinches");
        // Pairs each start with the next, so starts at 4, 7 and 10 give gaps of 3 and 3.
        Assert.All(flinches.Zip(flinches.Skip(1), (first, next) => next - first), gap => Assert.InRange(gap, 2.5, 3.5));
    }, spawner: $"isBoss: true, bossType: {look}");

    [Theory]
    [InlineData(EnemyBase.DroppingBoss)]
    [InlineData(EnemyBase.RisingBoss)]
    public void Every_flinch_of_a_boss_lasts_as_long_as_its_own_clip(int look) => OnShortLevel("", rig =>
    {
        var boss = rig.ReachBattle();
        // Read from the shipped clip, so the expected time follows the asset if its length
        // changes.
        float flinch = Assets.Require<AnimationClip>("Cast/Clips/Enemy/Flinch").Length;
        var stints = new List<double>();
        // NaN means that no flinch is being timed. A start sets it and the end clears it again.
        double began = double.NaN;
        long frames = 0;
        rig.RunUntil(() =>
        {
            // Steady fire, a shot every fifth of a second, that never kills.
            if (frames++ % 12 == 0)
            {
                boss.hp = boss.hpMax;
                // Puts a copy of the runner's bullet inside the boss, so the hit comes from a
                // bullet and not from Strike.
                Runner.bullet.Copy(boss.RequireComponent<Collider>().Bounds.Center, Quaternion.Identity);
            }

            bool flinching = boss.fsm.currName == EnemyState.Hit;
            if (flinching && double.IsNaN(began))
            {
                began = Time.GameSeconds;
            }
            else if (!flinching && !double.IsNaN(began))
            {
                stints.Add(Time.GameSeconds - began);
                began = double.NaN;
            }

            return stints.Count >= 3;
        }, seconds: 60);

        // A flinch cut short by the next state falls below the range, and one prolonged by further
        // shots goes above it. The 0.05 allows three frames of 60 a second.
        Assert.All(stints, stint => Assert.InRange(stint, 0.9 * flinch, flinch + 0.05));
    }, spawner: $"isBoss: true, bossType: {look}");

    /// <summary>
    /// The push must depend on where the shot came from, so the rows vary both the way the monster
    /// faces and its place across the road.
    /// </summary>
    [Theory]
    [InlineData(90f, 0f)]
    [InlineData(-90f, 1f)]
    [InlineData(180f, -1f)]
    public void A_monster_that_has_turned_is_pushed_away_from_the_shot_along_the_ground(float turn, float across) =>
        OnShortLevel("", rig =>
        {
            var monster = rig.ReachBattle();
            monster.Transform.LocalPosition = new Vector3(across, 0f, 2f);
            monster.Transform.Rotation = Quaternion.Euler(0f, turn, 0f) * monster.Transform.Rotation;
            // Read before the shot, as the point from which the bullet's path and the expected
            // push are measured.
            var muzzle = Runner.bulletPos.Position;
            ShootFromTheCastle(monster);

            // From where it stood when the shot struck to where the flinch leaves it.
            var from = LastPlaceWhile(flinching: false);
            // The order of the two calls matters: the first runs the game to the start of the
            // flinch and the second to its end.
            var to = LastPlaceWhile(flinching: true);

            var moved = to - from;
            // Height is dropped before normalising, since the muzzle may be above the monster but
            // the push must stay on the ground.
            var away = (from - muzzle).WithY(0f).Normalized;
            Assert.Equal(0f, moved.Y);
            // The direction has length 1, so a dot product of 1 means a push of one unit straight
            // away from the shot, and a cross product near 0 rules out sideways drift.
            Assert.Equal(1f, Vector3.Dot(moved, away), tolerance: 0.02f);
            Assert.Equal(0f, Vector3.Cross(moved, away).Length(), tolerance: 0.02f);

            // Runs the game while the monster's flinching matches the argument, and returns the
            // last position seen before that changed. If it has already changed, the position at
            // the call is returned.
            Vector3 LastPlaceWhile(bool flinching)
            {
                var place = monster.Transform.Position;
                rig.RunUntil(() =>
                {
                    bool over = (monster.fsm.currName == EnemyState.Hit) != flinching;
                    place = over ? place : monster.Transform.Position;
                    return over;
                });
                return place;
            }
        });

    [Fact]
    public void A_monster_at_the_edge_of_the_road_is_pushed_along_it_not_off_it() => OnShortLevel("", rig =>
    {
        var monster = rig.ReachBattle();
        // The widest place where a monster can spawn, which also serves as the limit of the road.
        float edge = EnemySpawner.SpawnArea.Max.X;
        monster.Transform.LocalPosition = new Vector3(edge, 0f, 2f);
        float z = monster.Transform.Position.Z;
        ShootFromTheCastle(monster);
        rig.RunUntil(() => monster.fsm.currName == EnemyState.Hit);
        rig.RunUntil(() => monster.fsm.currName != EnemyState.Hit);

        // X may fall short of the edge by 0.01 but may not pass it, while Z must still take at
        // least 0.8 of the one-unit push.
        Assert.InRange(monster.Transform.LocalPosition.X, edge - 0.01f, edge);
        Assert.InRange(monster.Transform.Position.Z - z, 0.8f, 1f);
    });

    [Fact]
    public void Monsters_that_meet_make_way_and_all_reach_the_castle() => OnShortLevel("", rig =>
    {
        // Three in one file, nearly on top of each other, must spread along the wall.
        rig.ReachBattle();
        rig.RunUntil(() => Scenes.FindComponents<EnemyBase>().Count(enemy => enemy.fsm.currName == EnemyState.Move) == 3);
        var monsters = Scenes.FindComponents<EnemyBase>();
        for (int i = 0; i < monsters.Count; i++)
        {
            // Places them at depths of 2, 1.7 and 1.4 in the same lane, so they have to give way
            // sideways to get to the wall.
            monsters[i].Transform.LocalPosition = new Vector3(0f, 0f, 2f - (0.3f * i));
        }

        float width = monsters[0].RequireComponent<Collider>().Bounds.Size.X;
        // They start overlapped on purpose, so distances count only after 1.5 seconds of making
        // room.
        double settled = Time.GameSeconds + 1.5;
        float closest = float.MaxValue;
        rig.RunUntil(() =>
        {
            for (int i = 0; i < monsters.Count; i++)
            {
                // Starting at i + 1 visits each pair once and never measures a monster against
                // itself: 0-1, 0-2 and 1-2.
                for (int j = i + 1; j < monsters.Count; j++)
                {
                    var apart = monsters[i].Transform.Position - monsters[j].Transform.Position;
                    // Distance is measured on the ground and only the smallest is kept, so one
                    // brief overlap after settling is enough to fail.
                    closest = Time.GameSeconds > settled ? MathF.Min(closest, apart.WithY(0f).Length()) : closest;
                }
            }

            // Ends only when all three are attacking at the same moment, which shows that none is
            // left stuck behind the others.
            return monsters.All(monster => monster.fsm.currName == EnemyState.Attack);
        }, seconds: 60);

        // Compares with the collider's width, so monsters may overlap by a fifth of it at most.
        Assert.InRange(closest, 0.8f * width, float.MaxValue);
    }, spawner: "enemyNum: 3");
}
