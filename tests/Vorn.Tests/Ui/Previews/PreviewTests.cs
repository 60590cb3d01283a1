
/*
 * Checks the camera sizing, the 3D model stages and the hiding of objects during a share capture.
 * Each test builds its components from templates and reads the resulting scene state; the last one
 * drives them through events on EventSystem.S.
 */
namespace Vorn.Tests.Ui.Previews;

public class PreviewTests
{
    /// <summary>
    /// Half the reference height over 100 pixels per unit gives 1920 / 200 = 9.6. A reference 1440
    /// wide needs 9.6 * 1440 / 1080 = 12.8 to fit, unless fitting is off. Zero pixels per unit must
    /// still give a finite size.
    /// </summary>
    [Theory]
    [InlineData("m_ReferenceResolution: [1080, 1920]", 9.6f)]
    [InlineData("m_ReferenceResolution: [1440, 1920]", 12.8f)]
    [InlineData("m_ReferenceResolution: [1440, 1920], m_NeedFit: false", 9.6f)]
    [InlineData("m_ReferenceResolution: [9000, 1000], m_MatchMode: Width", 6.4f)]
    [InlineData("m_ReferenceResolution: [9000, 1920], m_MatchMode: Width", 9.6f)]
    [InlineData("m_ReferenceResolution: [1080, 1920], m_ReferencePixelsPerUnit: 0", 5f)]
    public void The_camera_is_sized_to_hold_the_reference(string settings, float size) => Sandbox.Run(rig =>
        Assert.Equal(
            size, rig.Build($"{{Camera: {{}}, CameraSizeAdjuster: {{{settings}}}}}").RequireComponent<Camera>().OrthographicSize, 0.001f));

    [Fact]
    public void Stages_stand_apart_and_go_with_their_views() => Sandbox.Run(rig =>
    {
        ModelShow3D Make() => rig.Show<ModelShow3D>("""
            RawImage: {}
            ModelShow3D: {m_Image: ., m_Camera: Eye, m_Config: {m_Size: {x: 64, y: 32}}}
            children: [{name: Eye, Camera: {}, children: [{name: Model}]}]
            """);
        var (first, second) = (Make(), Make());
        var texture = first.RequireComponent<RawImage>().Texture;
        Assert.Equal((100f, 2f), (first.cameraRoot.Position.X, first.cameraRoot.RequireComponent<Camera>().Aspect));
        Assert.Equal(Layers.Preview, first.cameraRoot.GetChild(0).SceneObject.Layer);

        first.SceneObject.Destroy();
        rig.Step(2);
        var third = Make();
        // The freed place at 100 is not reused while the second view lives, so the third goes to
        // 300.
        Assert.Equal((200f, 300f, true), (second.cameraRoot.Position.X, third.cameraRoot.Position.X, texture?.IsDestroyed));

        second.SceneObject.Destroy();
        third.SceneObject.Destroy();
        // With no view left, the places start again from 100.
        rig.Step(2);
        Assert.Equal(100f, Make().cameraRoot.Position.X);
    });

    [Fact]
    public void Targets_hide_during_a_capture_for_as_long_as_the_component_lives() => Sandbox.Run(rig =>
    {
        // Without a target the component hides its own object, and must still hear the end of the
        // capture while inactive.
        var self = rig.Build("ShareHideComponment: {}");
        var owner = rig.Build("{ShareHideComponment: {m_Target: [Badge]}, children: [{name: Badge}]}");
        var badge = owner.Transform.Require("Badge").SceneObject;
        EventSystem.S.Send(EngineEventID.OnShareCaptureBegin);
        Assert.Equal((false, true, false), (self.IsActive, owner.IsActive, badge.IsActive));

        owner.RequireComponent<ShareHideComponment>().Destroy();
        rig.Step();
        EventSystem.S.Send(EngineEventID.OnShareCaptureEnd);
        // The badge stays hidden, because the component that would have shown it is gone.
        Assert.Equal((true, false), (self.IsActive, badge.IsActive));
    });
}
