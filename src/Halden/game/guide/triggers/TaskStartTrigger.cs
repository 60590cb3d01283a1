using Vorn;

namespace Halden.Game;

/// <summary>Hears of added tasks, and is never ready because the game has no tasks. Parameter: a task id.</summary>
public sealed class TaskStartTrigger : AbstractGuideTrigger
{
    protected override bool isMet => false;

    protected override bool ReadParam(GuideParams items) => int.TryParse(items.Text(0), out _);

    protected override void OnStart() => ReportOn(EventID.OnTaskAdd);
}
