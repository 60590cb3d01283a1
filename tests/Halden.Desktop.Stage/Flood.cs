namespace Halden.Desktop.Stage;

/// <summary>Saves a mark, says "flooding" and then writes warnings without end, until standard error holds the main thread.</summary>
public sealed class Flood : Behaviour
{
    private static readonly string Warning = new('~', 1000);

    protected override void OnUpdate()
    {
        if (Time.FrameCount == 2)
        {
            StoredSettings.SetString("mark", "saved before the flood");
            StoredSettings.Save();
            EngineLog.Info("flooding");
            while (true)
            {
                EngineLog.Warning(Warning);
            }
        }
    }
}
