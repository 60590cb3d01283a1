namespace Halden.Desktop.Stage;

/// <summary>Holds the process up at its exit for longer than a quit may take, as a slow exit handler would.</summary>
public sealed class Dawdler : Behaviour
{
    // Well beyond the three seconds of a quit that makes no progress, so that a count still running would stop the process
    // before this ends, however late its thread.
    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(10);

    protected override void OnStart() => AppDomain.CurrentDomain.ProcessExit += (_, _) =>
    {
        using var never = new ManualResetEventSlim();
        _ = never.Wait(Linger);
    };
}
