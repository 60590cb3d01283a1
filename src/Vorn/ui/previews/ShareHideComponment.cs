/*
 * Listens for the begin and end events of a share capture from waking until destruction, and
 * switches its targets off and on accordingly.
 */
namespace Vorn;

/// <summary>Hides objects, by default its own, while a screenshot for sharing is taken.</summary>
public class ShareHideComponment : Behaviour
{
    private readonly EventRegisterHelper m_Events = new(EventSystem.S);

    [Authored] private SceneObject?[] m_Target = [];

    protected override void OnWake()
    {
        m_Events.Register(EngineEventID.OnShareCaptureBegin, (_, _) => ShowTargets(false));
        m_Events.Register(EngineEventID.OnShareCaptureEnd, (_, _) => ShowTargets(true));
    }

    protected override void OnDestroy() => m_Events.UnRegisterAll();

    private void ShowTargets(bool shown)
    {
        // The end event activates each target, whatever its state before the capture.
        foreach (var target in Enumerable.Reverse(m_Target.Length == 0 ? [SceneObject] : m_Target))
        {
            target?.SetActive(shown);
        }
    }
}
