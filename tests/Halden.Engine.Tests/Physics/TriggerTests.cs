/*
 * Checks trigger enters and exits and ray casts. Objects carry a Sensor that writes touches into
 * one transcript shared by all of them; Take returns and empties it, so each check covers only
 * what happened since the last one. Cases with moving or switched colliders run at three frame
 * rates, because their transcript must not depend on how far an object gets in one frame.
 */
namespace Halden.Engine.Tests.Collisions;

public class TriggerTests
{
    public static TheoryData<int> FrameRates => [30, 60, 144];

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_fast_pass_through_a_thin_sheet_is_an_enter_and_an_exit(int fps) =>
        Sandbox.Run(new RigOptions { FramesPerSecond = fps }, rig =>
        {
            // At 30 frames per second the dart jumps 3 units, from z = 6 to 9, and is in the sheet
            // at neither end. Only a test of the path between them finds it.
            rig.Build("{tag: sheet, at: [0, 0, 7.3], BoxCollider: {size: [1, 1, 0.01]}}");
            // Its near side is at x = 0.1, and the dart reaches only 0.02, so this must stay out
            // of the transcript.
            rig.Build("{tag: beside, at: [0.6, 0, 9], BoxCollider: {isTrigger: true}}");
            rig.Build("{tag: dart, SphereCollider: {radius: 0.02, isTrigger: true}, Sensor: {velocity: [0, 0, 90]}}");
            rig.Advance(0.5);

            Assert.Equal("dart+sheet dart-sheet", Sensor.Take());
        });

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_bullet_is_spent_on_the_nearer_target_and_both_are_told(int fps) =>
        Sandbox.Run(new RigOptions { FramesPerSecond = fps }, rig =>
        {
            var bullet = rig.Build("""
                tag: bullet
                SphereCollider: {radius: 0.05, isTrigger: true}
                Sensor: {velocity: [0, 0, 90], isSpentOnTouch: true}
                """);
            // Built before the nearer one, so the order of building cannot give the right answer
            // by luck.
            rig.Build("{tag: far, at: [0, 0, 0.5], CapsuleCollider: {radius: 0.1}, Sensor: {}}");
            rig.Build("{tag: near, at: [0, 0, 0.2], CapsuleCollider: {radius: 0.1}, Sensor: {}}");
            rig.Advance(0.06);
            // One frame's path can cross both targets. The bullet switches its collider off on the
            // first touch, so the far one hears nothing, and being switched off makes no exit.
            Assert.Equal("bullet+near near+bullet", Sensor.Take());

            // Back from the pool: it is switched on where it was left, and only then put at the muzzle.
            bullet.RequireComponent<Sensor>().Velocity = Vector3.Zero;
            bullet.RequireComponent<Collider>().Enabled = true;
            // The bullet was left beyond both targets, so the way back to z = -1 crosses them. A
            // collider just switched on must not be swept along that jump.
            bullet.Transform.Position = Vector3.Back;
            rig.Advance(0.1);
            Assert.Equal("", Sensor.Take());
        });

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Switching_on_inside_a_trigger_enters_and_switching_off_is_no_exit(int fps) =>
        Sandbox.Run(new RigOptions { FramesPerSecond = fps }, rig =>
        {
            rig.Build("{tag: castle, BoxCollider: {size: 5, isTrigger: true}, Sensor: {}}");
            var fist = rig.Build(
                "{tag: boss, Sensor: {}, children: [{name: fist, tag: fist, active: false, SphereCollider: {isTrigger: true}}]}")
                .Transform.Require("fist").SceneObject;
            rig.Advance(0.1);

            // The zero pause switches the fist off and on again with no time between, which must
            // still count as a new enter.
            foreach (double pause in new[] { 0.1, 0, 0.1 })
            {
                fist.SetActive(true);
                rig.Advance(0.1);
                fist.SetActive(false);
                rig.Advance(pause);
                // One enter per round and no exit, though the fist was switched off. The sensor on
                // its parent, the boss, notes nothing.
                Assert.Equal("castle+fist", Sensor.Take());
            }
        });

    [Fact]
    public void Turning_and_growing_count_as_moving_but_not_while_the_game_stands_still() => Sandbox.Run(rig =>
    {
        rig.Build("{tag: runner, at: [0, 0, 2], CharacterController: {}, Sensor: {}}");
        rig.Build("{tag: solid, at: [0, 0, 2], BoxCollider: {}}");
        var bar = rig.Build("{tag: bar, BoxCollider: {size: [4, 0.2, 0.2], isTrigger: true}}").Transform;
        rig.Advance(0.1);
        // The runner and the solid box overlap, but neither is a trigger, so nothing is noted. The
        // bar lies along x and misses the runner at z = 2.
        Assert.Equal("", Sensor.Take());

        Time.Scale = 0;
        bar.LocalEulerAngles = new Vector3(0, 90, 0);
        rig.Advance(0.1);
        Assert.Equal("", Sensor.Take());

        Time.Scale = 1;
        rig.Advance(0.1);
        // The bar was turned while time stood still, and the change is noticed once time runs
        // again. Its half length of 2 now points along z and reaches the runner.
        Assert.Equal("runner+bar", Sensor.Take());

        bar.LocalScale = new Vector3(0.5f);
        rig.Advance(0.1);
        // At half scale the bar ends at z = 1 and lets go of the runner.
        Assert.Equal("runner-bar", Sensor.Take());
    });

    [Fact]
    public void A_ray_finds_the_nearest_collider_that_it_may() => Sandbox.Run(rig =>
    {
        rig.Build("{tag: road, layer: Road, at: [0, -0.5, 150], BoxCollider: {size: [4, 1, 400]}}");
        rig.Build("{tag: bed, layer: Brick, at: [0, 1, 300], scale: 2, BoxCollider: {isTrigger: true}}");
        rig.Build("{tag: off, at: [0, 5, 300], BoxCollider: {enabled: false}}");
        rig.Build("{tag: around, at: [0, 10, 300], SphereCollider: {}}");
        var monster = rig.Build("{tag: monster, layer: Enemy, CapsuleCollider: {}}");
        // No frame is stepped in this case, so the ray has to see the new position straight away.
        monster.Transform.Position = new Vector3(0.3f, 4, 300);
        var down = new Ray(new Vector3(0, 10, 300), Vector3.Down);

        // The ray starts inside "around" and passes the disabled "off", so neither counts. It
        // meets the monster's round top 0.3 off its axis; with radius 0.5 that tilts the normal to
        // (-0.6, 0.8).
        Check(Physics.Raycast(down), "monster", 5.1f, new Vector3(-0.6f, 0.8f, 0));
        // The mask skips the monster; the bed is a cube of side 2 centred at y = 1, so its top is
        // 8 below the start.
        Check(Physics.Raycast(down, layers: LayerMask.Of(Layers.Brick, Layers.Road)), "bed", 8f, Vector3.Up);
        Check(Physics.Raycast(down, 100, LayerMask.All.Without(Layers.Enemy), includeTriggers: false), "road", 10f, Vector3.Up);
        // The direction is not of unit length, yet the distance is in world units: sqrt(9² + 40²)
        // = 41.
        Check(Physics.Raycast(new Ray(new Vector3(1, 9, 0), new Vector3(0, -9, 40))), "road", 41f, Vector3.Up);
        // The nearest hit is at 5.1, just out of reach.
        Assert.Null(Physics.Raycast(down, maxDistance: 5));
        // The road's edge is at x = 2, so this ray passes 0.01 beside it.
        Assert.Null(Physics.Raycast(new Ray(new Vector3(2.01f, 9, 0), new Vector3(0, -9, 40))));

        static void Check(RayHit? found, string name, float distance, Vector3 normal)
        {
            var hit = Assert.NotNull(found);
            Assert.Equal(name, hit.Collider.Tag);
            Assert.Equal(distance, hit.Distance, 0.002f);
            Assert.Near(normal, hit.Normal, 0.01f);
        }
    });
}
