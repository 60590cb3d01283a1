using Vorn;

namespace Halden.Game;

/// <summary>Opens the gaming scene's panels and, when the scene has a controller, connects its modules to the events.</summary>
public sealed class SceneGame : ISceneBase
{
    private SceneGameCtrller? m_Ctrller;

    public void OnSceneCtrllerInited(ISceneCtrller ctrller) => m_Ctrller = ctrller as SceneGameCtrller;

    public void OnSceneLoaded(object[] args)
    {
        m_Ctrller.IfAlive()?.RegisterEvts();
        UIMgr.S.OpenPanel(UIID.GamingPanel);
        UIMgr.S.OpenPanel(UIID.WorldUIPanel);
    }

    public void OnSceneReset()
    {
    }

    public void OnSceneTick(float deltaTime)
    {
    }

    public void OnSceneClean() => m_Ctrller?.UnRegisterEvts();
}
