namespace Vorn;

/// <summary>Ready while a node isn't found. Parameter: a node finder.</summary>
public sealed class UINodeInvisibleTrigger : UINodeVisibleTrigger
{
    protected override bool isMet => !base.isMet;
}
