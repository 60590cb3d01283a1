/*
 * Checks button behaviour through pointer input: the scale and faces of a pressed switch, and the
 * sound of a click. Each test builds its element from a template and presses or taps the middle of
 * the screen. It then steps the rig and reads the outcome from the scene.
 */
using static Vorn.Tests.Ui.Screenplay;

namespace Vorn.Tests.Ui.Buttons;

public class ButtonAidTests
{
    [Fact]
    public void A_switch_shrinks_while_pressed_and_then_shows_its_other_face() => Sandbox.Run(rig =>
    {
        var button = rig.Show<PopButton>("""
            Image: {}
            Toggle: {isOn: false}
            PopButton: {}
            ToggleExtend: {m_EnableStateRoot: Lit, m_DisableStateRoot: Dark}
            children: [{name: Lit}, {name: Dark}]
            """);
        (float, string) Look() => (button.Transform.LocalScale.X, button.Transform.Children.Single(face => face.SceneObject.IsActive).Name);

        Pointer.ReportPress(Middle);
        rig.Step();
        Assert.Equal((0.95f, "Dark"), Look());

        Pointer.ReportRelease(Middle);
        rig.Step();
        Assert.Equal((1f, "Lit"), Look());
    });

    /// <summary>
    /// The component's own sound name comes first, then the static default; with neither, the click
    /// is silent.
    /// </summary>
    [Theory]
    [InlineData("soundName: BGM", null, 1)]
    [InlineData("", "BGM", 1)]
    [InlineData("", null, 0)]
    public void A_click_sounds_once_while_the_component_is_on(string settings, string? fallback, int sounds) => Sandbox.Run(rig =>
    {
        ResMgr.S.InitResMgr();
        SoundButton.defaultClickSound = fallback;
        var sound = rig.Show<ButtonSoundCompo>($"Image: {{}}\nButton: {{}}\nButtonSoundCompo: {{{settings}}}");
        // The tap made while the component is disabled must add nothing, so two taps leave at most
        // one sound.
        foreach (bool enabled in new[] { false, true })
        {
            sound.Enabled = enabled;
            rig.Tap(Middle);
        }

        rig.Step(20);
        Assert.Equal(sounds, Scenes.FindComponents<AudioSource>().Count(source => source.IsPlaying));
    });
}
