namespace Vorn;

/// <summary>Shows a progress as a place on a line. Beyond 0 and 1 the line goes on.</summary>
public class ProgressPositionSetter : Behaviour
{
    [Authored] private Transform? m_Target;
    [Authored] private Vector3 m_StartLocalPosition;
    [Authored] private Vector3 m_EndLocalPosition;

    public float progress
    {
        get;
        set
        {
            field = value;
            m_Target.IfAlive()?.LocalPosition = Vector3.Lerp(m_StartLocalPosition, m_EndLocalPosition, value);
        }
    }
}
