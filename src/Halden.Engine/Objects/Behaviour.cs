using System.Collections;

namespace Halden.Engine;

/// <summary>
/// A component that can be switched off and that the engine calls. An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;
    private bool woke;
    private bool isWaking;
    private bool retired;

    [Authored]
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            FollowActivity();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The lists of <see cref="Scheduler"/> that hold this behaviour now.</summary>
    internal Hooks Listed { get; set; }

    /// <summary>Rises whenever the behaviour's routines are stopped; a routine of an older generation is over.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs the first step at once and the others in later frames, until the routine ends or this behaviour is switched
    /// off. A step yields null for the next frame, a <see cref="Wait"/>, an <see cref="IWaitable"/> or another routine's body.
    /// </summary>
    public Routine StartRoutine(IEnumerator body) => RoutineRunner.Start(this, body);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Runs once, inside the call that first makes the object active in the hierarchy, enabled or not.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    /// <summary>A collider of this very object has met another, and at least one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>The two have moved apart. Switching one of them off is no exit.</summary>
    protected virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>This object's rigid body has run into a solid collider, or a rigid body into this object's fixed collider.</summary>
    protected virtual void OnCollisionEnter(Collider other)
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>The pass for immediate-mode drawing, just before the frame is drawn.</summary>
    protected virtual void OnOverlay()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only on a behaviour that woke.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnAppFocus(bool focused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    /// <summary>The engine's own pass for animators, between the updates and the tweens.</summary>
    private protected virtual void OnAnimate()
    {
    }

    /// <summary>The engine's own pass for particles and trails, once everything is where it will be drawn.</summary>
    private protected virtual void OnEffects()
    {
    }

    /// <summary>Wakes, enables or disables the behaviour to match its switch and its object.</summary>
    internal void FollowActivity()
    {
        if (!woke && !retired && SceneObject.IsActiveInHierarchy)
        {
            woke = isWaking = true;
            Scheduler.Woke(this);
            Call(Hooks.Wake);
            isWaking = false;
        }

        bool shouldRun = enabled && !isWaking && !retired && SceneObject.IsActiveInHierarchy;
        if (!shouldRun && (IsRunning || !SceneObject.IsActiveInHierarchy))
        {
            StopAllRoutines();
        }

        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Scheduler.Enabled(this);
        }

        Call(shouldRun ? Hooks.Enable : Hooks.Disable);
    }

    internal override void Retire()
    {
        if (retired)
        {
            return;
        }

        retired = true;
        FollowActivity();
        if (woke)
        {
            Call(Hooks.Destroy);
        }

        StopAllRoutines();
    }

    internal void Call(Hooks hook, bool argument = false, Collider? other = null)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Wake: OnWake(); break;
                case Hooks.Enable: OnEnable(); break;
                case Hooks.Start: OnStart(); break;
                case Hooks.PhysicsStep: OnPhysicsStep(); break;
                case Hooks.TriggerEnter when other != null: OnTriggerEnter(other); break;
                case Hooks.TriggerExit when other != null: OnTriggerExit(other); break;
                case Hooks.CollisionEnter when other != null: OnCollisionEnter(other); break;
                case Hooks.Update: OnUpdate(); break;
                case Hooks.Animate: OnAnimate(); break;
                case Hooks.LateUpdate: OnLateUpdate(); break;
                case Hooks.Effects: OnEffects(); break;
                case Hooks.Overlay: OnOverlay(); break;
                case Hooks.Disable: OnDisable(); break;
                case Hooks.Destroy: OnDestroy(); break;
                case Hooks.AppPause: OnAppPause(argument); break;
                case Hooks.AppFocus: OnAppFocus(argument); break;
                case Hooks.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
