/*
 * Carries a page from wake to destruction. Waking registers it with the UI event system under its
 * panel's id and runs OnUIInit; from then on the panel's events arrive in OnParentPanelEvent,
 * which opens or closes the page and runs the matching hooks. The hasOpen flag makes OnOpen and
 * OnClose take turns, and destruction closes a page that is still open. The panel id and
 * parentPage must be set before the page wakes, because the registration is worked out from them.
 */
namespace Vorn;

/// <summary>
/// A piece of screen UI on the root of a template: a panel, or a sub-page that follows the panel it is attached to.
/// </summary>
public partial class AbstractPage : AbstractUIElement
{
    [Authored] protected PanelEventLogType m_PanelEventLogType;

    private int m_PanelID = -1;
    private EventRegisterHelper? m_EventRegisterHelper;
    private bool m_HasInitUI;

    public int uiID { get; set; } = -1;

    public bool hasOpen { get; private set; }

    /// <summary>The panel of a sub-page; null for a panel.</summary>
    public AbstractPage? parentPage { get; set; }

    public int panelID
    {
        // Reads the id at the top of the parent chain, while the setter writes only this page's
        // own field: with own id 7 under a panel with id 3, this gives 3.
        get => GetParentPanelID();
        set => m_PanelID = value;
    }

    public string uiName => UIDataTable.Get(uiID)?.shortName ?? "";

    public int GetParentPanelID() => parentPage?.GetParentPanelID() ?? m_PanelID;

    /// <summary>Sends to this page's panel and all its sub-pages.</summary>
    public void SendViewEvent(ViewEvent key, params object[] args) => UIMgr.S.uiEventSystem.Send(GetParentPanelID(), key, args);

    /// <summary>
    /// Asks by event, so a sub-page can call it too: the panel's own OnViewEvent passes the request
    /// to the manager.
    /// </summary>
    public void CloseSelfPanel() => SendViewEvent(ViewEvent.Action_ClosePanel);

    public void HideSelfPanel() => SendViewEvent(ViewEvent.Action_HidePanel);

    public void ShowSelfPanel() => SendViewEvent(ViewEvent.Action_ShowPanel);

    /// <summary>Listens on the global bus until the page closes.</summary>
    public void RegisterEvent<T>(T key, OnEvent callback)
        where T : struct
    {
        if (m_EventRegisterHelper == null)
        {
            m_EventRegisterHelper = ObjectPool<EventRegisterHelper>.S.Require();
            m_EventRegisterHelper.eventSystem = EventSystem.S;
        }

        m_EventRegisterHelper.Register(key, callback);
    }

    public void UnRegisterAllEvent()
    {
        ObjectPool<EventRegisterHelper>.S.Recycle(m_EventRegisterHelper);
        // The pool may lend the helper to another page, so the reference is dropped and the next
        // RegisterEvent takes one anew.
        m_EventRegisterHelper = null;
    }

    public void SendEvent<T>(T key, params object[] args)
        where T : struct => EventSystem.S.Send(key, args);

    public void OpenDependPanel<T>(T uiID, object[]? args = null)
        where T : struct => OpenDependPanel(uiID, 1, args);

    public void OpenDependPanel<T>(T uiID, int sortIndexOffset, object[]? args = null)
        where T : struct => UIMgr.S.OpenDependPanel(GetParentPanelID(), uiID, null, sortIndexOffset, args);

    public void CloseDependPanel<T>(T uiID)
        where T : struct => UIMgr.S.CloseDependPanel(GetParentPanelID(), uiID);

    public void AttachPage<T>(T uiID, Transform? parent, Action<AbstractPage?>? listener = null, bool singleton = true)
        where T : struct => UIMgr.S.AttachPage(GetParentPanelID(), uiID, parent, listener, singleton);

    public AbstractPage? GetPage<T>(T uiID)
        where T : struct => UIMgr.S.FindPanelPage(GetParentPanelID(), uiID);

    internal void OpenPage()
    {
        if (hasOpen)
        {
            return;
        }

        // Set before OnOpen, so that a further open event, even one sent from inside the hook,
        // doesn't run it again.
        hasOpen = true;
        ERunner.Run(OnOpen);
        if (parentPage == null)
        {
            UIMgr.S.LogPanelOpen(uiName, m_PanelEventLogType);
        }
    }

    protected override void OnWake()
    {
        if (m_HasInitUI)
        {
            return;
        }

        m_HasInitUI = true;
        // With an id of 0 or less the page isn't registered, now or later, and hears no panel
        // events. Registering comes before OnUIInit so that events sent during set-up can reach
        // the page.
        if (panelID > 0)
        {
            UIMgr.S.uiEventSystem.Register(panelID, OnParentPanelEvent);
        }

        ERunner.Run(OnUIInit);
    }

    protected override void OnDestroy()
    {
        if (MonoSingleton.isApplicationQuit)
        {
            return;
        }

        // A page that never opened may still have registered in its set-up.
        ClosePage();
        UnRegisterAllEvent();
        // parentPage must still be set here, so that panelID gives the same id as at registration.
        if (panelID > 0)
        {
            UIMgr.S.uiEventSystem.UnRegister(panelID, OnParentPanelEvent);
        }

        BeforDestroy();
        ReleaseAllGlobalRes();
        // Cleared after BeforDestroy, since a panel reads it there to tell whether the manager
        // knows it.
        parentPage = null;
    }

    protected virtual void BeforDestroy()
    {
    }

    /// <summary>Runs once for each object, when it is first shown.</summary>
    protected virtual void OnUIInit()
    {
    }

    protected virtual void OnOpen()
    {
    }

    protected virtual void OnClose()
    {
    }

    protected virtual void OnSortingLayerUpdate()
    {
    }

    /// <summary>The panel has been given its open arguments.</summary>
    protected virtual void OnParamUpdate()
    {
    }

    /// <param name="e">The event.</param>
    /// <param name="args">Its only element is the sender's array of arguments.</param>
    protected virtual void OnViewEvent(ViewEvent e, object[]? args)
    {
    }

    private void ClosePage()
    {
        if (!hasOpen)
        {
            return;
        }

        hasOpen = false;
        // Global listening ends first, so OnClose runs with none of the page's earlier
        // registrations left.
        UnRegisterAllEvent();
        ERunner.Run(OnClose);
        if (parentPage == null)
        {
            UIMgr.S.LogPanelClose(uiName, m_PanelEventLogType);
        }
    }

    private void OnParentPanelEvent(int key, params object[] args)
    {
        // The event comes first and the sender's array second: SendViewEvent(key, 5) arrives as
        // [key, [5]], which leaves [[5]] as the rest. Anything that doesn't start with a ViewEvent
        // is ignored.
        if (args is not [ViewEvent e, .. var rest])
        {
            return;
        }

        switch (e)
        {
            case ViewEvent.OnPanelOpen: OpenPage(); break;
            case ViewEvent.OnPanelClose: ClosePage(); break;
            case ViewEvent.OnParamUpdate: ERunner.Run(OnParamUpdate); break;
            case ViewEvent.OnSortingLayerUpdate: ERunner.Run(OnSortingLayerUpdate); break;
        }

        // Runs for every view event, after the switch, so OnViewEvent sees OnPanelOpen once OnOpen
        // has had its turn.
        ERunner.Run(OnViewEvent, e, rest.Length == 0 ? null : rest);
    }
}
