using Vorn;

namespace Halden.Game;

/// <summary>The first scene's spark: it creates the application manager and leaves.</summary>
public sealed class AppLoader : Behaviour
{
    protected override void OnWake() => Log.i("Init[{0}]", ApplicationMgr.S.GetType().Name);

    protected override void OnStart() => SceneObject.Destroy();
}
