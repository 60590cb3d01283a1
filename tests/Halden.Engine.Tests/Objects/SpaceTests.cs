/*
 * Checks the conventions for rotations, parenting and camera projection against values worked out
 * by hand. The first two cases need only the maths types, and one of them samples random angles;
 * the others build objects in a Sandbox and read their transforms or camera.
 */
using CsCheck;

namespace Halden.Engine.Tests.Objects;

public class SpaceTests
{
    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y_in_a_left_handed_world()
    {
        Assert.Near(Vector3.Right, Quaternion.Euler(0f, 90f, 0f).Rotate(Vector3.Forward));
        Assert.Near(Vector3.Down, Quaternion.Euler(90f, 0f, 0f).Rotate(Vector3.Forward));
        // Shows the order of turns: z takes right to up, x takes up to forward, y takes forward to
        // right. Turning y, x, z instead would end at left.
        Assert.Near(Vector3.Right, Quaternion.Euler(90f, 90f, 90f).Rotate(Vector3.Right));
    }

    [Fact]
    public void Euler_angles_read_back_as_the_same_rotation() =>
        Gen.Int[-24, 24].Select(steps => steps * 15f).Array[3].Sample(angles =>
        {
            var rotation = Quaternion.Euler(new Vector3(angles));
            // A quaternion and its negative are the same rotation, hence the absolute value. Steps
            // of 15 degrees also hit the 90 degree pitch, where the angles are not unique.
            Assert.Equal(1f, MathF.Abs(Quaternion.Dot(rotation, Quaternion.Euler(rotation.EulerAngles))), 1e-4f);
        });

    [Fact]
    public void A_new_parent_keeps_the_world_place_and_then_carries_the_child() => Sandbox.Run(rig =>
    {
        var parent = rig.Build("{at: [1, 2, 3], turn: [0, 90, 0], scale: 2}").Transform;
        var child = rig.Build("{at: [5, 2, 3]}").Transform;

        child.SetParent(parent);
        // The child is 4 along world x, which is the turned parent's forward; divided by scale 2
        // that gives 2 on local z.
        Assert.Near(new Vector3(0f, 0f, 2f), child.LocalPosition);
        Assert.Near(Vector3.Forward, child.Forward);
        Assert.Near(Vector3.One, child.WorldScale);

        parent.Translate(Vector3.Forward);
        // Translate follows the parent's own forward, now world +x, and is not multiplied by its
        // scale: x goes from 5 to 6.
        Assert.Near(new Vector3(6f, 2f, 3f), child.Position);

        parent.LocalScale = Vector3.Zero;
        child.Position = Vector3.One;
        // No local position can reach the target through a zero scale, so the result must be zero
        // and not NaN or infinity.
        Assert.Equal(Vector3.Zero, child.LocalPosition);
    });

    [Theory]
    [InlineData("fieldOfView: 90")]
    [InlineData("orthographic: true, orthographicSize: 10")]
    public void A_camera_puts_plus_x_on_the_right_and_casts_rays_back_through_the_point(string lens) => Sandbox.Run(rig =>
    {
        var camera = rig.Build($"{{tag: MainCamera, at: [0, 0, -10], Camera: {{{lens}}}}}").RequireComponent<Camera>();
        var point = new Vector3(1f, 5f, 0f);

        var screen = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(screen.XY);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);

        Assert.Same(camera, Camera.Main);
        // Both lenses see 10 units up and down at depth 10, so they agree. The numbers fit a 720
        // by 1280 screen with 64 pixels per unit: 360 + 64 = 424 and 640 + 5 * 64 = 960.
        Assert.Near(new Vector3(424f, 960f, 10f), screen);
        Assert.Near(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
        Assert.Equal(0.5f, clip.Y / clip.W, 1e-4f);
    });
}
