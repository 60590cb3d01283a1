namespace Halden.Engine;

/// <summary>
/// An event of a component, such as a button's click. Code adds listeners; a template binds methods, as in
/// <c>onClick: ../Panel:OnBack</c>. Bound methods run first, and only they are taken over by a copy.
/// </summary>
public sealed class Signal : BoundEvent
{
    private Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke()
    {
        CallBoundMethods(null);
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            EngineLog.Guard(listener);
        }
    }
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public class Signal<T> : BoundEvent
{
    private Action<T>? listeners;

    public void AddListener(Action<T> listener) => listeners += listener;

    public void Invoke(T value)
    {
        if (Calls.Count > 0)
        {
            CallBoundMethods(value);
        }

        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            EngineLog.Guard(listener, value);
        }
    }
}
