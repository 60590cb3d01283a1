/*
 * Binds a behaviour to an actor. AwakeCom stores the actor before it runs the bind and awake
 * hooks, so both can read it; DestroyCom runs its hook while the actor is still set, then clears
 * it and destroys the behaviour.
 */
namespace Vorn;

/// <summary>A component that is a behaviour on its actor's object, so the engine updates it and the actor doesn't.</summary>
public class AbstractMonoCom : Behaviour, ICom
{
    private AbstractActor? m_AbstractActor;

    public AbstractActor? actor => m_AbstractActor;

    public virtual int comOrder => ComOrderDefine.DEFAULT;

    public void AwakeCom(AbstractActor actor)
    {
        m_AbstractActor = actor;
        OnActorBind(actor);
        OnComAwake();
    }

    public void DestroyCom()
    {
        OnComDestroy();
        m_AbstractActor = null;
        Destroy();
    }

    /// <summary>
    /// Throws, as does the late variant, so that a call from an actor's loop can't go unnoticed.
    /// </summary>
    public void OnComUpdate(float dt) => throw new NotSupportedException("Override OnUpdate instead.");

    public void OnComLateUpdate(float dt) => throw new NotSupportedException("Override OnLateUpdate instead.");

    public void OnComEnable()
    {
    }

    public void OnComDisable()
    {
    }

    public virtual void OnComStart()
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
