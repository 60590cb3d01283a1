namespace Vorn;

/// <summary>Darkens the screen and takes every tap. Argument: a listener that hears the panel's sorting order.</summary>
public sealed class HighlightMaskPanel : AbstractPanel
{
    [Authored] private GuideHighlightMask m_Mask;

    // The mask's hole is no larger than its target, so this is kept a margin larger than the node.
    [Authored] private UiRect m_Spot;
    [Authored] private float m_SpotMargin;

    private Action<int>? m_SortingListener;

    /// <summary>The node around which the dark is cut away.</summary>
    public UiRect? spotlight { get; set; }

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is [Action<int> listener, ..])
        {
            m_SortingListener = listener;
        }

        OnSortingLayerUpdate();
    }

    protected override void OnSortingLayerUpdate() => m_SortingListener?.Invoke(sortingOrder);

    // A closed panel is still drawn in its last frame, in which the next step's mask may be up already.
    protected override void OnClose() => m_Mask.SceneObject.SetActive(false);

    protected override void OnLateUpdate()
    {
        var wanted = spotlight.IsAlive() ? m_Spot : null;
        if (m_Mask.target != wanted)
        {
            m_Mask.target = wanted;
        }

        if (spotlight.IsAlive())
        {
            m_Spot.Resize(spotlight.ScreenRect.Size + new Vector2(2f * m_SpotMargin));
            m_Spot.Transform.Position = NodeFollower.MiddleOf(spotlight.Transform);
        }
    }
}
