namespace Halden.Desktop.Stage;

/// <summary>Listens for the quit with a listener that throws, as a faulty one would.</summary>
public sealed class Heckler : Behaviour
{
    protected override void OnStart() => App.QuitRequested += Heckle;

    protected override void OnDestroy() => App.QuitRequested -= Heckle;

    private static void Heckle() => throw new InvalidOperationException("The heckler won't hear of a quit.");
}
