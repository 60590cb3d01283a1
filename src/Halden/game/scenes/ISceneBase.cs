namespace Halden.Game;

/// <summary>The logic of one scene. It outlives the scene's objects.</summary>
public interface ISceneBase
{
    void OnSceneCtrllerInited(ISceneCtrller ctrller);

    void OnSceneLoaded(object[] args);

    void OnSceneReset();

    void OnSceneTick(float deltaTime);

    void OnSceneClean();
}
