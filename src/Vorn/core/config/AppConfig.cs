/*
 * Holds the authored settings of a build, which other code reads through properties; only appMode
 * can be set. The first read of S loads the asset at the project's path, or the default asset if
 * that yields no AppConfig, and keeps a copy in s_Instance for later reads. The log level takes
 * effect only when InitAppConfig is called, not on loading.
 */
namespace Vorn;

/// <summary>The switches and addresses of one build.</summary>
public sealed class AppConfig : ConfigAsset
{
    private static AppConfig? s_Instance;

    [Authored] private string m_ServerIp = "";
    [Authored] private uint m_ServerPort;
    [Authored] private eServerMode m_ServerMode = eServerMode.kLocal;
    [Authored] private APP_MODE m_AppMode = APP_MODE.DebugMode;
    /// <summary>
    /// Turns file dumping off, which a DebugSetting has on unless told otherwise.
    /// </summary>
    [Authored] private DebugSetting m_DebugSetting = new() { m_DumpToFile = false };
    [Authored] private LogLevel m_LogLevel = LogLevel.Max;
    [Authored] private bool m_IsGuideActive;
    [Authored] private bool m_IsResUpdateActive;
    [Authored] private string m_ResUpdateVersion = "";
    [Authored] private string m_PlendoAppKey = "";
    [Authored] private string m_PlendoChannelID = "";

    /// <summary>
    /// Loaded on first use. It is null, after an error, only in a build that lacks its assets, so it is
    /// typed as present.
    /// </summary>
    public static AppConfig S => (s_Instance = s_Instance.IfAlive() ?? LoadInstance())!;

    public string serverIp => m_ServerIp;

    public uint serverPort => m_ServerPort;

    public eServerMode serverMode => m_ServerMode;

    public APP_MODE appMode
    {
        get => m_AppMode;
        set => m_AppMode = value;
    }

    public string dumpPath => m_DebugSetting.m_DumpPath;

    public bool dumpToScreen => m_DebugSetting.m_DumpToScreen;

    public bool dumpToFile => m_DebugSetting.m_DumpToFile;

    public bool isGuideActive => m_IsGuideActive;

    public bool isResUpdateActive => m_IsResUpdateActive;

    public string resUpdateVersion => m_ResUpdateVersion;

    public string PlendoAppkey => m_PlendoAppKey;

    public string PlendoChannelID => m_PlendoChannelID;

    public void InitAppConfig()
    {
        Log.i("Init[AppConfig]");
        Log.Level = m_LogLevel;
    }

    private static AppConfig? LoadInstance()
    {
        var loader = ResLoader.Allocate("AppConfig");
        var asset = loader.LoadSync(ProjectPathConfig.appConfigPath) as AppConfig;
        if (asset == null)
        {
            Log.w("Not Find App Config, Will Use Default App Config.");
            // Lets go of what the first attempt took before the same loader tries the default
            // asset.
            loader.ReleaseAllRes();
            asset = loader.LoadSync(ProjectPathConfig.DEFAULT_APP_CONFIG_PATH) as AppConfig;
        }

        if (asset == null)
        {
            Log.e("Not Find Default App Config File!");
        }

        // Taken before the loader is recycled. With no asset the copy is null, so s_Instance stays
        // null and the next read of S tries to load again.
        var copy = asset?.Copy() as AppConfig;
        loader.Recycle2Cache();
        return copy;
    }
}
