namespace Vorn;

/// <summary>Lifts a node above the dark mask. Parameters: a node finder, and whether the mask goes with the step (it does).</summary>
public sealed class HighlightUICommand : AbstractHighlightCommand
{
    protected override bool ReadParam(GuideParams items)
    {
        m_NeedClose = items.Flag(1) ?? true;
        m_Finders = items.Finder(0) is { } finder ? [finder] : [];
        return m_Finders.Length > 0;
    }
}
