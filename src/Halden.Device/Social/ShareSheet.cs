namespace Halden.Device;

/// <summary>Stands in for the maker's Android class that shares with other apps. It notes what it is asked.</summary>
[StandIn("com.tamsel.share.AndroidShare")]
public static class ShareSheet
{
    public const string Service = "share";

    public static void ShareText(Activity activity, string? title, string? text, string? package) =>
        ServiceJournal.Record(Service, "shareText", title, ("text", text), ("package", package));

    public static void SharePicture(Activity activity, string? title, string? path) =>
        ServiceJournal.Record(Service, "sharePicture", title, ("path", path));
}
