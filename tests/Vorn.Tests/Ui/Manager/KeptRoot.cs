
namespace Vorn.Tests.Ui.Manager;

/// <summary>Keeps the tests' UI root across scene loads, as a game's own keeper does on the shipped one.</summary>
public sealed class KeptRoot : Behaviour
{
    protected override void OnWake() => SceneObject.KeepAcrossScenes();
}
