namespace Vorn;

/// <summary>The registered panels and pages, by UI id (an int or a member of an id enumeration) and by short name.</summary>
public static class UIDataTable
{
    /// <summary>Whether the templates registered from now on come from bundles.</summary>
    public static bool s_IsABMode;

    private static readonly Dictionary<int, UIData> m_UIDataMap = [];
    private static readonly Dictionary<string, UIData> m_UINameDataMap = [];

    public static void SetABMode(bool abMode) => s_IsABMode = abMode;

    public static void AddPanelData<T>(T uiID, Type? pType, string pName, bool singleton = true, int cacheCount = 0)
        where T : struct => Add(new PanelData(IntKey.From(uiID), pType, pName, singleton, cacheCount, s_IsABMode));

    public static void AddPageData<T>(T uiID, Type? pType, string pName)
        where T : struct => Add(new PageData(IntKey.From(uiID), pType, pName, s_IsABMode));

    /// <summary>The first registration of an id stays, and so does the first of a short name.</summary>
    public static void Add(UIData? data)
    {
        if (data == null)
        {
            return;
        }

        if (!m_UIDataMap.TryAdd(data.uiID, data))
        {
            Log.w("Already Add UIData:" + data.uiID);
        }
        else if (!m_UINameDataMap.TryAdd(data.shortName, data))
        {
            Log.w("Already Add UIData:" + data.shortName);
        }
    }

    public static UIData? Get<T>(T uiID)
        where T : struct => m_UIDataMap.GetValueOrDefault(IntKey.From(uiID));

    public static UIData? Get(string shortName) => m_UINameDataMap.GetValueOrDefault(shortName);

    public static int PanelName2UIID(string shortName) => Get(shortName)?.uiID ?? -1;
}
