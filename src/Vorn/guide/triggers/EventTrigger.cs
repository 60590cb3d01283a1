namespace Vorn;

/// <summary>Ready for good once an event has been sent. Parameters: the key's enumeration by its full name, and the member.</summary>
public sealed class EventTrigger : AbstractGuideTrigger
{
    private int m_EventID = -1;
    private bool m_HasHeard;

    protected override bool isMet => m_HasHeard;

    protected override bool ReadParam(GuideParams items) => (m_EventID = items.EnumValue(0)) != -1;

    protected override void OnStart() => ReportOn(m_EventID, _ => m_HasHeard = true);
}
