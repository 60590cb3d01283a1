namespace Vorn;

/// <summary>A page that the panel manager opens by its UI id and sorts on its own.</summary>
public class AbstractPanel : AbstractPage
{
    [Authored] private PanelHideMask m_HideMask;
    [Authored] private bool m_CustomVisibleFlag = true;

    private bool m_HasStart;

    /// <summary>What this panel does to every panel below it.</summary>
    public PanelHideMask hideMask
    {
        get => m_HideMask;
        set
        {
            if (m_HideMask != value)
            {
                m_HideMask = value;
                manager?.SetPanelSortingOrderDirty();
            }
        }
    }

    /// <summary>The panel's own wish to be seen.</summary>
    public bool customVisibleFlag
    {
        get => m_CustomVisibleFlag;
        set
        {
            if (m_CustomVisibleFlag != value)
            {
                m_CustomVisibleFlag = value;
                manager?.SetPanelVisible(this, value);
                manager?.SetPanelSortingOrderDirty();
            }
        }
    }

    /// <summary>The sorting order of the panel's first canvas; -1 until it has been sorted.</summary>
    public int sortingOrder { get; private set; } = -1;

    /// <summary>The first sorting order that is free above the panel's canvases.</summary>
    public int maxSortingOrder { get; set; } = -1;

    public bool isOrderDirty { get; set; }

    public long lastOpenFrame { get; private set; } = -1;

    /// <summary>A value above 0 takes the place of the sort index that the manager gives.</summary>
    public virtual int sortIndex => -1;

    /// <summary>Null for a panel that is attached to another as a sub-page: the manager doesn't know it.</summary>
    private UIMgr? manager => parentPage == null ? UIMgr.S : null;

    public void SetSortingOrderDirty() => isOrderDirty = true;

    public void SetSiblingIndexAndSortingOrder(int siblingIndex, int sortingOrder)
    {
        if (isOrderDirty || this.sortingOrder != sortingOrder)
        {
            this.sortingOrder = sortingOrder;
            Transform.SiblingIndex = siblingIndex;
            UpdateCanvasSortingOrder();
        }
    }

    public void UpdateCanvasSortingOrder()
    {
        maxSortingOrder = sortingOrder;
        foreach (var canvas in SceneObject.FindAllInChildren<Canvas>(includeInactive: true))
        {
            canvas.OverrideSorting = true;
            canvas.SortingOrder = maxSortingOrder;
            maxSortingOrder += UIMgr.CANVAS_OFFSET;
        }

        SendViewEvent(ViewEvent.OnSortingLayerUpdate);
        SceneObject.FindAllInChildren<SortingOrderObserver>().ForEach(observer => observer.OnSortingOrderUpdate());
        isOrderDirty = false;
    }

    /// <summary>The manager's call when the panel opens, or opens again under another master.</summary>
    public void OnPanelOpen(bool firstOpen, object[]? args)
    {
        lastOpenFrame = Time.FrameCount;
        SendViewEvent(ViewEvent.OnPanelOpen);
        ERunner.Run<object[]>(OnPanelOpen, args ?? []);
        SendViewEvent(ViewEvent.OnParamUpdate);
    }

    /// <summary>The manager's call when the panel closes.</summary>
    public void OnPanelClose(bool destroy) => SendViewEvent(ViewEvent.OnPanelClose);

    /// <summary>For authoring tools: applies a visibility that was edited while the panel runs.</summary>
    public void OnValidate()
    {
        if (m_HasStart)
        {
            manager?.SetPanelVisible(this, m_CustomVisibleFlag);
            manager?.SetPanelSortingOrderDirty();
        }
    }

    public virtual void OnBecomeHide()
    {
    }

    public virtual void OnBecomeVisible()
    {
    }

    public virtual BackKeyCodeResult OnBackKeyDown() => BackKeyCodeResult.NONE;

    /// <summary>A transition has ended on this panel.</summary>
    public virtual void OnTransitionFinish(bool mode)
    {
    }

    /// <summary>Runs after <see cref="AbstractPage.OnOpen"/>, and again at every further open, with the opener's arguments.</summary>
    protected virtual void OnPanelOpen(params object[] args)
    {
    }

    // The first sorting found the object still inactive, so nothing on it heard of its order.
    protected override void OnStart()
    {
        m_HasStart = true;
        isOrderDirty |= parentPage == null;
        manager?.SetPanelSortingOrderDirty();
    }

    protected override void BeforDestroy() => manager?.OnPanelForceDestroy(this);

    protected override void OnViewEvent(ViewEvent e, object[]? args)
    {
        if (parentPage == null && e is ViewEvent.Action_ShowPanel or ViewEvent.Action_HidePanel)
        {
            customVisibleFlag = e == ViewEvent.Action_ShowPanel;
        }
        else if (e == ViewEvent.Action_ClosePanel)
        {
            manager?.ClosePanel(this);
        }
    }
}
