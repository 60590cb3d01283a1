namespace Vorn;

/// <summary>The base of commands whose first parameter is a node finder. One whose node isn't there stays idle.</summary>
public abstract class NodeGuideCommand : CheckedGuideCommand
{
    private IUINodeFinder? m_Finder;

    protected override bool ReadParam(GuideParams items) => (m_Finder = items.Finder(0)) != null;

    protected abstract void OnNodeFound(Transform node);

    protected sealed override void OnRun()
    {
        if (m_Finder?.FindNode(search: false) is { } node)
        {
            OnNodeFound(node);
        }
    }
}
