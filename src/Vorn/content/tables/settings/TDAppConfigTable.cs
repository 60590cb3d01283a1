namespace Vorn;

/// <summary>
/// This app and others to promote. A row whose value is a platform names an app; rows keyed by its identifier, a dot and an
/// attribute describe it.
/// </summary>
public sealed class TDAppConfigTable : TDTable<TDAppConfig, string>
{
    private static List<ConfigHandler>? m_ConfigHandlerList;
    private static List<ConfigHandler>? m_ExtensionConfig;

    /// <summary>Built once, and kept until <see cref="Reset"/> even when the table is read again.</summary>
    public static List<ConfigHandler> GetConfigHandlerList() => m_ConfigHandlerList ??=
        [.. dataList.Where(row => row.value is "Android" or "Universal").Select(row => new ConfigHandler(row.id))];

    public static void InitConfigHandlerList() => GetConfigHandlerList();

    public static ConfigHandler? GetConfigHandler(string? bundleID) => GetConfigHandlerList().Find(app => app.identifier == bundleID);

    /// <summary>The apps other than this one.</summary>
    public static List<ConfigHandler> GetExtensionConfigList() =>
        m_ExtensionConfig ??= GetConfigHandlerList().FindAll(app => app.identifier != App.Identifier);

    public static ConfigHandler? GetRandomExtensionConfig() =>
        GetExtensionConfigList() is { Count: > 0 } others ? others[RandomHelper.Range(0, others.Count)] : null;

    public static void Reset() => m_ConfigHandlerList = m_ExtensionConfig = null;

    /// <summary>One app. An attribute without a row is empty.</summary>
    public sealed class ConfigHandler(string identifier)
    {
        public string identifier { get; } = identifier;

        public string version => Read("version") ?? "";

        public string name => ReadLocalised("name");

        public string desc => ReadLocalised("desc");

        public string app_id => Read("app_id") ?? "";

        public string download_url => Read("download_android") ?? "";

        public string icon => Read("icon") ?? "";

        public string preview_image => Read("preview_image") ?? "";

        private string? Read(string attribute) => GetData($"{identifier}.{attribute}")?.value;

        private string ReadLocalised(string attribute) => Read($"{attribute}_{I18Mgr.S.langugePrefix}") ?? Read(attribute) ?? "";
    }
}
