namespace Halden.Desktop.Stage;

/// <summary>Holds the process up at its exit for longer than a quit may take, as a slow exit handler would.</summary>
public sealed class Dawdler : Behaviour
{
    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(5);

    protected override void OnStart() => AppDomain.CurrentDomain.ProcessExit += (_, _) =>
    {
        using var never = new ManualResetEventSlim();
        _ = never.Wait(Linger);
    };
}
