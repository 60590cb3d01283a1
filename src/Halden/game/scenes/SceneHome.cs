using Vorn;

namespace Halden.Game;

/// <summary>Announces that the game is up, and asks to go on to the gaming scene.</summary>
public sealed class SceneHome : ISceneBase
{
    public void OnSceneCtrllerInited(ISceneCtrller ctrller)
    {
    }

    public void OnSceneLoaded(object[] args)
    {
        EventSystem.S.Send(EventID.OnSceneLoaded);
        SceneLogicMgr.S.ChangeScene(SceneEnum.Gaming, additive: false);
    }

    public void OnSceneReset()
    {
    }

    public void OnSceneTick(float deltaTime)
    {
    }

    public void OnSceneClean()
    {
    }
}
