namespace Halden.Desktop.Stage;

/// <summary>Reports on standard output what is done to the widgets of the gallery, and stores the number of clicks.</summary>
public sealed class Usher : Behaviour
{
    private int clicks;

    public void OnPlay()
    {
        StoredSettings.SetInt("clicks", ++clicks);
        EngineLog.Info($"play {clicks}");
    }

    public void OnRow() => EngineLog.Warning("A row was clicked.");

    public void OnScrolled(Vector2 position) => EngineLog.Info($"scrolled to {position.Y:0.00}");

    public void OnEntered(string text) => EngineLog.Info($"entered {text}");
}
