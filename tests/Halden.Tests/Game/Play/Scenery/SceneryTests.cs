/*
 * Runs the track's moving scenery on its own, without a level or a runner. Each test builds one
 * piece, calls the method that sets it going, lets a measured time pass and reads back its
 * materials, angle or position.
 */
namespace Halden.Tests.Game.Play.Scenery;

public class SceneryTests
{
    [Fact]
    public void A_bed_dents_at_the_landing_point_and_springs_back() => Sandbox.Run(rig =>
    {
        var bed = rig.Build("{use: Track/Bed, at: [0, 0, 10]}").FindAllInChildren<BedJump>()[0];
        rig.Step();

        // The bed stands away from the origin, yet the material must receive (1, 0, -2): the
        // landing point as an offset from the bed, not a place in the world.
        bed.StartAnimation(bed.Transform.Position + new Vector3(1f, 0f, -2f));
        rig.Advance(bed.m_ForwardTime);
        foreach (var material in (Material[])[bed.m_BedRenderer.OwnMaterial, bed.m_RangeRenderer.OwnMaterial])
        {
            Assert.Equal(new Vector4(1f, 0f, -2f, 0f), material.GetVector("_Position"));
            Assert.InRange(material.GetFloat("_Height"), 0.8f * bed.m_Height, bed.m_Height);
        }

        rig.Advance(bed.m_BackTime + 0.05);
        Assert.Equal(0f, bed.m_BedRenderer.OwnMaterial.GetFloat("_Height"));
    });

    [Fact]
    public void A_wheel_turns_once_however_often_it_is_started_and_stops_where_it_is() => Sandbox.Run(rig =>
    {
        var wheel = rig.Build("RotateSelf: {}").RequireComponent<RotateSelf>();
        wheel.StartRotate();
        rig.Step(35);
        wheel.StartRotate();
        rig.Step(5);
        wheel.EndRotate();
        rig.Step(5);
        // The 40 steps up to the stop make 120 degrees at 3 each. Had the second start doubled the
        // speed, the last 5 of them would have brought it to 135.
        Assert.Equal(120f, wheel.Transform.EulerAngles.Z, 1f);

        wheel.StartRotate();
        rig.Step(5);
        // Going on from 120 gives about 135, while starting over from zero would give only 15.
        Assert.True(wheel.Transform.EulerAngles.Z > 130f);
    });

    [Fact]
    public void A_ball_that_is_sent_to_a_target_vanishes_there() => Sandbox.Run(rig =>
    {
        var ball = rig.Build("use: Track/RedBall").RequireComponent<ItemBall>();
        var target = rig.Build("at: [0, 1, 5]").Transform;

        ball.FlyToPlayer(target);
        rig.RunUntil(() => !ball.SceneObject.IsActive, seconds: 1);

        Assert.InRange(Vector3.Distance(ball.Transform.Position, target.Position), 0f, 0.1f);
    });
}
