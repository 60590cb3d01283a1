namespace Halden.Engine;

// Adding and finding components. The type asked for may be a base class or an interface.
public sealed partial class SceneObject
{
    /// <summary>Every hook that a behaviour which woke on this object has.</summary>
    internal Hooks Heard { get; set; }

    /// <summary>Adds a component, which wakes inside this call when the object is active in the hierarchy.</summary>
    public T AddComponent<T>()
        where T : Component => (T)AddComponent(typeof(T));

    /// <inheritdoc cref="AddComponent{T}"/>
    public Component AddComponent(Type type)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (!type.IsSubclassOf(typeof(Component)) || type == typeof(Transform)
            || Activator.CreateInstance(type, nonPublic: true) is not Component component)
        {
            throw new ArgumentException($"{type.Name} is not a component that can be added.", nameof(type));
        }

        component.SceneObject = this;
        components.Add(component);
        component.Attached();
        (component as Behaviour)?.FollowActivity();
        return component;
    }

    public T GetOrAddComponent<T>()
        where T : Component => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>The first component of a type on this object, or null.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsMarkedAlone)
            {
                return match;
            }
        }

        return null;
    }

    /// <inheritdoc cref="GetComponent{T}"/>
    public Component? GetComponent(Type type) => GetComponents<Component>().Find(type.IsInstanceOfType);

    /// <summary>A component that the object's template must supply.</summary>
    public T RequireComponent<T>()
        where T : class => GetComponent<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public List<T> GetComponents<T>()
        where T : class
    {
        var found = new List<T>();
        GetComponents(found);
        return found;
    }

    /// <summary>Appends to the caller's list, for code that runs every frame.</summary>
    public void GetComponents<T>(List<T> found)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsMarkedAlone)
            {
                found.Add(match);
            }
        }
    }

    /// <summary>The first component of a type on this object or, depth first, below it.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = GetComponent<T>();
        for (int i = 0; found == null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            found = child.IsSearched(includeInactive) ? child.FindInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>Every component of a type on this object and below it, depth first.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        FindAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to the caller's list, for code that runs every frame.</summary>
    public void FindAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        GetComponents(found);
        foreach (var child in Transform)
        {
            if (child.SceneObject.IsSearched(includeInactive))
            {
                child.SceneObject.FindAllInChildren(found, includeInactive);
            }
        }
    }

    /// <summary>The nearest component of a type on this object or above it, active or not.</summary>
    public T? FindInParents<T>()
        where T : class => GetComponent<T>() ?? Transform.Parent?.SceneObject.FindInParents<T>();

    internal bool Hears(Hooks hooks) => (Heard & hooks) != 0;

    /// <summary>Calls a trigger or collision hook on the running behaviours of this object.</summary>
    internal void Tell(Hooks hook, Collider other)
    {
        for (int i = 0; i < components.Count && Hears(hook); i++)
        {
            if (components[i] is Behaviour { IsRunning: true } listener)
            {
                listener.Call(hook, other: other);
            }
        }
    }

    internal bool IsSearched(bool includeInactive) => !marked && (includeInactive || IsActive);

    internal void Remove(Component component) => components.Remove(component);
}
