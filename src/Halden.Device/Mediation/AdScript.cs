namespace Halden.Device;

/// <summary>How the stand-in mediation SDK behaves. Left alone, every load fills and a person works the cards.</summary>
public static class AdScript
{
    /// <summary>While set, every load ends in this error.</summary>
    public static LoadError? LoadError { get; set; }

    /// <summary>While set, a full-screen advert closes without having been shown.</summary>
    public static bool ShowsFail { get; set; }

    public static AdViewer Viewer { get; set; }
}
