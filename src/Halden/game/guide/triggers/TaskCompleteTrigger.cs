using Vorn;

namespace Halden.Game;

/// <summary>Hears of changed tasks, and is never ready because the game has no tasks.</summary>
public sealed class TaskCompleteTrigger : AbstractGuideTrigger
{
    protected override bool isMet => false;

    protected override void OnStart()
    {
        ReportOn(EventID.TaskStateChanged);
        Report();
    }
}
