/*
 * Checks components that tie objects to places in the world: interface elements that follow an
 * object or a fixed point through the main camera, a follower in the world itself, and the lookup
 * of the world's root. Tests move the target, step a frame and compare positions. Elements follow
 * at the next frame, and a fixed marker only after SetDirty.
 */
using Vorn;

namespace Halden.Tests.Ui.World;

public class WorldUITests
{
    // One unit of the world is 100 pixels.
    private const string MainCamera = "{tag: MainCamera, at: [0, 0, -10], Camera: {orthographic: true, orthographicSize: 6.4}}";

    [Fact]
    public void A_tag_follows_its_object_until_that_is_well_off_the_screen_or_gone() => Sandbox.Run(rig =>
    {
        rig.Build(MainCamera);
        var hero = new SceneObject("Hero").Transform;
        var tag = rig.Show<WorldUIBindTransform>(
            "UiRect: {}\nWorldUIBindTransform: {m_TargetUI: ., m_WorldOffset: [0, 1, 0], m_UIOffset: [0, 20, 0]}");
        tag.followTransform = hero;

        // The world offset of 1 gives 100 pixels and the interface offset 20 more, hence 120. At
        // 4.3 the tag is past the screen's edge, 360 from the centre, but still follows; at 5.8 it
        // keeps its last place until the object returns.
        foreach (var (x, shown) in new[] { (0f, 0f), (0f, 0f), (4.3f, 430f), (5.8f, 430f), (-1f, -100f) })
        {
            hero.Position = Vector3.Right * x;
            rig.Step();
            Assert.Near(new Vector2(shown, 120f), tag.UiRect.AnchoredPosition);
        }

        hero.SceneObject.DestroyNow();
        // Being dirty asks for a new placement although the target is gone. The tag must keep its
        // last depth of 10, the camera's distance.
        tag.SetDirty();
        rig.Step();
        Assert.Equal((10f, 0f), (tag.zPos, tag.Transform.LocalPosition.Z));
    });

    [Fact]
    public void A_marker_waits_for_a_camera_and_is_placed_again_only_when_dirty() => Sandbox.Run(rig =>
    {
        var marker = rig.Show<WorldUIBindPos>("UiRect: {}\nWorldUIBindPos: {m_TargetUI: .}");
        marker.followPosition = new Vector3(1f, 2f, 0f);
        rig.Step();
        rig.Build(MainCamera);
        // Nothing marks the marker dirty here, so the request must have outlasted the frame that
        // had no camera.
        rig.Step();
        Assert.Near(new Vector2(100f, 200f), marker.UiRect.AnchoredPosition);

        marker.UiRect.AnchoredPosition = Vector2.Zero;
        rig.Step();
        Assert.Near(Vector2.Zero, marker.UiRect.AnchoredPosition);

        marker.SetDirty();
        rig.Step();
        Assert.Near(new Vector2(100f, 200f), marker.UiRect.AnchoredPosition);
    });

    [Fact]
    public void A_follower_keeps_its_offset_on_the_axes_that_count() => Sandbox.Run(rig =>
    {
        var follower = rig.Build("FollowTarget: {m_Offset: [-4, 0, 0], m_Axis: [1, 0, 1], m_LookAtTarget: true}")
            .RequireComponent<FollowTarget>();
        follower.target = rig.Build("at: [1, 2, 3]").Transform;
        // Setting the target moves the follower at once: 1 - 4 = -3 on x and 3 on z, while y has
        // weight 0.
        Assert.Equal(new Vector3(-3f, 0f, 3f), follower.Transform.Position);

        follower.target.Position = new Vector3(0f, 9f, 9f);
        rig.Step();
        Assert.Equal(new Vector3(-4f, 0f, 9f), follower.Transform.Position);
        // The target is 4 to the right and 9 higher. A forward x of 1 shows that the height is
        // left out of the look direction.
        Assert.Equal(1f, follower.Transform.Forward.X, 0.001f);
    });

    [Theory]
    [InlineData("WorldRoot: {}", "")]
    [InlineData("{}", "Failed to Find WorldRoot!")]
    public void The_manager_finds_the_root_or_says_so(string scene, string error) => Sandbox.Run(rig =>
    {
        var root = rig.Build(scene).GetComponent<WorldRoot>();

        // Asking for the root is what starts the search, so this must come before the log is read.
        // Without a root both sides are null.
        Assert.Equal(root, WorldMgr.S.worldRoot);
        Assert.Equal(error, string.Concat(rig.Messages(LogKind.Error)));
    });
}
