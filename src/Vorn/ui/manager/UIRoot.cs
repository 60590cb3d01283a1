namespace Vorn;

/// <summary>The root of all panels. It hands out sort indexes, and places far from the view where hidden panels wait.</summary>
public sealed class UIRoot : Behaviour
{
    public const int FLOAT_PANEL_INDEX = 20000001;
    public const int GM_PANEL_INDEX = 20000000;
    public const int TOP_PANEL_INDEX = 10000000;

    private const int OrderStep = 10;
    private const float ParkingStep = 1000f;

    [Authored] private Transform m_PanelRoot;

    // It is inactive, so that a new instance doesn't wake before it has its ids.
    [Authored] private Transform m_HideRoot;

    [Authored] private Camera m_UICamera;
    [Authored] private Canvas m_RootCanvas;

    private int m_AutoPanelOrder = OrderStep;
    private int m_TopPanelOrder = TOP_PANEL_INDEX;
    private Vector3 m_NextFreePos = new(5000f, 5000f, 0f);

    public Camera uiCamera => m_UICamera;

    public Canvas rootCanvas => m_RootCanvas;

    public Transform panelRoot => m_PanelRoot;

    public Transform hideRoot => m_HideRoot;

    public int RequireNextPanelSortingOrder(PanelType type) => type switch
    {
        PanelType.Bottom => 0,
        PanelType.Auto => m_AutoPanelOrder += OrderStep,
        PanelType.Top => m_TopPanelOrder += OrderStep,
        _ => m_AutoPanelOrder,
    };

    /// <summary>Only the index that was handed out last can be given back.</summary>
    public void ReleasePanelSortingOrder(int sortingIndex)
    {
        if (sortingIndex == m_AutoPanelOrder)
        {
            m_AutoPanelOrder -= OrderStep;
        }
        else if (sortingIndex == m_TopPanelOrder)
        {
            m_TopPanelOrder -= OrderStep;
        }
    }

    public Vector3 RequireNextFreePos() => m_NextFreePos += Vector3.Up * ParkingStep;

    /// <summary>Only the place that was handed out last can be given back.</summary>
    public void ReleaseFreePos(Vector3 position)
    {
        if (position.Y == m_NextFreePos.Y)
        {
            m_NextFreePos.Y -= ParkingStep;
        }
    }
}
