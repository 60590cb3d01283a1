using Vorn;

namespace Halden.Game;

/// <summary>Blocks all input, and turns a press anywhere into a drag of one node. Parameter: a node finder.</summary>
public sealed class ButtonDragCommand() : NodeWatchCommand(blocksInput: true)
{
    private PointerEvent? m_Drag;

    protected override void OnFrame(Transform node)
    {
        if (Pointer.WentDown)
        {
            UiEvents.SendBeginDrag(node.SceneObject, m_Drag = new PointerEvent());
        }

        if (!Pointer.IsHeld)
        {
            EndDrag();
        }
        else if (m_Drag != null)
        {
            UiEvents.SendDrag(node.SceneObject, m_Drag);
        }
    }

    protected override void OnFinish(bool forceClean)
    {
        EndDrag();
        base.OnFinish(forceClean);
    }

    private void EndDrag()
    {
        if (m_Drag is { } drag)
        {
            m_Drag = null;
            UiEvents.SendEndDrag(node?.SceneObject, drag);
        }
    }
}
