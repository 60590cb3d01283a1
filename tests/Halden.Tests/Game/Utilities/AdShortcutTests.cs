/*
 * Plays adverts through the two game shortcuts and records what their callbacks receive. AdScript
 * decides whether loading or showing fails and how the viewer behaves, and is set before the boot
 * so that it governs the adverts loaded from then on.
 */
using Halden.Device;
using Halden.Game;
using Vorn;

namespace Halden.Tests.Game.Utilities;

public class AdShortcutTests
{
    /// <summary>
    /// The last value joins all answers, so an empty string means that the callback never ran. An
    /// answer is True after a click. A failed show silences the rewarded advert, while the
    /// interstitial still answers False.
    /// </summary>
    [Theory]
    [InlineData(true, AdViewer.Watches, false, "False")]
    [InlineData(true, AdViewer.Clicks, false, "True")]
    [InlineData(true, AdViewer.ClosesEarly, false, "")]
    [InlineData(true, AdViewer.Watches, true, "")]
    [InlineData(false, AdViewer.Watches, false, "False")]
    [InlineData(false, AdViewer.Watches, true, "False")]
    public void A_rewarded_advert_answers_only_when_earned_and_an_interstitial_always(
        bool rewarded, AdViewer viewer, bool showFails, string answers) => Sandbox.Run(rig =>
    {
        List<bool> clicked = [];
        (AdScript.Viewer, AdScript.ShowsFail) = (viewer, showFails);
        rig.BootToGameplay();
        AdsMgr.S.isNoAdsMode = true;
        rig.RunUntil(() => GameExtensions.IsAdReady(rewarded ? "Reward0" : "Inter0"), seconds: 200);

        if (rewarded)
        {
            GameExtensions.PlayAd("test", clicked.Add);
        }
        else
        {
            GameExtensions.PlayAdInterAuto("test", clicked.Add);
        }

        // Leaves ample time, so that a missing answer really is none.
        rig.Advance(20);
        Assert.Equal(answers, string.Concat(clicked));
    });

    [Fact]
    public void Without_a_ready_advert_only_the_rewarded_shortcut_says_so_and_neither_answers() => Sandbox.Run(rig =>
    {
        AdScript.LoadError = LoadError.NoFill;
        rig.BootToGameplay();

        GameExtensions.PlayAdInterAuto("test", _ => Assert.Fail());
        GameExtensions.PlayAd("test", _ => Assert.Fail());
        rig.Advance(0.5);

        // Both shortcuts were called, yet exactly one toast may appear.
        Assert.Equal("AD is not ready now! Try it later!", Assert.Single(ToastLabels()).Value);
        Assert.Null(UIMgr.S.FindPanel(SDKUI.AdDisplayer));
    });

    /// <summary>The labels of the toasts on the screen, oldest first.</summary>
    private static List<Text> ToastLabels() =>
        [.. Scenes.FindComponents<FloatMessageItem>().Where(item => item.SceneObject.Layer == Layers.UI).SelectMany(item => item.SceneObject.FindAllInChildren<Text>())];
}
