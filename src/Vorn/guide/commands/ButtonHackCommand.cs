namespace Vorn;

/// <summary>
/// Blocks all input but a click on one node, which ends the step and then reaches the node.
/// Parameter: a node finder.
/// </summary>
public sealed class ButtonHackCommand() : NodeWatchCommand(blocksInput: true)
{
    private static readonly List<Graphic> s_Hits = [];

    private bool m_HasDown;

    protected override void OnFrame(Transform node)
    {
        if (Pointer.WentDown && IsPointerOver(node))
        {
            m_HasDown = true;
            UiEvents.SendDown(node.SceneObject, new PointerEvent());
        }

        if (m_HasDown && Pointer.WentUp)
        {
            m_HasDown = false;
            if (Pointer.WasLetGo && IsPointerOver(node))
            {
                FinishStep();
                UiEvents.SendClick(node.IsMarked ? null : node.SceneObject, new PointerEvent());
            }
        }
    }

    protected override void OnFinish(bool forceClean)
    {
        base.OnFinish(forceClean);
        m_HasDown = false;
    }

    // The block has switched the raycaster off, but it still answers when it is asked directly.
    private static bool IsPointerOver(Transform node)
    {
        node.SceneObject.FindInParents<Raycaster>()?.Raycast(Pointer.Position, s_Hits);
        bool isOver = s_Hits.Exists(hit => hit.Transform.IsWithin(node));
        s_Hits.Clear();
        return isOver;
    }
}
