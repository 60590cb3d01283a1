/*
 * Drives a CharacterController over a built road and checks where it ends up and which sides it
 * reports hitting. Runner and Road are scene texts shared by the cases, so the expected limits
 * follow from their sizes. The cases cover a long run with random steering, single moves from set
 * heights, and a climb into a corner.
 */
namespace Halden.Engine.Tests.Collisions;

public class CharacterControllerTests
{
    /// <summary>
    /// The capsule is 1.2 high with its centre at 0.6, so the object's position is at its feet. The
    /// hat's collider belongs to the runner and must not block it, and the Brick layer is ignored.
    /// </summary>
    private const string Runner = """
        tag: runner
        CharacterController: {radius: 0.25, height: 1.2, center: [0, 0.6, 0], ignores: Brick}
        Sensor: {}
        children: [{name: hat, at: [0, 1, 0], BoxCollider: {}}]
        """;

    // Slabs with seams, between a tall wall on the right and a low kerb on the left.
    private const string Road = """
        children:
          - {at: [0, -0.5, 0], BoxCollider: {size: [6, 1, 5]}, repeat: {count: 70, step: [0, 0, 5]}}
          - {at: [2.5, 1, 0], BoxCollider: {size: [1, 2, 5]}, repeat: {count: 70, step: [0, 0, 5]}}
          - {at: [-2.5, 0, 170], BoxCollider: {size: [1, 0.3, 400]}}
          - {layer: Brick, at: [0, 1, 20], BoxCollider: {size: [6, 2, 1]}}
          - {tag: door, at: [0, 1, 290], BoxCollider: {size: [6, 2, 0.01], isTrigger: true}}
        """;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Wild_steering_neither_slows_the_run_nor_leaves_the_road(int fps) =>
        Sandbox.Run(new RigOptions { FramesPerSecond = fps }, rig =>
        {
            rig.Build(Road);
            var runner = rig.Build(Runner).RequireComponent<CharacterController>();
            float sideways = 0;
            for (int frame = 0; frame < 30 * fps; frame++)
            {
                // Picks a new sideways speed each half second.
                sideways = frame % (fps / 2) == 0 ? Rng.Range(-15f, 15f) : sideways;
                runner.Move(new Vector3(sideways, -6.8f / fps, 10) / fps);
                rig.Step();
                // The wall stops the capsule at 2 - 0.25 = 1.75. The kerb meets its round foot 0.1
                // below the sphere's centre, so the gap is sqrt(0.25² - 0.1²) = 0.229 and x stops
                // near -1.771.
                Assert.InRange(runner.Transform.Position.X, -1.78f, 1.75f);
                Assert.InRange(runner.Transform.Position.Y, 0f, 0.01f);
            }

            // 10 units per second for 30 s: seams, wall, kerb and the ignored brick at z = 20 may
            // cost no distance.
            Assert.Equal(300f, runner.Transform.Position.Z, 0.1f);
            Assert.Equal("runner+door runner-door", Sensor.Take());
        });

    [Theory]
    [InlineData(3, 0, -50, 0, CollisionSides.Below, 0, 0, 0)]
    [InlineData(3, 0, -1, 1, CollisionSides.None, 0, 2, 1)]
    [InlineData(0.005, 0, 1, 1, CollisionSides.None, 0, 1, 1)]
    [InlineData(0.5, 9, -1, 4, CollisionSides.Below | CollisionSides.Sides, 1.75, 0, 4)]
    [InlineData(-0.0323, 0, -0.01, 1, CollisionSides.Below, 0, 0, 1)]
    [InlineData(-0.4, 0, 0, 0, CollisionSides.None, 0, 0, 0)]
    [InlineData(-3, 0, 5, 0, CollisionSides.Above, 0, -2.2, 0)]
    public void A_move_slides_and_says_what_it_ran_into(
        float height, float dx, float dy, float dz, CollisionSides sides, float x, float y, float z) => Sandbox.Run(rig =>
    {
        rig.Build(Road);
        var runner = rig.Build(Runner).RequireComponent<CharacterController>();
        runner.Transform.Position = Vector3.Up * height;

        Assert.Equal(sides, runner.Move(new Vector3(dx, dy, dz)));
        Assert.Near(new Vector3(x, y, z), runner.Transform.Position, 0.01f);
    });

    [Fact]
    public void It_walks_up_a_ramp_and_stops_in_a_corner() => Sandbox.Run(rig =>
    {
        rig.Build(Road);
        rig.Build("{at: [0, 0, 3], turn: [-15, 0, 0], BoxCollider: {size: [6, 0.1, 12]}}");
        rig.Build("{at: [0, 0, 7.5], BoxCollider: {size: [6, 10, 1]}}");
        var runner = rig.Build(Runner).RequireComponent<CharacterController>();
        // Asks for 10 units in x and 20 in z, more than the room there is, so it must end pressed
        // into the corner.
        for (int i = 0; i < 200; i++)
        {
            runner.Move(new Vector3(0.05f, -0.002f, 0.1f));
        }

        // The faces at x = 2 and z = 7 leave 0.25 for the radius. At z = 6.75 the ramp has risen
        // 3.75 * tan 15° = 1.0, and its half thickness and the capsule's round foot add about
        // 0.06.
        Assert.Near(new Vector3(1.75f, 1.07f, 6.75f), runner.Transform.Position, 0.03f);
    });
}
