namespace Halden.Desktop.Stage;

/// <summary>Says "waking" as the first scene loads, and holds the main thread for a while before the first frame.</summary>
public sealed class SlowWake : Behaviour
{
    // Well beyond the three seconds of a quit that makes no progress, so that a quit asked for meanwhile and timed from then
    // ends the process before the first frame could.
    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(10);

    protected override void OnWake()
    {
        EngineLog.Info("waking");
        using var never = new ManualResetEventSlim();
        _ = never.Wait(Linger);
    }
}
