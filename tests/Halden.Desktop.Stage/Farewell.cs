namespace Halden.Desktop.Stage;

/// <summary>Says "quitting" when the application quits, after the quit hooks of what came later have handed their saves over.</summary>
public sealed class Farewell : Behaviour
{
    protected override void OnAppQuit() => EngineLog.Info("quitting");
}
