/*
 * Passes text straight to and from the platform's clipboard, and logs what it sets.
 */
namespace Vorn;

/// <summary>The desktop's clipboard.</summary>
public class EditorClipBoard : IClipBoard
{
    public void SetText(string str)
    {
        EngineLog.Info("Copied: " + str);
        App.Platform.Clipboard = str;
    }

    public string GetText() => App.Platform.Clipboard;
}
