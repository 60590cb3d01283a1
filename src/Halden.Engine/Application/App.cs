using System.Runtime.InteropServices;

namespace Halden.Engine;

/// <summary>The running application: who it is, where its files go and what it wishes of the loop that drives it.</summary>
public static class App
{
    public const string ProductName = "Halden Run";
    public const string Identifier = "com.halden.run";

    private static int isQuitRequested;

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
    /// so whoever runs the loop can time a quit from here, whatever asked for it.
    /// </summary>
    public static event Action? QuitRequested;

    public static bool IsQuitRequested => Volatile.Read(ref isQuitRequested) != 0;

    /// <summary>Asks the loop to shut down after this frame. Any thread may call it.</summary>
    public static void Quit()
    {
        if (Interlocked.Exchange(ref isQuitRequested, 1) == 0)
        {
            QuitRequested?.Invoke();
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
