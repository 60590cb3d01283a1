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

    /// <summary>Registers the framework's own panels under the names their templates ship with.</summary>
    public static void AddFrameworkPanels()
    {
        AddPanelData(EngineUI.FloatMessagePanel, null, "Common/FloatMessagePanel", cacheCount: 1);
        AddPanelData(EngineUI.MsgBoxPanel, null, "Common/MsgBoxPanel", cacheCount: 1);
        AddPanelData(EngineUI.HighlightMaskPanel, null, "Guide/HighlightMaskPanel");
        AddPanelData(EngineUI.GuideHandPanel, null, "Guide/GuideHandPanel");
        AddPanelData(EngineUI.MaskPanel, null, "Common/MaskPanel", cacheCount: 1);
        AddPanelData(EngineUI.ColorFadeTransition, null, "Common/ColorFadeTransition", cacheCount: 1);
        AddPanelData(SDKUI.AdDisplayer, null, "Common/AdDisplayer", singleton: false, cacheCount: 1);
    }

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
