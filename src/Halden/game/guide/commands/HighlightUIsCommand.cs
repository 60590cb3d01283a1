using Vorn;

namespace Halden.Game;

/// <summary>Lifts several nodes above the dark mask. Parameters: a node finder for each.</summary>
public sealed class HighlightUIsCommand : AbstractHighlightCommand
{
    protected override bool ReadParam(GuideParams items)
    {
        m_Finders = [.. items.all.OfType<IUINodeFinder>()];
        return items.count > 0 && m_Finders.Length == items.count;
    }
}
