/*
 * Holds the authored settings of a build and exposes them through properties, so other code
 * needn't know the fields. InitAppConfig puts the authored log level into effect; until it runs,
 * that level changes nothing.
 */
namespace Vorn;

/// <summary>The switches and addresses of one build.</summary>
public sealed class AppConfig : ConfigAsset
{
    [Authored] private string m_ServerIp = "";
    [Authored] private uint m_ServerPort;
    [Authored] private eServerMode m_ServerMode = eServerMode.kLocal;
    [Authored] private APP_MODE m_AppMode = APP_MODE.DebugMode;
    [Authored] private DebugSetting m_DebugSetting = new();
    [Authored] private LogLevel m_LogLevel = LogLevel.Max;
    [Authored] private bool m_IsGuideActive;
    [Authored] private bool m_IsResUpdateActive;
    [Authored] private string m_ResUpdateVersion = "";
    [Authored] private string m_PlendoAppKey = "";
    [Authored] private string m_PlendoChannelID = "";

    public string serverIp => m_ServerIp;

    public uint serverPort => m_ServerPort;

    public eServerMode serverMode => m_ServerMode;

    /// <summary>
    /// The one setting here that code can change after loading; the others have no setter.
    /// </summary>
    public APP_MODE appMode
    {
        get => m_AppMode;
        set => m_AppMode = value;
    }

    /// <summary>
    /// The dump settings are read through the nested DebugSetting, whose default instance keeps
    /// these properties usable when none is authored.
    /// </summary>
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
        // Logged before the level changes, so the previous level governs this message.
        Log.i("Init[AppConfig]");
        Log.Level = m_LogLevel;
    }
}
