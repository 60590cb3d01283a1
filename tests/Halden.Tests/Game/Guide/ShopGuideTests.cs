/*
 * Drives a scripted guide through real taps and checks where it resumes. The four sandboxed runs
 * of the first test share one data folder, so the progress that one run stores decides the step at
 * which the next begins. Follow does the work for each run: it supplies the script, boots, starts
 * the guide and returns the names of the nodes that were lit. The second test boots without the
 * config asset of the first and expects no GuideMgr in the scene.
 */
using Halden.Game;
using Vorn;
using Vorn.Tests.Guide;

namespace Halden.Tests.Game.Guide;

public class ShopGuideTests
{
    private const string PointAndWait = "HighlightUICommand:#0;GuideHandCommand:#0;ButtonHackCommand:#0";

    /// <summary>
    /// The third column holds the number of the step before, so the rows form the chain 11, 12, 13,
    /// 14. Only row 13 ends in an extra 1, which makes it the key frame: stopping after step 11
    /// starts over at ShopButton, while stopping after step 13 resumes at SettingsButton.
    /// </summary>
    private const string Steps = $"""
        11 / 1 / 0  / TopPanelTrigger:MainPanel / {PointAndWait} / UINodeFinder:MainPanel,ShopButton
        12 / 1 / 11 / TopPanelTrigger:ShopPanel / {PointAndWait} / UINodeFinder:ShopPanel,OutfitTab
        13 / 1 / 12 / TopPanelTrigger:ShopPanel / {PointAndWait} / UINodeFinder:ShopPanel,BackButton / 1
        14 / 1 / 13 / TopPanelTrigger:MainPanel / {PointAndWait} / UINodeFinder:MainPanel,Settings/SettingsButton
        """;

    [Fact]
    public void A_guide_leads_through_the_shop_and_resumes_after_its_last_key_frame()
    {
        using var data = new TempFolder();
        var options = new RigOptions
        {
            DataFolder = data.Path,
            Assets = { ["Config/AppConfig.config.yaml"] = "AppConfig: {m_IsGuideActive: true}" },
        };

        Sandbox.Run(options, rig => Assert.Equal(["ShopButton"], Follow(rig, clicks: 1)));
        Sandbox.Run(options, rig => Assert.Equal(["ShopButton", "OutfitTab", "BackButton"], Follow(rig, clicks: 3)));
        Sandbox.Run(options, rig =>
        {
            Assert.Equal(["SettingsButton"], Follow(rig, clicks: 1));
            Assert.Equal(((int)UIID.MainPanel, PanelHideMask.None), (UIMgr.S.FindTopPanel(), UIMgr.S.topPanelHideMask));
        });
        Sandbox.Run(options, rig =>
        {
            Follow(rig, clicks: 0);
            Assert.Equal((int)UIID.MainPanel, UIMgr.S.FindTopPanel());
        });
    }

    [Fact]
    public void The_shipped_game_has_the_module_and_never_runs_a_guide() => Sandbox.Run(rig =>
    {
        rig.BootToHome();

        Assert.IsType<GuideModule>(GameMgr.S.GetCom<GuideModule>()).StartGuide();

        Assert.Null(Scenes.FindComponent<GuideMgr>());
    });

    /// <summary>Starts the game and its guide, taps beside the hand and then where it points, and names what it pointed at.</summary>
    private static List<string> Follow(Rig rig, int clicks)
    {
        GuideScript.Download("1 / TopPanelTrigger:MainPanel", Steps);
        rig.BootToHome();
        // The tap at the screen's centre would start a run if the guide let it through, so this
        // listener turns a leak into a failure.
        EventSystem.S.Register(EventID.OnStartGame, (_, _) => Assert.Fail("A blocked tap started the run."));
        GameMgr.S.GetCom<GuideModule>()?.StartGuide();
        // The table is loaded off the main thread, so advancing game time alone would not
        // guarantee that it is ready.
        rig.AwaitWorker(() => !TableMgr.S.isLoading);
        rig.Advance(0.5);

        List<string> pointedAt = [];
        while (pointedAt.Count < clicks)
        {
            rig.Tap(Screen.Size / 2f);
            // A missing panel or spotlight becomes null here, which IsType rejects.
            var lit = Assert.IsType<UiRect>((UIMgr.S.FindPanel(EngineUI.HighlightMaskPanel) as HighlightMaskPanel)?.spotlight);
            var fingertip = UIMgr.S.FindPanel(EngineUI.GuideHandPanel)?.Transform.Require("Hand").UiRect.ScreenRect.Center ?? default;
            Assert.True(lit.ContainsScreenPoint(fingertip));
            pointedAt.Add(lit.Name);
            rig.Tap(fingertip);
            rig.Advance(0.5);
        }

        return pointedAt;
    }
}
