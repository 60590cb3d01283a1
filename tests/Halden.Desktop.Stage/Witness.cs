namespace Halden.Desktop.Stage;

/// <summary>Reports on standard output what happens to the application, and leaves a mark in the settings when it quits.</summary>
public sealed class Witness : Behaviour
{
    protected override void OnUpdate()
    {
        if (Time.FrameCount == 2)
        {
            EngineLog.Info("ready");
        }

        if (Pointer.WentDown)
        {
            EngineLog.Info($"press {Pointer.Position.X:0} {Pointer.Position.Y:0}");
        }

        if (Keys.WentDown(Key.Escape))
        {
            EngineLog.Info("back");
        }
    }

    protected override void OnAppQuit() => StoredSettings.SetString("farewell", "quit in order");
}
