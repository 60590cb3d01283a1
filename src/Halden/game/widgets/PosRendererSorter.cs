/*
 * Gives the renderers in its list one shared sorting order, worked out from the height of this
 * component's own object, and repeats that in late updates at a set interval, or does it just
 * once.
 */
namespace Halden.Game;

/// <summary>Sorts flat renderers by height, so that what stands lower on the screen is drawn in front.</summary>
public sealed class PosRendererSorter : Behaviour
{
    private const float ORDERS_PER_UNIT = 100f;

    [Authored] private Renderer?[] m_Renders = [];
    [Authored] private int m_SortOrderBase = -3000;
    [Authored] private float m_OffsetY;
    [Authored] private bool m_RunOnce;
    [Authored] private float m_DeltaCheckTime = 0.1f;

    private float m_Timer;

    public void Init()
    {
        CollectRenderers();
        Sort();
    }

    protected override void OnWake() => CollectRenderers();

    protected override void OnLateUpdate()
    {
        m_Timer -= Time.Delta;
        if (m_Timer < 0f || m_RunOnce)
        {
            Sort();
        }

        if (m_RunOnce)
        {
            Destroy();
        }
    }

    private void CollectRenderers()
    {
        // A list that was filled in beforehand is kept; children are searched only while it is
        // empty.
        if (m_Renders.Length == 0)
        {
            m_Renders = [.. SceneObject.FindAllInChildren<Renderer>()];
        }
    }

    private void Sort()
    {
        // With the default base and no offset, a Y of 2.5 gives -3250 and a Y of 1 gives -3100,
        // the higher order.
        int order = (int)(m_SortOrderBase - (Transform.Position.Y * ORDERS_PER_UNIT) - (m_OffsetY * ORDERS_PER_UNIT));
        foreach (var renderer in m_Renders)
        {
            if (renderer.IsAlive() && renderer is not ParticleSystem)
            {
                renderer.SortingOrder = order;
            }
        }

        m_Timer = m_DeltaCheckTime;
    }
}
