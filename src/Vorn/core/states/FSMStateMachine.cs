/*
 * Holds the current, previous and global states of one entity and moves between them by calling
 * Exit on the old state and Enter on the new. States are set directly or by key through the
 * optional factory. The owner's update executes the global state and then the current one, while
 * subclasses can react to changes through the empty hooks.
 */
namespace Vorn;

/// <summary>Runs a current state for an entity, and a global one beside it. Its owner calls <see cref="UpdateState"/>.</summary>
public class FSMStateMachine<T>(T entity)
{
    protected T m_Entity = entity;

    public FSMState<T>? currentState { get; private set; }

    public FSMState<T>? previousState { get; private set; }

    public FSMState<T>? globalState { get; private set; }

    public FSMStateFactory<T>? stateFactory { get; set; }

    /// <summary>A machine that isn't running executes nothing, but it still changes state.</summary>
    public bool isRunning { get; set; } = true;

    /// <summary>Forgets the states without leaving them.</summary>
    public void ResetStateMachine(T entity, FSMStateFactory<T>? factory)
    {
        currentState = previousState = globalState = null;
        (m_Entity, stateFactory) = (entity, factory);
    }

    public void SetCurrentState(FSMState<T>? state)
    {
        if (state == currentState)
        {
            Log.i("Change To SameState!");
            return;
        }

        if (currentState is { } old)
        {
            old.Exit(m_Entity);
            // Only a real state is remembered, so after a change to null the previous state is
            // still the one last left.
            previousState = old;
        }

        // Assigned before Enter, so a state that switches onward while entering is itself left
        // properly. The hooks then run for the inner change first and again for the outer one.
        currentState = state;
        state?.Enter(m_Entity);
        OnCurrentStateChange();
        OnPreviousStateChange();
    }

    /// <summary>Unlike the current state, the global one can be left and entered again in one call.</summary>
    public void SetGlobalState(FSMState<T>? state)
    {
        globalState?.Exit(m_Entity);
        globalState = state;
        state?.Enter(m_Entity);
        OnGlobalStateChange();
    }

    /// <summary>
    /// Reverting twice swaps back: from A to B, the first call returns to A and the second to B.
    /// With no previous state, the current one is left and becomes the previous.
    /// </summary>
    public void RevertToPreviousState() => SetCurrentState(previousState);

    public void SetCurrentStateByID<TKey>(TKey key, bool forceCreate = false)
        where TKey : IConvertible
    {
        // A cached state comes back as the same instance, so asking for the current key again
        // changes nothing; forceCreate makes a new instance, which is entered afresh.
        if (GetStateFromFactory(key, forceCreate) is { } state)
        {
            SetCurrentState(state);
        }
        else
        {
            Log.w("Not Find State By ID:" + key);
        }
    }

    public void SetGlobalStateByID<TKey>(TKey key, bool forceCreate = false)
        where TKey : IConvertible
    {
        if (GetStateFromFactory(key, forceCreate) is { } state)
        {
            SetGlobalState(state);
        }
    }

    public FSMState<T>? GetStateFromFactory<TKey>(TKey key, bool forceCreate = false)
        where TKey : IConvertible => stateFactory?.GetState(key, forceCreate);

    public void UpdateState(float dt)
    {
        if (isRunning)
        {
            // If the global state switches the current one here, the new state is executed in this
            // same update.
            globalState?.Execute(m_Entity, dt);
            currentState?.Execute(m_Entity, dt);
        }
    }

    public virtual void SendMsg(int key, params object[] args)
    {
    }

    protected virtual void OnGlobalStateChange()
    {
    }

    protected virtual void OnCurrentStateChange()
    {
    }

    protected virtual void OnPreviousStateChange()
    {
    }
}
