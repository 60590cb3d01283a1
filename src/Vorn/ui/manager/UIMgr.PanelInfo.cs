/*
 * Decides whether one panel is wanted, where it sorts and how it is shown. AddMaster and
 * RemoveMaster change the list of requests, and SelectNextMaster picks from it the master whose
 * sort index, plus an offset, places the panel. The manager's re-sort then calls SetActive, which
 * shows or parks the panel, and after that OpenPanel, which runs the open hook if nextMaster
 * differs from currentMaster. Records are pooled, so Allocate must set the manager and the ids
 * before anything else is called.
 */
namespace Vorn;

public sealed partial class UIMgr
{
    /// <summary>
    /// The record of one panel instance. It is open while at least one master asks for it: itself, after an ordinary open,
    /// or another panel. It shows under the master that sorts highest.
    /// </summary>
    private sealed partial class PanelInfo : ICacheAble
    {
        private const int None = -1;

        /// <summary>
        /// Holds at most one request for each master, the newest last.
        /// </summary>
        private readonly List<OpenParam> m_OpenInfoList = [];
        private UIMgr m_Mgr { get => field ?? throw Unset.For(nameof(m_Mgr)); set; }
        private int m_SortIndex = None;
        private Vector3 m_DefaultPos;
        private ePanelState m_PanelState;
        private bool m_CustomVisibleFlag = true;
        /// <summary>
        /// Makes SetActive apply a state even when it equals the last one.
        /// </summary>
        private bool m_IsStateDirty;
        /// <summary>
        /// Callbacks that wait for the next delivered open; each is called once and then forgotten.
        /// </summary>
        private Action<AbstractPanel>? m_OpenListeners;

        /// <summary>
        /// The first three follow the load. The last three are what SetActive applied last: parked,
        /// shown without input, or shown with input.
        /// </summary>
        private enum ePanelState : byte
        {
            UnInit,
            Loading,
            Ready,
            UnVisible,
            OnlyVisible,
            Interactive,
        }

        public bool cacheFlag { get; set; }

        /// <summary>Null until it is loaded, and for good when the load failed.</summary>
        public AbstractPanel? abstractPanel { get; private set; }

        public int panelID { get; private set; } = None;

        public int uiID { get; private set; } = None;

        /// <summary>The panel id of the master that it should show under.</summary>
        public int nextMaster { get; private set; } = None;

        /// <summary>The master whose open was delivered last.</summary>
        public int currentMaster { get; private set; } = None;

        public int sortIndex
        {
            // A positive index set on the panel itself wins over the one worked out from its
            // masters. Zero or less falls back to m_SortIndex, which is -1 while the panel has no
            // master.
            get => abstractPanel is { sortIndex: > 0 and var own } ? own : m_SortIndex;
            set => m_SortIndex = value;
        }

        public int maxSortingOrder => abstractPanel?.maxSortingOrder ?? None;

        /// <summary>
        /// A panel that isn't loaded, or that was made invisible by its flag, covers nothing below
        /// it.
        /// </summary>
        public PanelHideMask hideMask => m_CustomVisibleFlag && abstractPanel != null ? abstractPanel.hideMask : PanelHideMask.None;

        public bool customVisibleFlag
        {
            set
            {
                // Kept on the record as well, so that a panel still to be loaded gets it when it
                // is bound.
                m_CustomVisibleFlag = value;
                abstractPanel?.customVisibleFlag = value;
            }
        }

        public static PanelInfo Allocate(UIMgr mgr, int panelID, int uiID)
        {
            var info = ObjectPool<PanelInfo>.S.Require();
            (info.m_Mgr, info.panelID, info.uiID) = (mgr, panelID, uiID);
            return info;
        }

        public void Recycle2Cache()
        {
            // Done while panelID still names this panel, because OnCacheReset sets it to -1.
            m_Mgr.uiEventSystem.Forget(panelID);
            ObjectPool<PanelInfo>.S.Recycle(this);
        }

        public void OnCacheReset()
        {
            nextMaster = m_SortIndex = panelID = uiID = None;
            (abstractPanel, m_OpenListeners, m_PanelState, m_CustomVisibleFlag) = (null, null, ePanelState.UnInit, true);
            m_ResLoader?.Recycle2Cache();
            m_ResLoader = null;
            m_PageWrapList.Clear();
            m_OpenInfoList.Clear();
        }

        public void AddOpenCallback(Action<AbstractPanel>? listener) => m_OpenListeners += listener;

        public void SetStateDirty() => m_IsStateDirty = true;

        public void SetSortingOrderDirty() => abstractPanel?.SetSortingOrderDirty();

        public void SetSiblingIndexAndSortingOrder(int siblingIndex, int sortingOrder) =>
            abstractPanel?.SetSiblingIndexAndSortingOrder(siblingIndex, sortingOrder);

        public void AddMaster(int master, int sortIndexOffset, object[]? args)
        {
            // Panel ids start at 1, so zero and the -1 for none are turned away.
            if (master > 0)
            {
                // A repeated open by the same master replaces its old request, so the latest
                // arguments and offset count. Choosing again below also makes the open due once
                // more.
                Drop(GetOpenInfo(master));
                m_OpenInfoList.Add(ObjectPool<OpenParam>.S.Require().Set(master, sortIndexOffset, args));
                SelectNextMaster();
            }
        }

        /// <summary>A panel that withdraws its own request also withdraws that of the master that it shows under.</summary>
        public void RemoveMaster(int master)
        {
            if (master <= 0)
            {
                return;
            }

            if (master == panelID)
            {
                // If panel 5 is held by itself, 3 and 2, and shows under 3, then RemoveMaster(5)
                // drops the requests of 3 and 5, and the panel stays open under 2.
                Drop(GetOpenInfo(nextMaster));
            }

            Drop(GetOpenInfo(master));
            // Losing a master that wasn't the chosen one changes neither the place nor the
            // arguments, so the open isn't delivered again.
            if (master == nextMaster || master == panelID)
            {
                SelectNextMaster();
            }
        }

        /// <summary>Shows the panel, or parks it far from the view, where it keeps running.</summary>
        public void SetActive(bool visible, bool interactive)
        {
            if (abstractPanel is not { } panel)
            {
                return;
            }

            bool shown = visible && panel.customVisibleFlag;
            // Visible without interactive gives OnlyVisible: the panel is drawn, but Show turns
            // its raycaster off.
            var state = !shown ? ePanelState.UnVisible : interactive ? ePanelState.Interactive : ePanelState.OnlyVisible;
            if (state == m_PanelState && !m_IsStateDirty)
            {
                return;
            }

            (m_PanelState, m_IsStateDirty) = (state, false);
            if (shown)
            {
                // The first activation runs the panel's own set-up, which may close it.
                panel.SceneObject.SetActive(true);
                // Going on is right only if the record still holds this panel in this state. If
                // the set-up closed the panel, the reset cleared both; if it led to another
                // SetActive, that later state stands.
                if (abstractPanel == panel && m_PanelState == state)
                {
                    Show(panel, interactive);
                }
            }
            else if (panel.SceneObject.IsActive)
            {
                // A panel that was never activated skips this and stays inactive, without a hide
                // hook. One that was shown moves to the hidden layer and gets a parking place of
                // its own.
                UITools.SetGameObjectLayer(panel.SceneObject, LayerDefine.LAYER_HIDE_UI);
                panel.Transform.LocalPosition = m_Mgr.uiRoot.RequireNextFreePos();
                panel.OnBecomeHide();
            }
        }

        /// <summary>Delivers an open that is due, once the panel has been shown.</summary>
        public void OpenPanel()
        {
            // Nothing is due when the chosen master already had its open. A due open waits while
            // the panel isn't loaded or active, and a later re-sort tries again.
            if (nextMaster == currentMaster || (nextMaster > 0 && abstractPanel is not { SceneObject.IsActive: true }))
            {
                return;
            }

            if (GetOpenInfo(nextMaster) is not { } request || abstractPanel is not { } panel)
            {
                nextMaster = currentMaster = None;
                return;
            }

            // Both fields change before the hook runs. If the hook opens this panel again,
            // SelectNextMaster sets currentMaster back to -1, and that new open must not be
            // overwritten; a callback added meanwhile waits for it.
            var listeners = m_OpenListeners;
            (currentMaster, m_OpenListeners) = (nextMaster, null);
            ERunner.Run(() => panel.OnPanelOpen(firstOpen: true, request.Args));
            ERunner.Run(() => listeners?.Invoke(panel));
        }

        private void Show(AbstractPanel panel, bool interactive)
        {
            UITools.SetGameObjectLayer(panel.SceneObject, LayerDefine.LAYER_UI);
            UITools.SetGraphicRaycasterState(panel.SceneObject, interactive);
            // Has to come before the position is overwritten, since the parking place is
            // recognised by its height.
            m_Mgr.uiRoot.ReleaseFreePos(panel.Transform.LocalPosition);
            panel.Transform.LocalPosition = m_DefaultPos;
            panel.OnBecomeVisible();
        }

        // Forgetting the current master makes the next re-sort deliver the open again, with the chosen master's arguments.
        private void SelectNextMaster()
        {
            nextMaster = currentMaster = None;
            (int best, int offset) = (None, 0);
            // Walks backwards so that dropping a request doesn't make the loop skip one. With the
            // strict comparison below, the newer of two masters with equal indexes wins.
            for (int i = m_OpenInfoList.Count - 1; i >= 0; i--)
            {
                var request = m_OpenInfoList[i];
                if (m_Mgr.FindPanelInfo(request.MasterID) is not { } master)
                {
                    Drop(request);
                }
                else if (master.sortIndex > best)
                {
                    (best, nextMaster, offset) = (master.sortIndex, master.panelID, master == this ? 0 : request.SortIndexOffset);
                }
            }

            // A master at 30 with an offset of 1 places the panel at 31, while a panel that is its
            // own master keeps its index. With no master left the result is -1, which the re-sort
            // treats as not to be shown.
            m_SortIndex = best + offset;
        }

        private OpenParam? GetOpenInfo(int master) => m_OpenInfoList.FindLast(request => request.MasterID == master);

        /// <summary>
        /// Accepts null, so callers can pass the result of a lookup straight in.
        /// </summary>
        private void Drop(OpenParam? request)
        {
            if (request != null)
            {
                m_OpenInfoList.Remove(request);
                ObjectPool<OpenParam>.S.Recycle(request);
            }
        }

        /// <summary>One master's request for the panel.</summary>
        public sealed class OpenParam : ICacheAble
        {
            public int MasterID = None;
            public object[]? Args;
            public int SortIndexOffset;

            public bool cacheFlag { get; set; }

            public OpenParam Set(int masterID, int sortIndexOffset, object[]? args)
            {
                (MasterID, SortIndexOffset, Args) = (masterID, sortIndexOffset, args);
                return this;
            }

            /// <summary>
            /// Clearing Args keeps a pooled request from holding on to the caller's objects. The
            /// offset can stay, as Set overwrites it.
            /// </summary>
            public void OnCacheReset() => (MasterID, Args) = (None, null);
        }
    }
}
