namespace Vorn;

/// <summary>Keeps a renderer inside a panel in step with the sorting order of the panel's canvas.</summary>
public class SortingOrderObserver : Behaviour
{
    [Authored] private Canvas? m_TargetCanvas;
    [Authored] private int m_OrderOffset;
    [Authored] private Renderer? m_Renderer;

    public virtual void OnSortingOrderUpdate()
    {
        if (m_TargetCanvas.IsAlive() && m_Renderer.IsAlive())
        {
            m_Renderer.SortingOrder = m_TargetCanvas.SortingOrder + m_OrderOffset;
        }
    }
}
