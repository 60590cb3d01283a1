using Vorn;

namespace Halden.Game;

/// <summary>Ends the step in the first frame in which a node is active. Parameter: a node finder; without any it is idle.</summary>
public sealed class FinishStepCommand() : NodeWatchCommand(blocksInput: false)
{
    protected override bool ReadParam(GuideParams items) => base.ReadParam(items) || items.count == 0;

    protected override void OnFrame(Transform node)
    {
        if (node.SceneObject.IsActive)
        {
            FinishStep();
        }
    }
}
