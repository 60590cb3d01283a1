/*
 * Checks rigid bodies: falling, rolling, forces, drag, sleep and explosions. Each case builds a
 * small scene, lets simulated time pass with Advance, Step or RunUntil, and compares positions and
 * velocities with hand-worked values or with runs at other frame rates. Collisions are read from
 * the transcript that Sensor objects share. SmashWall holds the whole brick wall scenario, so that
 * it can be repeated per frame rate.
 */
namespace Halden.Engine.Tests.Collisions;

public class RigidBodyTests
{
    private const string Floor = "{tag: floor, at: [0, -0.25, 0], BoxCollider: {size: [200, 0.5, 200]}}";

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_boulder_hangs_until_it_is_let_go_then_lands_and_rolls(int fps) =>
        Sandbox.Run(new RigOptions { FramesPerSecond = fps }, rig =>
        {
            rig.Build(Floor).AddComponent<Sensor>();
            var boulder = rig.Build("""
                tag: boulder
                at: [0, 5.9, 0]
                RigidBody: {isKinematic: true}
                Sensor: {}
                children: [{tag: rock, scale: 2, SphereCollider: {}}]
                """).RequireComponent<RigidBody>();
            // A kinematic body must ignore this force as well as gravity.
            boulder.AddForce(Vector3.One * 1000);
            rig.Advance(0.5);
            Assert.Equal(new Vector3(0, 5.9f, 0), boulder.Transform.Position);

            boulder.IsKinematic = false;
            rig.Advance(0.9);
            // From 5.9 the ball, whose radius is 1, has 4.9 to fall, which takes about 1 s. At 0.9
            // s it has touched nothing, and at 1.1 s it has landed.
            Assert.Equal("", Sensor.Take());
            rig.Advance(0.2);
            // The body's sensor hears of the floor, while the floor's sensor is told of the
            // collider that was hit, the child "rock". Bounces may repeat an entry, hence
            // Distinct.
            Assert.Equal(["boulder!floor", "floor!rock"], Sensor.Take().Split(' ').Distinct().Order());

            rig.Advance(1);
            for (int frame = 0; frame < fps; frame++)
            {
                // Set again before each step, so friction cannot slow the roll for long: one
                // second at 6 covers almost 6 units.
                boulder.Velocity = Vector3.Back * 6;
                rig.Step();
            }

            Assert.InRange(boulder.Transform.Position.Z, -6f, -5.5f);
            // The ball rests on the floor's top at y = 0, so its centre stays one radius up.
            Assert.Equal(1f, boulder.Transform.Position.Y, 0.05f);
            Assert.NotEqual(Quaternion.Identity, boulder.Transform.Rotation);
        });

    [Fact]
    public void Forces_act_for_one_step_and_drag_slows() => Sandbox.Run(rig =>
    {
        var body = rig.Build("RigidBody: {mass: 2, usesGravity: false}").RequireComponent<RigidBody>();
        body.AddForce(Vector3.Right * 100);
        body.AddForce(Vector3.Up * 4, ForceMode.Impulse);
        body.AddExplosionForce(400, Vector3.Back * 0.5f, radius: 2);
        body.AddExplosionForce(400, Vector3.Back * 2.5f, radius: 2);
        rig.Advance(1);
        // The plain force gives 100 / 2 * 0.02 s = 1 on x, and the impulse 4 / 2 = 2 on y. The
        // near blast is weakened to 1 - 0.5 / 2 = 0.75, so 400 * 0.75 / 2 * 0.02 = 3 on z. The
        // second blast is 2.5 away, outside its radius of 2, and adds nothing.
        Assert.Near(new Vector3(1, 2, 3), body.Velocity, 0.001f);
        Assert.Equal(3f, body.Transform.Position.Z, 0.1f);

        body.Transform.Position = Vector3.Zero;
        body.Drag = 1;
        rig.Advance(1);
        // With drag 1 the speed decays as 3 * e^-t, about 1.10 after one second; the distance is
        // its integral, 3 - 1.10 = 1.90.
        Assert.Equal(3f / MathF.E, body.Velocity.Z, 0.05f);
        Assert.Equal(3f - (3f / MathF.E), body.Transform.Position.Z, 0.1f);
    });

    [Fact]
    public void A_sleeping_body_hangs_in_the_air_until_it_is_hit() => Sandbox.Run(rig =>
    {
        var sleeper = rig.Build("{at: [0, 5, 0], BoxCollider: {}, RigidBody: {}}").RequireComponent<RigidBody>();
        sleeper.Sleep();
        rig.Build("{at: [0, 9, 0], SphereCollider: {}, RigidBody: {}}");
        rig.Advance(0.5);
        // Compared exactly, since a sleeping body must not move at all. The ball above is still
        // falling.
        Assert.Equal(5f, sleeper.Transform.Position.Y);

        rig.Advance(1);
        Assert.InRange(sleeper.Transform.Position.Y, -10f, 3f);
    });

    [Fact]
    public void A_push_wakes_one_of_a_sleeping_pile_and_a_body_falls_when_its_support_is_gone() => Sandbox.Run(rig =>
    {
        var floor = rig.Build(Floor);
        var pile = rig.Build("children: [{at: [0, 0.5, 0], repeat: {count: 2, step: [0, 1, 0]}, BoxCollider: {}, RigidBody: {}}]")
            .FindAllInChildren<RigidBody>();
        // Waits for real sleep, so that the push and later the loss of the floor have to wake the
        // bodies themselves.
        rig.RunUntil(() => pile.TrueForAll(body => body.IsAsleep));
        // VelocityChange leaves mass out of it: the body gets 10 units per second.
        pile[0].AddForce(Vector3.Right * 10, ForceMode.VelocityChange);
        rig.Advance(0.5);
        Assert.True(pile[0].Transform.Position.X > 1f);

        rig.RunUntil(() => pile.TrueForAll(body => body.IsAsleep));
        floor.Destroy();
        rig.Advance(1);
        Assert.All(pile, body => Assert.True(body.Transform.Position.Y < -1f));
    });

    [Fact]
    public void A_wall_stands_until_it_is_blasted_and_then_scatters_alike_at_any_frame_rate()
    {
        var outcomes = new List<List<Vector3>>();
        foreach (int fps in new[] { 30, 60, 144 })
        {
            Sandbox.Run(new RigOptions { FramesPerSecond = fps }, rig => outcomes.Add(SmashWall(rig)));
        }

        // The first run is the yardstick. The blast strengths drawn from Rng must also repeat in
        // each run, or the bricks would land elsewhere.
        Assert.All(outcomes, landed => Assert.Equal(outcomes[0], landed, (a, b) => Vector3.Distance(a, b) < 1e-4f));
    }

    /// <summary>
    /// Builds 6 rows of 10 bricks, proves that they stand still asleep, blasts them and returns
    /// where each one came to rest. The order is that of the search, so the lists of separate runs
    /// can be compared item by item.
    /// </summary>
    private static List<Vector3> SmashWall(Rig rig)
    {
        rig.Build(Floor);
        var bricks = rig.Build("""
            layer: Brick
            children:
              - repeat: {count: 6, step: [0, 0.3, 0]}
                children:
                  - at: [-1.7, 0, 0]
                    repeat: {count: 10, step: [0.4, 0, 0]}
                    BoxCollider: {size: [0.4, 0.3, 0.3], center: [0, 0.15, 0]}
                    RigidBody: {mass: 2.2}
            """).FindAllInChildren<RigidBody>();
        bricks.ForEach(brick => brick.Sleep());
        var built = bricks.ConvertAll(brick => brick.Transform.Position);
        rig.Advance(1);
        // Exact equality: touching bricks that are put to sleep may not be nudged apart.
        Assert.Equal(built, bricks.Select(brick => brick.Transform.Position));

        // Height 0.4 lies in the second row, which spans 0.3 to 0.6. The layer mask keeps other
        // colliders out of the search.
        var hit = Assert.NotNull(Physics.Raycast(new Ray(new Vector3(0, 0.4f, -2), Vector3.Forward), 100, LayerMask.Of(Layers.Brick)));
        hit.Collider.AttachedBody?.AddExplosionForce(50000, hit.Point, 10);
        // Each brick gets its own blast from half a unit behind it, which drives the wall towards
        // +z.
        bricks.ForEach(brick => brick.AddExplosionForce(Rng.Range(300, 500), brick.Transform.Position - (Vector3.Forward * 0.5f), 2));
        rig.Advance(0.5);
        Assert.Contains(bricks, brick => brick.Transform.Position.Y > 2.5f);

        rig.RunUntil(() => bricks.TrueForAll(brick => brick.IsAsleep), seconds: 15);
        rig.Advance(0.1);
        // A brick's position is at the middle of its underside, so once it has tumbled only the
        // centre of its bounds says where it lies.
        var landed = bricks.ConvertAll(brick => brick.RequireComponent<Collider>().Bounds.Center);
        // No brick may sink into the floor, stay stacked high, or be left where the wall stood.
        Assert.All(landed, place => Assert.True(place is { Y: > 0.1f and < 1f, Z: > 0.5f and < 60f }, $"{place}"));
        return landed;
    }
}
