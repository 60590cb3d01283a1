namespace Halden.Device;

/// <summary>Stands in for the Android clipboard plugin, over this machine's clipboard.</summary>
[StandIn(ClassName)]
public static class ClipboardPlugin
{
    public const string ClassName = "com.halden.host.Clipboard";

    public static void SetText(string? text) => App.Platform.Clipboard = text ?? "";

    public static string GetText() => App.Platform.Clipboard;
}
