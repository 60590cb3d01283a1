/*
 * Posts a one-shot timer at the start and ends the step from its callback; a subclass can override
 * Post to choose another clock.
 */
namespace Vorn;

/// <summary>Ends the step after a while of game time. Parameter: the seconds, 0 without it.</summary>
public class DelayCommand : CheckedGuideCommand
{
    private int m_TimerID = -1;
    private float m_Delay;

    protected override bool ReadParam(GuideParams items)
    {
        m_Delay = items.Number(0) ?? 0f;
        // No items means 0 seconds, but an unreadable first item leaves the command idle.
        return items.count == 0 || items.Number(0) != null;
    }

    protected virtual int Post(Run<int> callback, float seconds) => Timer.S.Post2Scale(callback, seconds);

    protected override void OnRun() => m_TimerID = Post(OnTimeReach, m_Delay);

    protected override void OnFinish(bool forceClean) => Timer.CancelAndForget(ref m_TimerID);

    private void OnTimeReach(int count)
    {
        m_TimerID = -1;
        FinishStep();
    }
}
