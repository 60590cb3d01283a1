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

    // The debug flag lets whoever edits the template see the tween once.
    protected override void OnStart()
    {
        if (m_AutoPlayOnStart || m_DebugFlag)
        {
            m_DebugFlag = false;
            StartAnim();
        }
    }
}
