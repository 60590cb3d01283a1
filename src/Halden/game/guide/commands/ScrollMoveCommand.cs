using Vorn;

namespace Halden.Game;

/// <summary>Scrolls a view. Parameters: a node finder, and the vertical position from 0 to 1.</summary>
public sealed class ScrollMoveCommand : NodeGuideCommand
{
    private const float SCROLL_SECONDS = 0.5f;

    private float m_Value;

    protected override bool ReadParam(GuideParams items)
    {
        m_Value = items.Number(1) ?? 0f;
        return base.ReadParam(items) && items.Number(1) != null;
    }

    protected override void OnNodeFound(Transform node) =>
        UiRect.Of(node)?.GetComponent<ScrollRect>()?.DoScrollVertical(m_Value, SCROLL_SECONDS);
}
