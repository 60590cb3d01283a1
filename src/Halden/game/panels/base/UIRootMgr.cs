using Vorn;

namespace Halden.Game;

/// <summary>Keeps the UI root, on which it sits, across scene loads.</summary>
public sealed class UIRootMgr : TMonoSingleton<UIRootMgr>
{
    protected override void OnWake() => SceneObject.KeepAcrossScenes();
}
