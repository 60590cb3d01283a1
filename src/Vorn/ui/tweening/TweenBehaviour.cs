namespace Vorn;

/// <summary>The base of components that play one tween, set up in a template.</summary>
public class TweenBehaviour : Behaviour
{
    [Authored] protected bool m_DebugFlag;
    [Authored] protected bool m_AutoPlayOnStart;
    [Authored] protected bool m_IsLoop;

    public virtual void StartAnim(float delayTime = 0f)
    {
    }

    public virtual void StopAnim()
    {
    }

    /// <summary>For authoring tools: plays once when the debug flag is set.</summary>
    public void OnValidate()
    {
        if (m_DebugFlag)
        {
            m_DebugFlag = false;
            StartAnim();
        }
    }

    protected override void OnStart()
    {
        if (m_AutoPlayOnStart)
        {
            StartAnim();
        }
    }
}
