using Vorn;

namespace Halden.Desktop.Stage;

/// <summary>Quits at the second of two quick back keys, as the game's input module has the framework's tracker do.</summary>
public sealed class BackKeyQuit : Behaviour
{
    private readonly KeyCodeTracker tracker = new();

    protected override void OnLateUpdate() => tracker.LateUpdate();
}
