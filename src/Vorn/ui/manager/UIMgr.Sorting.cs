/*
 * Opens, closes and mask changes only set flags here; ReSortPanel does the work for all of them
 * together. Each pass sorts the records and numbers their canvases from the bottom, then walks
 * from the top to show or hide panels by the masks above them, and last delivers the opens that
 * are due. Panel code called on the way may set the flags again, so passes repeat until none is
 * left. The back key walks the same stack from the top.
 */
namespace Vorn;

// The re-sort, which brings the screen up to date after opens and closes; and the back key.
public sealed partial class UIMgr
{
    private bool m_PanelSortingOrderDirty;
    private bool m_IsPanelInfoListChange;
    private PanelHideMask m_TopPanelHideMask;

    /// <summary>A mask above the top panel, so it acts on every panel.</summary>
    public PanelHideMask topPanelHideMask
    {
        get => m_TopPanelHideMask;
        set
        {
            // The |= keeps a mark that is already set when the new mask equals the old one.
            m_PanelSortingOrderDirty |= value != m_TopPanelHideMask;
            m_TopPanelHideMask = value;
        }
    }

    public IPanelEventLogger? panelEventLogger { get; set; }

    private bool needsSorting => m_PanelSortingOrderDirty || m_IsPanelInfoListChange;

    public void SetPanelSortingOrderDirty() => m_PanelSortingOrderDirty = true;

    /// <summary>Makes the next re-sort apply a panel's visibility again, even if it hasn't changed.</summary>
    public void SetPanelStateDirtyByPanelId(int panelId) => FindPanelInfo(panelId)?.SetStateDirty();

    public void SetPanelVisible(AbstractPanel panel, bool visible) => FindPanelInfo(panel.panelID)?.customVisibleFlag = visible;

    public void SetPanelVisible<T>(T uiID, bool visible)
        where T : struct
    {
        foreach (var info in FromTheTop().Where(info => info.uiID == IntKey.From(uiID)))
        {
            info.customVisibleFlag = visible;
        }
    }

    public void LogPanelOpen(string panelName, PanelEventLogType eventType) => LoggerFor(eventType)?.LogPanelOpen(panelName, eventType);

    public void LogPanelClose(string panelName, PanelEventLogType eventType) => LoggerFor(eventType)?.LogPanelClose(panelName, eventType);

    protected override void OnUpdate() => ReSortPanel();

    /// <summary>
    /// Runs a second time in the frame, so that changes made after OnUpdate still reach the screen
    /// in it. Without a mark the call returns at once.
    /// </summary>
    protected override void OnLateUpdate() => ReSortPanel();

    private IPanelEventLogger? LoggerFor(PanelEventLogType eventType) => eventType == PanelEventLogType.None ? null : panelEventLogger;

    private void ReSortPanel()
    {
        if (!needsSorting)
        {
            return;
        }

        while (needsSorting)
        {
            // Cleared before the work, so that a mark set by a hook during this pass brings
            // another one. The loop ends only when a pass leaves no mark, so a hook must not set
            // one on every pass.
            m_PanelSortingOrderDirty = m_IsPanelInfoListChange = false;
            SortActivePanelInfo();
            ProcessPanelGameObjectActiveState();
            DeliverOpens();
        }

        EventSystem.S.Send(EngineEventID.OnPanelUpdate);
    }

    private void SortActivePanelInfo()
    {
        // OrderBy is stable: panels with equal indexes, such as bottom panels at 0, keep their
        // order, with the newer on top. The array is filled before the list is cleared, because
        // the query reads that list.
        PanelInfo[] sorted = [.. m_ActivePanelInfoList.OrderBy(info => info.sortIndex)];
        m_ActivePanelInfoList.Clear();
        m_ActivePanelInfoList.AddRange(sorted);

        (int siblingIndex, int sortingOrder) = (0, 0);
        foreach (var info in FromTheBottom())
        {
            if (info.abstractPanel is { } panel)
            {
                info.SetSiblingIndexAndSortingOrder(siblingIndex++, sortingOrder);
                // The next panel starts where this one ends: if the first ends at 30, the second
                // gets sibling index 1 and sorting order 30. Records without a panel take no
                // place.
                sortingOrder = panel.maxSortingOrder;
            }
        }
    }

    private void ProcessPanelGameObjectActiveState()
    {
        var mask = m_TopPanelHideMask;
        foreach (var info in FromTheTop())
        {
            // Copied first, because SetActive can run code that closes the panel, and the record's
            // own id is then lost.
            int panelID = info.panelID;
            bool placed = info.sortIndex >= 0;
            // No mask above means shown with input, a mask without Hide means shown without input,
            // and Hide means parked. A record without a place is parked whatever the mask.
            info.SetActive(placed && !mask.HasFlag(PanelHideMask.Hide), placed && mask == PanelHideMask.None);
            if (placed)
            {
                // Looked up again by id, so a panel that closed itself on activation hides nothing
                // below it.
                mask |= FindPanelInfo(panelID)?.hideMask ?? PanelHideMask.None;
            }
        }
    }

    private void DeliverOpens()
    {
        // Stops as soon as a hook makes a re-sort necessary. The opens not yet delivered stay due
        // and follow in the next pass, when the order is right again.
        foreach (var info in FromTheBottom().TakeWhile(_ => !needsSorting))
        {
            info.OpenPanel();
        }
    }

    private void OnBackKeyDownEvent(int key, params object[] args)
    {
        if (args is not [KeyCodeEventInfo press, ..])
        {
            return;
        }

        foreach (var info in FromTheTop())
        {
            var answer = info.abstractPanel?.OnBackKeyDown() ?? BackKeyCodeResult.NONE;
            // The two flags are independent: PROCESS marks the press as handled but lets the
            // panels below see it too, and only BLOCK ends the walk. A record without a panel
            // answers NONE and is passed over.
            if (answer.HasFlag(BackKeyCodeResult.PROCESS))
            {
                press.Process();
            }

            if (answer.HasFlag(BackKeyCodeResult.BLOCK))
            {
                return;
            }
        }
    }
}
