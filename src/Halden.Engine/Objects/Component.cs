namespace Halden.Engine;

/// <summary>A part of a scene object. One that needs hooks or a switch derives from <see cref="Behaviour"/>.</summary>
public abstract class Component : EngineObject
{
    private bool marked;

    // Set by the scene object straight after construction, before anything can read it.
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public string Tag => SceneObject.Tag;

    /// <summary>Destroyed, or to be destroyed at the end of this frame. Look-ups skip such a component.</summary>
    public bool IsMarked => marked || SceneObject.IsMarked;

    /// <inheritdoc cref="SceneObject.GetComponent{T}"/>
    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    /// <inheritdoc cref="SceneObject.RequireComponent{T}"/>
    public T RequireComponent<T>()
        where T : class => SceneObject.RequireComponent<T>();

    /// <summary>Takes this component, not its object, away at the end of the frame.</summary>
    public override void Destroy()
    {
        if (!marked)
        {
            marked = true;
            Graveyard.Add(this);
        }
    }

    internal bool IsMarkedAlone => marked;

    internal void DestroyNow()
    {
        if (!IsDestroyed)
        {
            marked = true;
            Retire();
            IsDestroyed = true;
            SceneObject.Remove(this);
        }
    }

    /// <summary>
    /// Called once the component is on its object, also in a template, where no hook ever runs. It must add no component,
    /// or a copy would get that one twice.
    /// </summary>
    internal virtual void Attached()
    {
    }

    /// <summary>Called once, while the object is still whole.</summary>
    internal virtual void Retire()
    {
    }

    internal void SetDestroyed() => IsDestroyed = true;
}
