using System.Collections;
using Vorn;

namespace Halden.Game;

/// <summary>Runs the current scene's logic, and changes scenes behind the loading panel.</summary>
/// <remarks>
/// The levels are loaded by <see cref="GamePlayManager"/>. The game registers no loading panel, so the change that the home
/// logic asks for at start-up logs an error and stays pending.
/// </remarks>
public sealed class SceneLogicMgr : TMonoSingleton<SceneLogicMgr>
{
    private const float PANEL_SECONDS = 0.5f;
    private const float LOADED_PROGRESS = 0.85f;
    private const int FULL_PERCENT = 100;
    private const int PERCENT_PER_FRAME = 2;

    private readonly Dictionary<SceneEnum, ISceneBase> m_DicScenes = [];
    private bool m_Loading;

    public SceneEnum CurSceneEnum { get; private set; }

    public SceneEnum LastSceneEnum { get; private set; }

    public ISceneBase? CurScene { get; private set; }

    public void Init()
    {
        m_DicScenes[SceneEnum.Home] = new SceneHome();
        m_DicScenes[SceneEnum.Gaming] = new SceneGame();
        CurSceneEnum = SceneEnum.Home;
        DoSceneLogic(SceneEnum.Home);
    }

    public void RegisterSceneCtrller(ISceneCtrller ctrller, SceneEnum type) =>
        m_DicScenes.GetValueOrDefault(type)?.OnSceneCtrllerInited(ctrller);

    /// <summary>Replaces the loaded scenes, whatever <paramref name="additive"/> says. Ignored during another change.</summary>
    public void ChangeScene(SceneEnum type, bool additive, params object[] args)
    {
        if (!m_Loading)
        {
            m_Loading = true;
            UIMgr.S.OpenTopPanel(UIID.LoadingPanel, _ => StartRoutine(LoadScene(type, additive: false, args)));
        }
    }

    public void DoSceneLogic(SceneEnum type, params object[] args)
    {
        (LastSceneEnum, CurSceneEnum) = (CurSceneEnum, type);
        if (m_DicScenes.TryGetValue(type, out var logic))
        {
            CurScene = logic;
            logic.OnSceneLoaded(args);
        }
    }

    public void CleanCurrentScene() => CurScene?.OnSceneClean();

    public IEnumerator LoadScene(SceneEnum type, bool additive, params object[] args)
    {
        yield return Wait.Seconds(PANEL_SECONDS);
        CleanCurrentScene();
        var load = Scenes.LoadAsync(type.ToString(), additive);
        load.AllowActivation = false;

        // The count trails the real progress, so that even an instant load stays behind the panel for a while.
        int counted = 0;
        while (!load.IsDone)
        {
            int percent = load.Progress >= LOADED_PROGRESS ? FULL_PERCENT : (int)(load.Progress * FULL_PERCENT);
            if (counted <= percent)
            {
                counted += PERCENT_PER_FRAME;
            }
            else if (percent == FULL_PERCENT)
            {
                load.AllowActivation = true;
            }

            yield return Wait.EndOfFrame;
        }

        m_Loading = false;
        if (!load.Failed)
        {
            Scenes.MakeCurrent(type.ToString());
            DoSceneLogic(type, args);
        }
    }

    public IEnumerator UnloadAdditiveLevelScene(SceneEnum nextType, params object[] args)
    {
        CleanCurrentScene();
        Scenes.Unload(LastSceneEnum.ToString());
        yield return Wait.EndOfFrame;
        DoSceneLogic(nextType, args);
    }

    protected override void OnUpdate() => CurScene?.OnSceneTick(Time.Delta);
}
