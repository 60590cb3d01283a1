/*
 * Passes itself to the scene logic on waking; SceneGame then calls back to connect and disconnect
 * the modules' events, while the engine callbacks initialise, tick and clean the same list.
 */
namespace Halden.Game;

/// <summary>Sets the gaming scene's camera up and drives the scene's modules.</summary>
public sealed class SceneGameCtrller : Behaviour, ISceneCtrller
{
    /// <summary>
    /// ForEach throws if the list changes during a pass, so a module must not add or remove entries
    /// from its callbacks.
    /// </summary>
    public readonly List<IGameModule> m_LstModules = [];

    public void RegisterEvts() => m_LstModules.ForEach(module => module.RegisterEvts());

    public void UnRegisterEvts() => m_LstModules.ForEach(module => module.UnRegisterEvts());

    protected override void OnWake()
    {
        SceneLogicMgr.S.RegisterSceneCtrller(this, SceneEnum.Gaming);
        GameCamMgr.S.AdjustCamSize();
        TouchCameras.Add(GameCamMgr.S.gameplayCamera);
    }

    protected override void OnStart() => m_LstModules.ForEach(module => module.Init(this));

    protected override void OnUpdate() => m_LstModules.ForEach(static module => module.Tick(Time.Delta));

    protected override void OnDestroy() => m_LstModules.ForEach(module => module.Clean());
}
