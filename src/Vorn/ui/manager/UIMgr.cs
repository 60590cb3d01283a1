namespace Vorn;

/// <summary>
/// Owns every panel; others open, close and find panels only through it. A UI id is an int or a member of an id enumeration.
/// </summary>
/// <remarks>
/// Panel hooks open and close panels, and a closed record may be handed out again at once. So every walk that can reach a
/// hook goes over panel ids, which are never reused, and looks each record up afresh.
/// </remarks>
[TMonoSingleton("[Tools]/UIMgr")]
public sealed partial class UIMgr : TMonoSingleton<UIMgr>
{
    /// <summary>The step in sorting order between the canvases of a panel.</summary>
    public const int CANVAS_OFFSET = 10;

    private const int PanelInfoCacheCap = 10;
    private const int OpenParamCacheCap = 20;

    /// <summary>Panels that don't count as covering another: the framework's own, and those the game adds.</summary>
    private static readonly HashSet<int> s_SeeThroughPanels = [(int)EngineUI.FloatMessagePanel, (int)EngineUI.MaskPanel];

    private readonly EventSystem m_UIEventSystem = ObjectPool<EventSystem>.S.Require();

    // Bottom first, as of the last re-sort; records opened since are at the end.
    private readonly List<PanelInfo> m_ActivePanelInfoList = [];
    private readonly Dictionary<int, PanelInfo> m_ActivePanelInfoMap = [];
    private readonly List<PanelInfo> m_CachedPanelList = [];

    [Authored] private UIRoot m_UIRoot;
    private int m_NextPanelID;

    public UIRoot uiRoot => m_UIRoot;

    /// <summary>The bus of view events, whose keys are panel ids.</summary>
    public EventSystem uiEventSystem => m_UIEventSystem;

    /// <summary>Hands out a new panel id at every read.</summary>
    public int nextPanelID => ++m_NextPanelID;

    public override void OnSingletonInit()
    {
        // A root that came with the scene still needs the pools and the back key.
        if ((m_UIRoot.IfAlive() ?? Scenes.FindComponent<UIRoot>() ?? LoadUIRoot()) is { } root)
        {
            m_UIRoot = root;
        }
        else
        {
            Log.e("Error:UIRoot Is Null.");
        }

        ObjectPool<PanelInfo>.S.maxCacheCount = PanelInfoCacheCap;
        ObjectPool<PanelInfo.OpenParam>.S.maxCacheCount = OpenParamCacheCap;
        EventSystem.S.Register(EngineEventID.BackKeyDown, OnBackKeyDownEvent);
    }

    public void OpenPanel<T>(T uiID, params object[]? args)
        where T : struct => OpenPanel(uiID, PanelType.Auto, null, args);

    public void OpenPanel<T>(T uiID, Action<AbstractPanel>? listener, params object[]? args)
        where T : struct => OpenPanel(uiID, PanelType.Auto, listener, args);

    public void OpenTopPanel<T>(T uiID, Action<AbstractPanel>? listener = null, params object[]? args)
        where T : struct => OpenPanel(uiID, PanelType.Top, listener, args);

    public void OpenBottomPanel<T>(T uiID, Action<AbstractPanel>? listener = null, params object[]? args)
        where T : struct => OpenPanel(uiID, PanelType.Bottom, listener, args);

    /// <summary>Opens a panel, or raises a single-instance one that is open. Its open hook runs at the next re-sort.</summary>
    public void OpenPanel<T>(T uiID, PanelType panelType, Action<AbstractPanel>? listener, params object[]? args)
        where T : struct
    {
        if (LoadPanelInfo(IntKey.From(uiID)) is { } info)
        {
            info.sortIndex = m_UIRoot.RequireNextPanelSortingOrder(panelType);
            Open(info, info.panelID, 0, listener, args);
        }
    }

    public void OpenDependPanel<T>(int panelID, T uiID, Action<AbstractPanel>? listener, object[]? args)
        where T : struct => OpenDependPanel(panelID, uiID, listener, 1, args);

    /// <summary>Opens a panel that sorts next to an open one, its master, and closes when its last master does.</summary>
    public void OpenDependPanel<T>(int panelID, T uiID, Action<AbstractPanel>? listener, int sortIndexOffset, object[]? args)
        where T : struct
    {
        if (FindPanelInfo(panelID) == null)
        {
            Log.e("OpenDependPanel Not Find PanelID:" + panelID);
        }
        else if (LoadPanelInfo(IntKey.From(uiID)) is { } info)
        {
            Open(info, panelID, sortIndexOffset, listener, args);
        }
    }

    /// <summary>The top-most open panel of an id.</summary>
    public AbstractPanel? FindPanel<T>(T uiID)
        where T : struct => GetPanelFromActive(IntKey.From(uiID))?.abstractPanel;

    /// <summary>The UI id of the top-most panel that is in the filter (white) or that isn't; -1 for none.</summary>
    public int FindTopPanel(int[]? filter = null, bool white = true) =>
        m_ActivePanelInfoList.FindLast(info => filter == null || IsValueInArray(filter, info.uiID) == white)?.uiID ?? -1;

    /// <summary>Counts the game's panels that never cover anything, such as its backdrops, as see-through.</summary>
    public static void AddSeeThroughPanels<T>(params T[] uiIDs)
        where T : struct
    {
        foreach (var uiID in uiIDs)
        {
            s_SeeThroughPanels.Add(IntKey.From(uiID));
        }
    }

    /// <summary>Whether a panel is open with another over it, not counting those that never cover anything.</summary>
    public bool HasTopPanelInPanel<T>(T ui)
        where T : struct
    {
        return FindPanel(ui) is { } panel && m_ActivePanelInfoList.Exists(info =>
            !s_SeeThroughPanels.Contains(info.uiID) && info.abstractPanel is { hasOpen: true }
            && info.maxSortingOrder > panel.maxSortingOrder);
    }

    public bool HasPanelActiveInScene<T>(T ui)
        where T : struct => FindPanel(ui) != null;

    public void AttachPage<T>(int panelID, T uiID, Transform? parent, Action<AbstractPage?>? listener, bool singleton = true)
        where T : struct => LoadPageAsync(panelID, IntKey.From(uiID), parent, listener, singleton);

    /// <summary>A sub-page that was attached as a single instance.</summary>
    public AbstractPage? FindPanelPage<T>(int panelID, T uiID)
        where T : struct => FindPanelInfo(panelID)?.FindPage(IntKey.From(uiID));

    protected override void OnDestroy() => EventSystem.S.UnRegister(EngineEventID.BackKeyDown, OnBackKeyDownEvent);

    private static bool IsValueInArray(int[] array, int id) => array.Contains(id);

    private static UIRoot? LoadUIRoot()
    {
        var loader = ResLoader.Allocate("UIMgr");
        var root = (loader.LoadSync(ProjectPathConfig.uiRootPath) as SceneObject)?.Copy().GetComponent<UIRoot>();
        loader.Recycle2Cache();
        return root;
    }

    private void Open(PanelInfo info, int master, int sortIndexOffset, Action<AbstractPanel>? listener, object[]? args)
    {
        info.AddMaster(master, sortIndexOffset, args);
        if (info.abstractPanel is { } panel)
        {
            SetPanelSortingOrderDirty();
            listener?.Invoke(panel);
        }
        else
        {
            info.AddOpenCallback(listener);
            info.LoadPanelResAsync();
        }
    }

    private void LoadPageAsync(int panelID, int uiID, Transform? parent, Action<AbstractPage?>? listener, bool singleton)
    {
        if (!parent.IsAlive())
        {
            Log.e("Failed to Open Page, parent is Null.");
        }
        else if (FindPanelInfo(panelID) is { } info)
        {
            info.LoadPageResAsync(uiID, parent, listener, singleton);
        }
        else
        {
            Log.e("Not Find Panel To Attach Page:" + panelID);
        }
    }

    private PanelInfo? LoadPanelInfo(int uiID)
    {
        if (UIDataTable.Get(uiID) is not { } data)
        {
            Log.e("Failed to OpenPanel, Not Find UIData for UIID:" + uiID);
            return null;
        }

        var info = GetPanelFromCache(uiID, remove: true);
        if (info == null && data.isSingleton && GetPanelFromActive(uiID) is { } open)
        {
            return open;
        }

        info ??= PanelInfo.Allocate(this, nextPanelID, uiID);
        AddPanelInfo(info);
        return info;
    }

    private void AddPanelInfo(PanelInfo info)
    {
        if (!m_ActivePanelInfoMap.TryAdd(info.panelID, info))
        {
            Log.e("Already Add Panel to Mgr.");
            return;
        }

        m_ActivePanelInfoList.Add(info);
        m_IsPanelInfoListChange = true;
    }

    private void RemovePanelInfo(PanelInfo info)
    {
        if (!m_ActivePanelInfoMap.Remove(info.panelID))
        {
            Log.w("Already Remove Panel:" + info.uiID);
            return;
        }

        m_ActivePanelInfoList.Remove(info);
        m_IsPanelInfoListChange = true;
    }

    private PanelInfo? FindPanelInfo(int panelID) => m_ActivePanelInfoMap.GetValueOrDefault(panelID);

    private PanelInfo? GetPanelFromActive(int uiID) => LastOf(m_ActivePanelInfoList, uiID);

    private PanelInfo? GetPanelFromCache(int uiID, bool remove)
    {
        var info = LastOf(m_CachedPanelList, uiID);
        if (info != null && remove)
        {
            m_CachedPanelList.Remove(info);
        }

        return info;
    }

    private static PanelInfo? LastOf(List<PanelInfo> records, int uiID)
    {
        for (int i = records.Count - 1; i >= 0; i--)
        {
            if (records[i].uiID == uiID)
            {
                return records[i];
            }
        }

        return null;
    }

    private IEnumerable<PanelInfo> FromTheBottom() => StillOpen([.. m_ActivePanelInfoList.Select(info => info.panelID)]);

    private IEnumerable<PanelInfo> FromTheTop() => StillOpen([.. m_ActivePanelInfoList.Select(info => info.panelID).Reverse()]);

    private IEnumerable<PanelInfo> StillOpen(int[] panelIDs) => panelIDs.Select(FindPanelInfo).OfType<PanelInfo>();
}
