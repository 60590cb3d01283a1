using Vorn;

namespace Halden.Game;

/// <summary>Sets the engine up for this game, then starts the services and the game manager.</summary>
[TMonoSingleton("[App]/ApplicationMgr")]
public sealed class ApplicationMgr : AbstractApplicationMgr<ApplicationMgr>
{
    private const int FRAME_RATE = 60;

    protected override void InitThirdLibConfig()
    {
        App.TargetFrameRate = FRAME_RATE;
        App.VerticalSync = false;
        Tweens.DefaultEase = Ease.Linear;

        // The main-thread handler is a scene object, so it must exist before an SDK's own thread first posts to it.
        ThreadMgr.S.Init();
        SDKMgr.S.Init();
    }

    protected override void InitAppEnvironment() => App.Platform.KeepsScreenAwake = true;

    protected override void StartGame() => GameMgr.S.InitGameMgr();
}
