namespace Vorn;

/// <summary>The base of commands that attend to their node in every frame. They finish when the node is destroyed.</summary>
/// <param name="blocksInput">Whether all panels ignore the pointer meanwhile.</param>
public abstract class NodeWatchCommand(bool blocksInput) : NodeGuideCommand
{
    private readonly GuideInputBlock m_Block = new();

    protected Transform? node { get; private set; }

    protected abstract void OnFrame(Transform node);

    protected override void OnNodeFound(Transform node)
    {
        this.node = node;
        m_Block.isHeld = blocksInput;
        AppLoopMgr.S.onUpdate += OnLoopUpdate;
    }

    protected override void OnFinish(bool forceClean)
    {
        node = null;
        m_Block.isHeld = false;
        AppLoopMgr.S.onUpdate -= OnLoopUpdate;
    }

    private void OnLoopUpdate()
    {
        if (node.IsAlive())
        {
            OnFrame(node);
        }
        else if (node != null)
        {
            Finish(forceClean: true);
        }
    }
}
