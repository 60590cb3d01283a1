namespace Vorn;

/// <summary>A node that has a sorting order and a raycaster of its own for a while, and what it takes to undo that.</summary>
internal sealed class LiftedNode
{
    private readonly Canvas m_Canvas;
    private readonly Raycaster? m_AddedRaycaster;
    private readonly bool m_IsCanvasAdded;
    private int m_OwnOrder;
    private int m_LiftedOrder;

    public LiftedNode(UiRect node)
    {
        this.node = node;
        m_IsCanvasAdded = node.GetComponent<Canvas>() == null;
        m_Canvas = node.SceneObject.GetOrAddComponent<Canvas>();
        m_OwnOrder = m_LiftedOrder = m_Canvas.SortingOrder;
        SetOrder(m_OwnOrder);
        if (node.GetComponent<Raycaster>() == null)
        {
            // The manager must switch the new raycaster off too, when the panel takes no input.
            m_AddedRaycaster = node.SceneObject.AddComponent<Raycaster>();
            if (node.SceneObject.FindInParents<AbstractPage>() is { } page)
            {
                UIMgr.S.SetPanelStateDirtyByPanelId(page.GetParentPanelID());
            }
        }
    }

    public UiRect node { get; }

    public void SetOrder(int order)
    {
        // An order that we didn't set is the one that the panel wants now.
        if (m_Canvas.SortingOrder != m_LiftedOrder)
        {
            m_OwnOrder = m_Canvas.SortingOrder;
        }

        m_Canvas.OverrideSorting = true;
        m_Canvas.SortingOrder = m_LiftedOrder = order;
    }

    public void Restore()
    {
        SetOrder(m_LiftedOrder);
        m_Canvas.SortingOrder = m_OwnOrder;
        m_AddedRaycaster?.Destroy();
        if (m_IsCanvasAdded)
        {
            m_Canvas.Destroy();
        }
    }
}
