namespace Halden.Desktop.Stage;

/// <summary>
/// Saves a mark in the settings during play and says "saving", then counts the frames that run before the mark is on disk,
/// and says "on disk after N frames" once it is.
/// </summary>
public sealed class Saver : Behaviour
{
    private const string Mark = "saved during play";

    // The frame after the witness's "ready", so that a test has heard of the game before the save.
    private const int SavingFrame = 3;

    private int framesBefore = -1;

    protected override void OnUpdate()
    {
        if (Time.FrameCount == SavingFrame)
        {
            StoredSettings.SetString("mark", Mark);
            EngineLog.Info("saving");
            StoredSettings.Save();
            framesBefore = 0;
        }
        else if (framesBefore >= 0 && IsOnDisk())
        {
            EngineLog.Info($"on disk after {framesBefore} frames");
            framesBefore = -1;
        }
        else if (framesBefore >= 0)
        {
            framesBefore++;
        }
    }

    // Between its two renames the file isn't there, which counts as not yet.
    private static bool IsOnDisk()
    {
        try
        {
            return File.ReadAllText(Path.Combine(App.DataFolder, "settings.json")).Contains(Mark, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }
}
