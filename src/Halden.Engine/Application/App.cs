using System.Runtime.InteropServices;

namespace Halden.Engine;

/// <summary>The running application: who it is, where its files go and what it wishes of the loop that drives it.</summary>
public static class App
{
    public const string ProductName = "Halden Run";
    public const string Identifier = "com.halden.run";

    private static readonly Lock QuitGate = new();
    private static volatile bool isQuitRequested;
    private static long quitAskedAt;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>The full path of the folder for everything that outlives the process, without a closing separator.</summary>
    public static string DataFolder { get; private set; } = "";

    public static string DeviceModel => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    /// <summary>A random name that stays with the stored settings. It stands in for the device's, which is never read.</summary>
    public static string InstallationId
    {
        get
        {
            const string Key = "installation_id";
            if (!StoredSettings.Has(Key))
            {
                StoredSettings.SetString(Key, Guid.NewGuid().ToString("N"));
            }

            return StoredSettings.GetString(Key);
        }
    }

    public static IPlatform Platform { get; private set; } = new HeadlessPlatform();

    /// <summary>Frames a second; 0 or less means as many as there can be.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool VerticalSync { get; set; }

    /// <summary>
    /// Raised once, at the first <see cref="Quit"/>, on the thread that asked. Every way of quitting passes through that call,
    /// the engine's own shut-down among them, so whoever runs the loop can time a quit from here, whatever asked for it. What
    /// one listener throws is logged, and keeps no other from hearing of the quit, nor the quit from going on.
    /// </summary>
    public static event Action? QuitRequested;

    public static bool IsQuitRequested => isQuitRequested;

    /// <summary>
    /// When the first <see cref="Quit"/> was asked for, as a timestamp of <see cref="Time.Clock"/>, so that a quit can be timed
    /// from then by whoever comes to it late; null before.
    /// </summary>
    public static long? QuitAskedAt
    {
        get
        {
            lock (QuitGate)
            {
                return isQuitRequested ? quitAskedAt : null;
            }
        }
    }

    /// <summary>Asks the loop to shut down after this frame. Any thread may call it.</summary>
    public static void Quit()
    {
        lock (QuitGate)
        {
            if (isQuitRequested)
            {
                return;
            }

            quitAskedAt = Time.Clock.GetTimestamp();
            isQuitRequested = true;
        }

        foreach (var listener in Delegate.EnumerateInvocationList(QuitRequested))
        {
            EngineLog.Guard(listener);
        }
    }

    /// <summary>Opens an http, https or market link. Anything else could start a program, so it is refused.</summary>
    public static bool OpenLink(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "market"))
        {
            EngineLog.Warning($"Refused to open the link '{link}'.");
            return false;
        }

        Platform.OpenLink(uri);
        return true;
    }

    internal static void Start(HostOptions options)
    {
        DataFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(options.DataFolder));
        Platform = options.Platform;
    }
}
