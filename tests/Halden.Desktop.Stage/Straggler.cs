namespace Halden.Desktop.Stage;

/// <summary>Says "straggling" when the application quits, and then holds the main thread for good, as a stuck quit hook would.</summary>
public sealed class Straggler : Behaviour
{
    protected override void OnAppQuit()
    {
        EngineLog.Info("straggling");
        using var never = new ManualResetEventSlim();
        never.Wait();
    }
}
