/*
 * Drives SceneLogicMgr through scene changes that succeed, fail or add a scene to the present one.
 * StartAtHome registers the loading panel and calls Init, which enters the home logic and by
 * itself starts the change to Gaming. The tests then advance the rig's time and compare the
 * current scene, its logic and the log.
 */
using Halden.Game;
using Vorn;

namespace Halden.Tests.Game.SceneLogic;

public class SceneLogicMgrTests
{
    private const string GamingScene = "Scenes/Gaming.scene.yaml";

    /// <summary>
    /// Builds new options on each use, so a test can add its scene without touching another's
    /// assets.
    /// </summary>
    private static RigOptions WithLoadingPanel => new()
    {
        Assets = new() { ["UI/Panels/Loading.template.yaml"] = "{layer: UI, Canvas: {}, Raycaster: {}, AbstractPanel: {}}" },
    };

    [Fact]
    public void A_change_waits_behind_the_loading_panel_and_then_hands_over_to_the_scenes_controller()
    {
        var options = WithLoadingPanel;
        options.Assets[GamingScene] = """
            children:
              - {name: Rig, GameCamMgr: {m_Cam: .}, Camera: {orthographic: true}}
              - {name: Controller, SceneGameCtrller: {}, ModuleProbe: {}}
            """;
        Sandbox.Run(options, rig =>
        {
            StartAtHome();

            // After 1.2 s the change is still waiting and the home logic is in charge; the new
            // logic has to follow within another second.
            rig.Advance(1.2);
            Assert.IsType<SceneHome>(SceneLogicMgr.S.CurScene);
            rig.RunUntil(() => SceneLogicMgr.S.CurScene is SceneGame, seconds: 1);
            rig.Step(2);

            Assert.Equal(("Gaming", SceneEnum.Home), (Scenes.Current.Name, SceneLogicMgr.S.LastSceneEnum));
            Assert.Same(GameCamMgr.S.gameplayCamera, Assert.Single(TouchCameras.all));
            SceneLogicMgr.S.CleanCurrentScene();
            Scenes.Find("Controller")?.DestroyNow();
            // Distinct keeps the first appearance of each call, so repeated ticks drop out and the
            // order remains.
            Assert.Equal(["Init", "Tick", "RegisterEvts", "UnRegisterEvts", "Clean"], ModuleProbe.Calls.Distinct());
        });
    }

    [Fact]
    public void A_scene_that_fails_to_load_gets_no_logic_and_blocks_no_later_change() => Sandbox.Run(WithLoadingPanel, rig =>
    {
        StartAtHome();
        // Asked for while the change to Gaming is under way, this request is dropped: the log
        // below holds the error about Gaming alone.
        SceneLogicMgr.S.ChangeScene(SceneEnum.Home, additive: false);
        rig.Advance(3);
        Assert.Equal(["There is no scene 'Gaming'."], rig.Messages(LogKind.Error));
        Assert.Equal(SceneEnum.Home, SceneLogicMgr.S.CurSceneEnum);

        UIMgr.S.ClosePanelAsUIID(UIID.LoadingPanel);
        // The same request goes through now, and the error about 'Home' proves that loading was
        // tried.
        SceneLogicMgr.S.ChangeScene(SceneEnum.Home, additive: false);
        rig.Advance(3);

        Assert.Equal("There is no scene 'Home'.", rig.Messages(LogKind.Error)[^1]);
    });

    [Fact]
    public void An_added_scene_becomes_the_current_one() => Sandbox.Run(new RigOptions { Assets = new() { [GamingScene] = "{}" } }, rig =>
    {
        // Would be destroyed by a load that replaces the scene, so its survival shows that Gaming
        // was added.
        var bystander = new SceneObject("Bystander");

        SceneLogicMgr.S.StartRoutine(SceneLogicMgr.S.LoadScene(SceneEnum.Gaming, additive: true));
        rig.Advance(2);

        Assert.Equal(("Gaming", true), (Scenes.Current.Name, bystander.IsAlive()));
    });

    private static void StartAtHome()
    {
        // The panel has to be registered before Init, because Init starts a change that opens it.
        UIDataModule.InitUIPath();
        UIDataTable.s_IsABMode = false;
        UIDataTable.AddPanelData(UIID.LoadingPanel, null, "Loading");
        SceneLogicMgr.S.Init();
    }
}
