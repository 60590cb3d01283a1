namespace Vorn;

// Closing panels, and keeping closed ones for reuse.
public sealed partial class UIMgr
{
    public delegate bool PanelCloseFilter(int panelID, int uiID);

    public void ClosePanel(AbstractPanel? panel)
    {
        if (!panel.IsAlive())
        {
            return;
        }

        if (FindPanelInfo(panel.panelID) is { } info)
        {
            ClosePanelInfo(info);
        }
        else if (GetPanelFromCache(panel.uiID, remove: false) == null)
        {
            Log.e("Not Find PanelInfo For Panel:" + panel.Name);
            panel.OnPanelClose(destroy: true);
            panel.SceneObject.Destroy();
        }
    }

    public void ClosePanelAsUIID<T>(T uiID)
        where T : struct
    {
        foreach (var info in FromTheTop().Where(info => info.uiID == IntKey.From(uiID)))
        {
            ClosePanelInfo(info);
        }
    }

    /// <summary>Withdraws a master's request for a panel, which closes when it has no other.</summary>
    public void CloseDependPanel<T>(int master, T uiID)
        where T : struct
    {
        Withdraw(master, info => info.uiID == IntKey.From(uiID));
        SetPanelSortingOrderDirty();
    }

    /// <summary>Closes a panel's master, or the outermost of its masters; the panel itself when it has none.</summary>
    public void CloseParentPanel(AbstractPanel? panel, bool allParent)
    {
        if (panel == null || FindPanelInfo(panel.panelID) is not { } info)
        {
            return;
        }

        HashSet<PanelInfo> visited = [info];
        while (FindPanelInfo(info.currentMaster) is { } master && visited.Add(master))
        {
            info = master;
            if (!allParent)
            {
                break;
            }
        }

        ClosePanelInfo(info);
    }

    /// <summary>The notice from a panel whose object is being destroyed, perhaps behind the manager's back.</summary>
    public void OnPanelForceDestroy(AbstractPanel? panel)
    {
        if (panel == null)
        {
            return;
        }

        DestroyCached(info => info.abstractPanel == panel);
        if (FindPanelInfo(panel.panelID) is { } open)
        {
            RemovePanelInfo(open);
            CheckNeedClosePanel(open.panelID);
            open.Recycle2Cache();
        }
    }

    public void ShortCachePanel<T>(T uiID)
        where T : struct => UIDataTable.Get(uiID)?.shortCacheCount += 1;

    /// <param name="uiID">The id whose temporary allowance is lowered.</param>
    /// <param name="clean">Whether to destroy the cached panels that no allowance covers any more.</param>
    public void UnShortCachePanel<T>(T uiID, bool clean = true)
        where T : struct
    {
        if (UIDataTable.Get(uiID) is not { } data)
        {
            return;
        }

        data.shortCacheCount--;
        if (clean && data.cacheCount <= 0)
        {
            DestroyCached(info => CacheAllowance(info) <= 0);
        }
    }

    /// <summary>Destroys the open panels that the filter accepts, and every cached one.</summary>
    public void DestroyAllPanel(PanelCloseFilter? filter = null)
    {
        foreach (var info in FromTheTop().Where(info => filter?.Invoke(info.panelID, info.uiID) ?? true))
        {
            RemovePanelInfo(info);
            m_UIRoot.ReleasePanelSortingOrder(info.sortIndex);
            info.abstractPanel?.OnPanelClose(destroy: true);
            Discard(info);
        }

        DestroyCached(_ => true);
    }

    private static int CacheAllowance(PanelInfo info) => UIDataTable.Get(info.uiID)?.cacheCount ?? 0;

    private static void Discard(PanelInfo info)
    {
        info.abstractPanel?.SceneObject.Destroy();
        info.Recycle2Cache();
    }

    private void ClosePanelInfo(PanelInfo info)
    {
        (int panelID, int sortIndex) = (info.panelID, info.sortIndex);
        SetPanelSortingOrderDirty();
        info.RemoveMaster(panelID);
        if (info.nextMaster > 0)
        {
            return;
        }

        int instances = m_ActivePanelInfoList.Concat(m_CachedPanelList).Count(other => other.uiID == info.uiID);
        bool keep = instances <= CacheAllowance(info);
        RemovePanelInfo(info);
        m_UIRoot.ReleasePanelSortingOrder(sortIndex);
        if (keep)
        {
            m_CachedPanelList.Add(info);
        }

        info.abstractPanel?.OnPanelClose(destroy: !keep);
        if (!keep)
        {
            Discard(info);
        }
        else if (info.panelID == panelID && m_CachedPanelList.Contains(info))
        {
            info.SetActive(visible: false, interactive: false);
        }

        CheckNeedClosePanel(panelID);
    }

    // A cached panel that its own close hook has opened again is its own master once more, and must stay so.
    private void CheckNeedClosePanel(int panelID) => Withdraw(panelID, info => info.panelID != panelID);

    private void Withdraw(int master, Predicate<PanelInfo> from)
    {
        var asked = m_ActivePanelInfoList.FindAll(from);
        foreach (var info in Enumerable.Reverse(asked))
        {
            info.RemoveMaster(master);
        }

        foreach (var orphan in StillOpen([.. asked.Where(info => info.nextMaster <= 0).Select(info => info.panelID)]))
        {
            // An earlier orphan's close hook may have given this one a master again.
            if (orphan.nextMaster <= 0)
            {
                ClosePanelInfo(orphan);
            }
        }
    }

    private void DestroyCached(Predicate<PanelInfo> match)
    {
        var doomed = m_CachedPanelList.FindAll(match);
        m_CachedPanelList.RemoveAll(doomed.Contains);
        doomed.ForEach(Discard);
    }
}
