/*
 * Checks particle systems and trails by simulating frames and then reading counts, play state or
 * the bounds of the mesh made for a camera. Expected values are worked out from the settings, and
 * cases that depend on time run at several frame rates to show that the step length does not
 * matter. Build makes a system that plays as soon as it is enabled.
 */
namespace Halden.Engine.Tests.Particles;

public class ParticleTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Bursts_and_streams_give_the_same_particles_at_any_frame_rate(int fps) =>
        Sandbox.Run(new RigOptions { FramesPerSecond = fps }, rig =>
        {
            var once = Build(rig, "delay: 0.5, burst: 7, rate: 40.5, duration: 1, lifetime: 3");
            var loop = Build(rig, "burst: 2, duration: 0.3, loops: true, lifetime: 9");
            var warm = Build(rig, "rate: 10, loops: true, prewarms: true, lifetime: 2");
            var thrown = Build(rig, "burst: 1, shape: Cone, speed: 5, gravity: 4, size: 0, lifetime: 9");
            rig.Advance(0.4);
            Assert.True(once is { IsPlaying: true, ParticleCount: 0 });
            // Prewarming starts the loop in its steady state, 10 per second * 2 seconds = 20, give
            // or take one at the edges.
            Assert.InRange(warm.ParticleCount, 19, 21);

            rig.Advance(1.6);
            // At 2 s the first has its burst of 7 plus 40 whole particles from 40.5, all still
            // alive. The loop has burst at 0, 0.3 and so on to 1.8, which is 7 bursts of 2.
            Assert.Equal((47, 14), (once.ParticleCount, loop.ParticleCount));
            // Height is speed * t - gravity * t * t / 2, so 10 - 8 = 2. With size 0 the bounds
            // shrink to the particle's centre.
            Assert.Equal((5f * 2f) - (4f * 2f * 2f / 2f), thrown.Bounds.Center.Y, 0.03f);

            rig.Advance(2.6);
            // The first stops emitting at 1.5 s, and its last particles live until 4.5 s, just
            // before this check at 4.6 s.
            Assert.Equal((false, true), (once.IsPlaying, loop.IsPlaying));
        });

    [Fact]
    public void Playing_stopping_and_clearing_reach_the_children() => Sandbox.Run(rig =>
    {
        var effect = rig.Build("{ParticleSystem: {duration: 0}, children: [{name: Sparks, ParticleSystem: {burst: 5, rate: 10}}]}");
        var (root, sparks) =
            (effect.RequireComponent<ParticleSystem>(), effect.Transform.Require("Sparks").RequireComponent<ParticleSystem>());
        root.Play(withChildren: false);
        rig.Step();
        // With duration 0 and no particles of its own the root is done at once, as its child was
        // not started.
        Assert.False(root.IsPlaying);

        foreach (int alive in new[] { 5, 10 })
        {
            root.Play();
            rig.Step();
            // Playing again adds a second burst of 5 and keeps the particles already out.
            Assert.Equal(alive, sparks.ParticleCount);
        }

        root.Stop();
        rig.Advance(0.5);
        Time.Scale = 0;
        rig.Advance(2);
        // Stop ends the stream, which would have added 5 in half a second, but spares living
        // particles. The root counts as playing while its child still has some, and zero time
        // scale freezes them.
        Assert.Equal((true, 10), (root.IsPlaying, sparks.ParticleCount));

        root.Clear();
        Assert.False(root.IsPlaying);
    });

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 5f)]
    public void Particles_start_where_the_frame_left_their_object_and_face_the_camera(bool inWorldSpace, float x) =>
        Sandbox.Run(rig =>
        {
            var camera = rig.Build("{at: [-9, 0, 0], turn: [0, 90, 0], Camera: {}}").RequireComponent<Camera>();
            var puff = Build(rig, $"burst: 1, size: 0.5, inWorldSpace: {inWorldSpace}");
            (puff.Transform.Position, puff.Transform.LocalScale) = (Vector3.Right, new Vector3(2));
            rig.Step();
            puff.Transform.Position = Vector3.Right * 5;
            rig.Step();

            var drawn = Assert.IsType<Mesh>(puff.MeshFor(camera)).Bounds;
            // The object moved to x = 1 before its first step and to 5 after it: a world particle
            // stays at 1, a local one follows to 5. Size 0.5 * scale 2 gives a half width of 0.5,
            // and facing a camera that looks along x makes the quad flat in x.
            Assert.Near(new Vector3(x, 0.5f, 0.5f), drawn.Max, 0.001f);

            puff.OwnMaterial.SetFloat("_MaxX", 0.5f);
            Assert.Equal(0, puff.MeshFor(camera)?.Vertices.Length);
        });

    [Fact]
    public void Effects_leave_the_games_random_numbers_alone() => Sandbox.Run(new RigOptions { Seed = 7 }, rig =>
    {
        Build(rig, "burst: 9, speed: [1, 2]");
        rig.Step();

        // The first draw after the effect must equal the seed's first number, so random speeds
        // must not draw from Rng.
        Assert.Equal(new Random(7).NextSingle(), Rng.Value);
    });

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_trail_is_as_long_as_its_lifetime_and_forgets_an_earlier_flight(int fps) =>
        Sandbox.Run(new RigOptions { FramesPerSecond = fps }, rig =>
        {
            var camera = rig.Build("{at: [0, 0, -9], Camera: {}}").RequireComponent<Camera>();
            var trail = rig.Build("Trail: {lifetime: 0.25}").RequireComponent<Trail>();
            for (int frame = 0; frame < fps; frame++)
            {
                trail.Transform.Position += Vector3.Right * 8 / fps;
                rig.Step();
            }

            var drawn = Assert.IsType<Mesh>(trail.MeshFor(camera)).Bounds;
            // Moving 8 units per second for a lifetime of 0.25 s leaves a trail 2 units long.
            Assert.Near(new Vector3(2, 0.2f, 0), drawn.Size, 0.01f);

            trail.SceneObject.SetActive(false);
            trail.SceneObject.SetActive(true);
            trail.Transform.Position = Vector3.Zero;
            rig.Step(2);
            // Had the old points survived the switch, a streak from x = 8 to 0 would be drawn. At
            // rest there is nothing to draw.
            Assert.Null(trail.MeshFor(camera));
        });

    private static ParticleSystem Build(Rig rig, string settings) =>
        rig.Build($"ParticleSystem: {{playsOnEnable: true, {settings}}}").RequireComponent<ParticleSystem>();
}
