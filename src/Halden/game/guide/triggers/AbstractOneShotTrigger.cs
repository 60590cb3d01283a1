using Vorn;

namespace Halden.Game;

/// <summary>The base of triggers that are ready from the first event after their start, and report only that one.</summary>
public abstract class AbstractOneShotTrigger(EventID key) : AbstractGuideTrigger
{
    private bool m_HasHeard;

    protected override bool isMet => m_HasHeard;

    protected override void OnStart()
    {
        m_HasHeard = false;
        ReportOn(key, _ =>
        {
            m_HasHeard = true;
            ReportAndStop();
        });
    }
}
