namespace Halden.Desktop.Stage;

/// <summary>Saves a mark, says "stuck" and then holds the main thread for good, as a call that never returns would.</summary>
public sealed class Jam : Behaviour
{
    protected override void OnUpdate()
    {
        if (Time.FrameCount == 2)
        {
            StoredSettings.SetString("mark", "saved before the jam");
            StoredSettings.Save();
            EngineLog.Info("stuck");
            using var never = new ManualResetEventSlim();
            never.Wait();
        }
    }
}
