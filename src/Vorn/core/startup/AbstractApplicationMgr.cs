/*
 * Sets up the language and then hands start-up to the subclass through three empty hooks, run in a
 * fixed order. After that it relays engine callbacks: frame and overlay calls go to the two public
 * delegates, while pause, focus and quit go out through the event system.
 */
namespace Vorn;

/// <summary>Runs the start sequence, and turns the engine's pause, focus and quit into events.</summary>
public abstract class AbstractApplicationMgr<T> : TMonoSingleton<T>
    where T : AbstractApplicationMgr<T>
{
    public Action? onApplicationUpdate;
    public Action? onApplicationOnGUI;

    protected virtual void InitThirdLibConfig()
    {
    }

    protected virtual void InitAppEnvironment()
    {
    }

    protected virtual void StartGame()
    {
    }

    protected override void OnStart()
    {
        // The language comes first, so the hooks below can already look up translated texts.
        I18Mgr.S.Init();
        InitThirdLibConfig();
        InitAppEnvironment();
        StartGame();
    }

    protected override void OnUpdate() => onApplicationUpdate?.Invoke();

    protected override void OnOverlay() => onApplicationOnGUI?.Invoke();

    protected override void OnAppPause(bool paused)
    {
        EventSystem.S.Send(EngineEventID.OnApplicationPauseChange, paused);
        EventSystem.S.Send(EngineEventID.OnAfterApplicationPauseChange, paused);
    }

    protected override void OnAppFocus(bool focused)
    {
        EventSystem.S.Send(EngineEventID.OnApplicationFocusChange, focused);
        EventSystem.S.Send(EngineEventID.OnAfterApplicationFocusChange, focused);
    }

    protected override void OnAppQuit()
    {
        // Set before the event goes out, so quit listeners already see the flag as true.
        isApplicationQuit = true;
        EventSystem.S.Send(EngineEventID.OnApplicationQuit);
    }
}
