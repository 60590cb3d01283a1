/*
 * Drives two diagnostic panels by taps and reads the results back from the scene's texts and the
 * stored settings. Each test registers its panel, starts the ad system from a unit table string
 * and steps the rig before it looks at the panel.
 */
using Halden.Device;
using static Vorn.Tests.Ads.AdSetup;

namespace Vorn.Tests.Ads.Diagnostics;

public class DiagnosticPanelTests
{
    [Fact]
    public void The_test_panel_offers_the_registered_adapters() => Sandbox.Run(rig =>
    {
        RegisterPanel(SDKUI.AdTestPanel);
        Start("").ShowTestView();
        rig.Step(2);
        var panel = Assert.IsType<AdTestPanel>(UIMgr.S.FindPanel(SDKUI.AdTestPanel));
        Assert.IsType<QuorrinAdsAdapter>(panel.selectedAdapter);
        Assert.Equal(2, panel.SceneObject.FindAllInChildren<Toggle>().Count);

        rig.Tap("Adapters/Second");

        Assert.IsType<PuppetAdapter>(panel.selectedAdapter);
        Assert.Equal("PuppetAdapter", TextAt("Second/Label"));
    });

    [Fact]
    public void The_video_panel_loads_its_units_and_counts_only_the_shows_that_happen() => Sandbox.Run(rig =>
    {
        AdScript.Viewer = AdViewer.ClosesEarly;
        RegisterPanel(SDKUI.VideoADPanel);
        Start("R,2,Reward0,brenvik,1");
        UIMgr.S.OpenPanel(SDKUI.VideoADPanel);
        rig.Step(3);
        // These taps come while the unit is still loading, so no show happens and the progress
        // text must still say that nothing was watched.
        rig.Tap("Show");
        rig.Tap("ShowProgress");
        Assert.Equal(("AD Loading", "您暂时还未观看过广告"), (TextAt("State"), TextAt("Progress")));

        rig.RunUntil(() => TextAt("State") == "True");
        rig.Tap("Show");
        rig.Tap("ShowProgress");

        Assert.Equal("恭喜你，已经看brenvik平台1个广告共计观看了1个广告", TextAt("Progress"));
        // The count is kept under the platform's name. A viewer who closes early still counts as
        // one show, and the refused tap before it adds nothing.
        Assert.Equal(1, StoredSettings.GetInt("brenvik"));
    });

    private static string? TextAt(string path) => Scenes.Find(path)?.GetComponent<Text>()?.Value;
}
