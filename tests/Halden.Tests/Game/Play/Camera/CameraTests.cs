/*
 * Checks how the camera follows, shakes and turns, one frame at a time. Watch builds the shipped
 * rig with a target at the origin and a speed of 100, so that each test starts with the camera at
 * rest on its first marker. Tests then move the target or request a view, step the rig and compare
 * the camera's transform with the marker.
 */
namespace Halden.Tests.Game.Play.Camera;

public class CameraTests
{
    [Fact]
    public void The_camera_eases_to_the_marker_of_its_view_in_real_time_wherever_the_runner_has_got_to() => Sandbox.Run(rig =>
    {
        var (view, eye) = Watch(rig);
        // The marker is read while the target is at the origin, so adding the target's coming move
        // gives the place to reach.
        var goal = view.movePos.Position + new Vector3(1f, 0f, 50f);
        view.targetFollow.Position = new Vector3(1f, 0f, 50f);
        view.cameraFollowSpeed = 6f;
        view.GetInMove();
        // With game time stopped, only easing that runs on real time can still move the camera.
        Time.Scale = 0f;

        float before = Vector3.Distance(eye.Position, goal);
        rig.Step();
        // At 60 frames a second, a speed of 6 covers 6/60 of the way in a frame, leaving 0.9 of
        // the distance.
        Assert.Equal(0.9f, Vector3.Distance(eye.Position, goal) / before, 0.001f);

        // 100/60 is more than the whole way, so a single step arrives.
        view.cameraFollowSpeed = 100f;
        rig.Step();
        Assert.Near(eye.Position, goal, 0.001f);
        Assert.Near(eye.Forward, view.movePos.Forward, 0.001f);
    });

    [Fact]
    public void Each_view_has_a_marker_of_its_own() => Sandbox.Run(rig =>
    {
        var (view, eye) = Watch(rig);
        (Action Request, Transform Marker)[] views =
        [
            (view.GetInMove, view.movePos), (view.GetInAttack, view.attackPos), (view.GetInJumpStart, view.jumpStartPos),
            (view.GetInJumpFall, view.jumpFallPos), (view.GetInJumpFall2, view.jumpFall2Pos), (view.GetInJumpMove, view.jumpMovePos),
            (view.GetInFinish, view.finishPos), (() => view.GetInDie(false, false), view.diePos), (view.GetInEnd, view.endPos),
            (() => view.GetInScore(false), view.scorePos), (() => view.GetInScore2(false), view.score2Pos), (view.GetInIdle, view.idlePos),
        ];

        foreach (var (request, marker) in views)
        {
            request();
            rig.Step();
            Assert.True(Vector3.Distance(eye.Position, marker.Position) < 0.001f, marker.Name);
        }
    });

    [Fact]
    public void A_shake_jitters_on_the_spot_and_follows_only_along_the_road_until_it_ends() => Sandbox.Run(rig =>
    {
        var (view, eye) = Watch(rig);
        var rest = eye.Position;
        view.targetFollow.Position = new Vector3(2f, 0f, 10f);
        view.DoShake(3f);

        // 170 frames are about 2.83 seconds, just inside the 3-second shake. The 0.3 seconds added
        // below pass its end.
        for (int frame = 0; frame < 170; frame++)
        {
            rig.Step();
            // Measured from the old X although the target moved 2 sideways. The lower bound
            // demands some jitter in every frame.
            Assert.InRange(Vector2.Distance(eye.Position.XY, rest.XY), 1e-6f, 0.051f);
            Assert.Equal(rest.Z + 10f, eye.Position.Z, 0.001f);
        }

        rig.Advance(0.3);
        Assert.Equal(rest.X + 2f, eye.Position.X, 0.001f);
    });

    [Fact]
    public void At_a_death_the_camera_keeps_its_eye_on_the_body() => Sandbox.Run(rig =>
    {
        var (view, eye) = Watch(rig);
        // Without easing, the view can only be met by turning.
        view.cameraFollowSpeed = 0f;
        view.GetInDie(shake: false, lookAt: true);
        view.targetFollow.Position = new Vector3(3f, 0f, 2f);
        rig.Step();

        Assert.Near(eye.Forward, (view.targetFollow.Position - eye.Position).Normalized, 0.001f);
    });

    /// <summary>The shipped rig, settled on its first view of a target at the origin, and fast enough to snap.</summary>
    private static (CameraCtl View, Transform Eye) Watch(Rig rig)
    {
        var view = rig.Build("use: Game/CameraRig").RequireComponent<CameraCtl>();
        view.targetFollow = view.targetRot = new SceneObject("Target").Transform;
        view.cameraFollowSpeed = 100f;
        rig.Step();
        return (view, view.cameraFollow.Transform);
    }
}
