/*
 * Gives a component empty hooks to override and ties it to its actor between AwakeCom and
 * DestroyCom.
 */
namespace Vorn;

/// <summary>A component that is a plain object, which its actor updates.</summary>
public class AbstractCom : ICom
{
    private AbstractActor? m_Actor;

    public AbstractActor? actor => m_Actor;

    /// <summary>
    /// The actor sorts by this in ascending order but walks backwards, so order 5 updates before
    /// order 2.
    /// </summary>
    public virtual int comOrder => ComOrderDefine.DEFAULT;

    public void AwakeCom(AbstractActor actor)
    {
        // Set before the hooks, so that both can use the actor.
        m_Actor = actor;
        OnActorBind(actor);
        OnComAwake();
    }

    public void DestroyCom()
    {
        // Runs while the actor is still set, so that cleanup can reach it.
        OnComDestroy();
        m_Actor = null;
    }

    public void OnComEnable()
    {
    }

    public void OnComDisable()
    {
    }

    public virtual void OnComStart()
    {
    }

    public virtual void OnComUpdate(float dt)
    {
    }

    public virtual void OnComLateUpdate(float dt)
    {
    }

    protected virtual void OnActorBind(AbstractActor actor)
    {
    }

    protected virtual void OnComAwake()
    {
    }

    protected virtual void OnComDestroy()
    {
    }
}
