namespace Halden.Desktop.Stage;

/// <summary>Holds the main thread for good when the application quits, as a quit hook whose call never returns would.</summary>
public sealed class Holdout : Behaviour
{
    protected override void OnAppQuit()
    {
        using var never = new ManualResetEventSlim();
        never.Wait();
    }
}
