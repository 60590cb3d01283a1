/*
 * Loads each numbered level and probes it, first with rays and bounds before the run is started,
 * then by playing it. The order of the checks matters: the finish check moves the runner and
 * starts the run, and the enemy check goes on from the battle reached there. A separate test
 * sweeps the brick wall with closely spaced rays.
 */
using Halden.Game;
using Vorn;
using static Halden.Tests.Game.Play.ShortLevel;

namespace Halden.Tests.Game.Play.Flow;

/// <summary>Holds the shipped levels to the rules of docs/world.md, without which a player could neither win nor lose.</summary>
public class LevelRulesTests
{
    private const float HalfRoad = 2f;
    private const float OuterLane = 1.7f;

    /// <summary>
    /// Bricks and the runner are left out, so that a ray cast from the middle of the road measures
    /// the road itself and not what stands on it.
    /// </summary>
    private static readonly LayerMask Solid = LayerMask.All.Without(Layers.Brick, Layers.Player);

    [Fact]
    public void Every_level_scene_is_counted() => Sandbox.Run(rig =>
        Assert.Equal(GamePlayManager.LevelCount, Scenes.Names.Count(name => name.StartsWith("Level"))));

    [Fact]
    public void No_level_can_lock_up() => Sandbox.Run(rig =>
    {
        Assets.Require<SceneObject>("Game/GamePlayManager").Copy();
        // Assert.All goes on after a failing level and reports the failures together, so one run
        // shows each level that breaks a rule.
        Assert.All(Enumerable.Range(1, GamePlayManager.LevelCount).Select(number => "Level" + number), level =>
        {
            Assert.True(Scenes.Load(level));
            rig.Step(2);
            var finish = Assert.Single(Tagged(Tags.Finish)).Bounds;

            CheckTheRoadIsClosed(finish);
            CheckEveryBounceEnds(finish);
            CheckTheFinishLeadsToTheBattle(rig, finish);
            CheckEveryEnemyCanBeShotAndCanAttack(rig);
        });
    });

    [Fact]
    public void The_shipped_wall_has_no_joint_for_the_runners_ray_to_slip_through() => Sandbox.Run(rig =>
    {
        rig.Build("{use: Track/BrickWall, at: [0, 0, 120]}");
        // The 701 rays lie 0.005 apart and cover x from -1.75 to 1.75, a little more than the
        // outer lanes at 1.7.
        for (int step = -350; step <= 350; step++)
        {
            var ray = new Ray(new Vector3(step / 200f, 0.405f, 119), Vector3.Forward);
            Assert.NotNull(Physics.Raycast(ray, 100, LayerMask.Of(Layers.Brick))?.Collider.AttachedBody);
        }
    });

    private static void CheckTheRoadIsClosed(Bounds finish)
    {
        for (float z = 0f; z < finish.Max.Z; z += 0.5f)
        {
            // The ray starts 1 above the road, so a distance of 1 puts the floor at height 0. A
            // hole gives infinity and fails too.
            Assert.Equal(1f, DistanceToSolid(new Vector3(0f, 1f, z), Vector3.Down), 0.01f);
            foreach (float height in (float[])[0.5f, 4.5f])
            {
                Assert.Equal(HalfRoad, DistanceToSolid(new Vector3(0f, height, z), Vector3.Left), 0.01f);
                Assert.Equal(HalfRoad, DistanceToSolid(new Vector3(0f, height, z), Vector3.Right), 0.01f);
            }
        }

        // The runner's controller has to ignore the layer of each brick, or the wall would stop it
        // bodily.
        var ignored = Runner.RequireComponent<CharacterController>().Ignores;
        Assert.All(
            Scenes.FindComponents<BrickWall>().SelectMany(wall => wall.bricks),
            brick => Assert.True(ignored.Contains(brick.SceneObject.Layer)));
    }

    // The finish line is only noticed by a runner on its feet, so neither a bounce nor a smash may last until then.
    private static void CheckEveryBounceEnds(Bounds finish)
    {
        const float Landing = 9f;
        const float Smash = 5f;
        // The finish is in the list so that the last pad, too, has something after it for Min to
        // find.
        float[] stunts = [.. Tagged(Tags.Jump).Concat(Tagged(Tags.BrickWall)).Select(stunt => stunt.Bounds.Min.Z), finish.Min.Z];
        foreach (float pad in Tagged(Tags.Jump).Select(pad => pad.Bounds.Min.Z))
        {
            var bed = Physics.Raycast(new Ray(new Vector3(0f, 1f, pad + Landing), Vector3.Down), layers: LayerMask.Of(Layers.Brick));
            Assert.Equal(Tags.JumpBed, bed?.Collider.Tag);
            Assert.NotNull(bed?.Collider.Transform.Parent?.GetComponent<BedJump>());

            // A floor trigger across the whole road must lie between the landing and the next
            // stunt. For a pad at 4 it has to start beyond 13 and end before the next pad, wall or
            // finish.
            float next = stunts.Where(z => z > pad).Min();
            Assert.Contains(
                Tagged(Tags.Floor),
                end => end.IsTrigger && SpansTheRoad(end.Bounds) && end.Bounds.Min.Z > pad + Landing && end.Bounds.Max.Z < next);
        }

        Assert.All(Tagged(Tags.BrickWall), wall => Assert.True(wall.Bounds.Min.Z + Smash < finish.Min.Z));
    }

    private static void CheckTheFinishLeadsToTheBattle(Rig rig, Bounds finish)
    {
        Assert.True(SpansTheRoad(finish));
        Assert.Equal(PlayerCtl.ShooterFinish, Runner.versionNum);
        Assert.Empty(Tagged(Tags.Score).Concat(Tagged(Tags.Respawn)));

        // Starting in the outer lane, 1 short of the line, proves that the way to the battle also
        // brings the runner back to the middle.
        Runner.Transform.Position = new Vector3(OuterLane, 0f, finish.Min.Z - 1f);
        // Filled to the maximum, so that the zero expected below shows it was used up and not
        // merely empty from the start.
        Runner.curAssNum = Runner.maxAssNeedNum;
        EventSystem.S.Send(EventID.OnStartGame);
        rig.RunUntil(() => State == PlayerState.Shooter, seconds: 5);

        Assert.Equal(0, Runner.curAssNum);
        Assert.Equal(0f, Runner.Transform.Position.X, 0.1f);
        Assert.True(Runner.Transform.Position.Z > finish.Max.Z);
    }

    private static void CheckEveryEnemyCanBeShotAndCanAttack(Rig rig)
    {
        // Long enough for a boss's entrance and for the camera to settle.
        rig.Advance(8);
        var spawner = Runner.Spawner;
        if (spawner.isBoss)
        {
            CheckTheEnemy(rig, Assert.Single(Scenes.FindComponents<EnemyBase>()));
            return;
        }

        // The wait grows with the number of enemies: 10 give 4 more seconds, 6 or fewer none. The
        // field is then cleared, so that the enemy under test is the one that gets hit and
        // attacks.
        rig.Advance(Math.Max(spawner.enemyNum - 6, 0));
        Scenes.FindComponents<EnemyBase>().ForEach(monster => monster.SceneObject.Destroy());
        for (int corner = 0; corner < 4; corner++)
        {
            // Integer division gives the first template corners 0 and 1 and the second corners 2
            // and 3. The spot is flat, so its Y becomes the local Z.
            var monster = spawner.monsterTemplates[corner / 2].Copy(spawner.Transform);
            var spot = EnemySpawner.SpawnArea.Corner(corner);
            monster.Transform.LocalPosition = new Vector3(spot.X, 0f, spot.Y);
            CheckTheEnemy(rig, monster.RequireComponent<EnemyBase>());
            monster.Destroy();
        }
    }

    private static void CheckTheEnemy(Rig rig, EnemyBase enemy)
    {
        // Dividing by the screen size turns the point into fractions, so the allowed area doesn't
        // depend on the resolution.
        var feet = Manager.cameraCtl.cameraFollow.WorldToScreenPoint(enemy.Transform.Position + (Vector3.Up * 0.2f)).XY;
        Assert.True(new Rect(0.05f, 0.25f, 0.9f, 0.55f).Contains(feet / Screen.Size), $"{enemy.SceneObject.Name} stands at {feet}.");

        // One shot at the feet, which is the hardest to land: the swelling bullet comes closest to the floor.
        EventSystem.S.Send(EventID.BattleStart);
        (Runner.canAim, Manager.curScore) = (true, 1);
        rig.Step();
        Pointer.ReportPress(feet);
        // The finger stays down until the single point of score has gone into the bullet, and
        // letting go comes after that.
        rig.RunUntil(() => Manager.curScore == 0);
        Pointer.ReportRelease(feet);
        rig.RunUntil(() => enemy.hp < enemy.hpMax, seconds: 1);

        bool struck = false;
        var events = new EventRegisterHelper(EventSystem.S);
        // A hit that takes nothing from the castle doesn't count as an attack. The handler is
        // removed at the end, before the next enemy is checked.
        events.Register(EventID.CastleReduceHp, (_, args) => struck = (int)args[0] > 0);
        rig.RunUntil(() => struck, seconds: 40);
        events.UnRegisterAll();
    }

    private static List<Collider> Tagged(string tag) =>
        Scenes.FindComponents<Collider>(includeInactive: true).FindAll(collider => collider.Tag == tag);

    /// <summary>
    /// Reaching from edge to edge and down to the floor leaves no way past for a runner on its
    /// feet.
    /// </summary>
    private static bool SpansTheRoad(Bounds bounds) => bounds.Min.X <= -HalfRoad && bounds.Max.X >= HalfRoad && bounds.Min.Y <= 0f;

    private static float DistanceToSolid(Vector3 from, Vector3 direction) =>
        Physics.Raycast(new Ray(from, direction), layers: Solid, includeTriggers: false)?.Distance ?? float.PositiveInfinity;
}
