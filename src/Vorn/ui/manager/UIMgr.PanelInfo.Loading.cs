/*
 * Turns the template of a panel, and those of its sub-pages, into live instances. An open reaches
 * LoadPanelResAsync, which goes through LoadTemplate to OnPanelResLoadSuccess; that binds the
 * panel to the record and marks the manager for a re-sort, which later activates it. A page takes
 * the same route through LoadTemplate, but is activated and opened at once under the parent that
 * the caller gives, and needs the panel to be bound first. One ResLoader serves both and stays
 * with the record until OnCacheReset recycles it.
 */
using System.Reflection;

namespace Vorn;

public sealed partial class UIMgr
{
    // Making the panel and its sub-pages from their templates. Despite their names, the loads are synchronous.
    private sealed partial class PanelInfo
    {
        /// <summary>
        /// Holds the single-instance pages only; a page attached with singleton false gets no
        /// entry, so FindPage can't see it.
        /// </summary>
        private readonly List<PageWrap> m_PageWrapList = [];
        private ResLoader? m_ResLoader;

        public void LoadPanelResAsync()
        {
            // Anything past UnInit means that a load was started, so opening the record again for
            // another master doesn't make a second instance.
            if (m_PanelState != ePanelState.UnInit)
            {
                return;
            }

            m_PanelState = ePanelState.Loading;
            if (UIDataTable.Get(uiID) is { } data)
            {
                // The arguments are those of the request that SelectNextMaster chose, so AddMaster
                // has to run before the load.
                LoadTemplate(data, GetOpenInfo(nextMaster)?.Args, template => OnPanelResLoadSuccess(data, template));
            }
        }

        public void LoadPageResAsync(int pageID, Transform parent, Action<AbstractPage?>? listener, bool singleton)
        {
            if (UIDataTable.Get(pageID) is not { } data)
            {
                Log.e("Failed to load UI, Not Find UIData For:" + pageID);
                return;
            }

            // The entry is added before the load starts, so a second request for the page joins it
            // instead of loading again. The listener is called at once if the page is there, and
            // otherwise waits.
            if (singleton && FindWrap(pageID) is { } existing)
            {
                existing.AddListener(listener);
                return;
            }

            if (singleton)
            {
                var wrap = new PageWrap(pageID);
                wrap.AddListener(listener);
                m_PageWrapList.Add(wrap);
                // The caller's listener already waits in the wrap. What the load calls instead is
                // the page setter, which stores the page and then tells everyone who waits.
                listener = page => wrap.page = page;
            }

            LoadTemplate(data, [], template => OnPageResLoadSuccess(data, template, parent, listener));
        }

        public AbstractPage? FindPage(int pageID) => FindWrap(pageID)?.page;

        /// <summary>A registered class may have a static PrepareDynamicResource(object[]) that names more resources to load.</summary>
        private static void CollectDynamicResource(UIData data, ResLoader loader, object[]? args) => ERunner.Run(() =>
        {
            // FlattenHierarchy also finds a public static hook that the class inherits from a base
            // class.
            const BindingFlags Hook = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;
            var hook = data.panelClassType?.GetMethod("PrepareDynamicResource", Hook, [typeof(object[])]);
            // The outer brackets pass args as the hook's one parameter; without them each element
            // would count as a parameter of its own. DoNotWrapExceptions lets an exception from
            // the hook arrive as itself, not inside a TargetInvocationException.
            object? wanted = hook?.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [args], null);
            // The hook may return one name or a sequence of names. Null, or a result of another
            // type, ends up as null here.
            loader.Add2Load(wanted is string name ? [name] : (wanted as IEnumerable<string>)?.ToList());
        });

        /// <summary>
        /// Compares exact types, so a subclass of the registered class is reported too. It only
        /// logs, and the caller goes on with the page it found.
        /// </summary>
        private static void CheckClass(UIData data, AbstractPage page)
        {
            if (data.panelClassType != null && page.GetType() != data.panelClassType)
            {
                Log.e("The class bound to the template is not the registered one:" + data.name);
            }
        }

        private PageWrap? FindWrap(int pageID) => m_PageWrapList.Find(wrap => wrap.uiID == pageID);

        // A template that is missing is reported like one that is no scene object.
        private void LoadTemplate(UIData data, object[]? args, Action<SceneObject?> loaded)
        {
            m_ResLoader ??= ResLoader.Allocate("PanelInfo");
            CollectDynamicResource(data, m_ResLoader, args);
            loaded(m_ResLoader.LoadSync(data.fullPath) as SceneObject);
        }

        // The engine keeps the anchored position and the size when the world place isn't kept.
        private static void InitOpenUIParam(SceneObject instance, Transform parent) =>
            instance.Transform.SetParent(parent, keepWorldPlace: false);

        private void InitPanelParem(SceneObject instance) => InitOpenUIParam(instance, m_Mgr.uiRoot.panelRoot);

        private SceneObject InstantiateUIPrefab(SceneObject template)
        {
            // The copy is made under the inactive hideRoot and then switched off itself. The
            // second step keeps it asleep when it moves under an active parent, so its ids can be
            // set before it wakes.
            var instance = template.Copy(m_Mgr.uiRoot.hideRoot);
            instance.SetActive(false);
            return instance;
        }

        private void OnPanelResLoadSuccess(UIData data, SceneObject? template)
        {
            // With no chosen master nobody wants the panel any more. Going back to UnInit lets a
            // later open start the load again.
            if (nextMaster < 0)
            {
                Log.i("PanelInfo Already Close，But Still Call OnPanelResLoadSuccess");
                m_PanelState = ePanelState.UnInit;
                return;
            }

            if (template == null)
            {
                Log.e("Failed to Load UI Prefab:{0} Path:{1}", uiID, data.fullPath);
                return;
            }

            // Set before the component is looked up, so a template without a panel class isn't
            // instantiated again by the next open.
            m_PanelState = ePanelState.Ready;
            var instance = InstantiateUIPrefab(template);
            InitPanelParem(instance);
            if (instance.GetComponent<AbstractPanel>() is not { } panel)
            {
                instance.SetActive(true);
                Log.e("Not Find Panel Class In Prefab For Panel:" + uiID);
                return;
            }

            // The flag may have been set on the record while there was no panel to take it.
            panel.customVisibleFlag = m_CustomVisibleFlag;
            CheckClass(data, panel);
            (abstractPanel, panel.panelID, panel.uiID) = (panel, panelID, uiID);
            // Read after the move to panelRoot and before SetActive can park the panel, since Show
            // puts the panel back here.
            m_DefaultPos = panel.Transform.LocalPosition;
            // The instance is still inactive. The re-sort gives it its order, activates it and
            // then delivers the open.
            m_Mgr.SetPanelSortingOrderDirty();
        }

        private void OnPageResLoadSuccess(UIData data, SceneObject? template, Transform parent, Action<AbstractPage?>? listener)
        {
            if (nextMaster < 0)
            {
                Log.i("PanelInfo Already Close，But Still Call OnPageResLoadSuccess");
            }
            else if (template == null)
            {
                Log.e("Failed to Attach Page!");
            }
            else
            {
                var instance = InstantiateUIPrefab(template);
                InitOpenUIParam(instance, parent);
                var page = ProcessAttachPage(data, instance);
                // The listener gets null when the record has no panel, or when the instance has no
                // AbstractPage on it.
                listener?.Invoke(page);
            }
        }

        private AbstractPage? ProcessAttachPage(UIData data, SceneObject instance)
        {
            if (abstractPanel == null)
            {
                Log.e("AttachPage Failed To Find Panel:" + panelID);
                return null;
            }

            // The page can add canvases to the panel and so raise its maxSortingOrder, from which
            // the next panel up starts. Hence both the panel and the manager's stack are marked.
            SetSortingOrderDirty();
            m_Mgr.SetPanelSortingOrderDirty();
            var page = instance.GetComponent<AbstractPage>();
            if (page == null)
            {
                Log.e("Failed To Find Page In UI:" + data.uiID);
            }
            else
            {
                CheckClass(data, page);
                (page.uiID, page.parentPage) = (data.uiID, abstractPanel);
            }

            // Waking comes after uiID and parentPage are set, so the page's own set-up can read
            // them, and OpenPage comes after the waking.
            instance.SetActive(true);
            page?.OpenPage();
            return page;
        }

        /// <summary>A single-instance sub-page, and who is waiting for it.</summary>
        private sealed class PageWrap(int uiID)
        {
            private Action<AbstractPage?>? m_Listeners;

            public int uiID { get; } = uiID;

            public AbstractPage? page
            {
                get;
                set
                {
                    // The list is taken and cleared before the call, so each listener is called
                    // once. As the page is stored by then, a listener that asks for the same page
                    // again is answered at once.
                    var waiting = m_Listeners;
                    (field, m_Listeners) = (value, null);
                    waiting?.Invoke(value);
                }
            }

            public void AddListener(Action<AbstractPage?>? listener)
            {
                if (page == null)
                {
                    m_Listeners += listener;
                }
                else
                {
                    listener?.Invoke(page);
                }
            }
        }
    }
}
