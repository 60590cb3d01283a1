namespace Halden.Engine;

/// <summary>A named node of a scene, with a transform and components. The nodes of a template are in no scene.</summary>
public sealed partial class SceneObject : EngineObject
{
    public const string Untagged = "Untagged";

    // Shared by nested activations: each works on the stretch that it appended.
    private static readonly List<Behaviour> Changing = [];

    private readonly List<Component> components = [];
    private bool marked;
    private bool dying;

    /// <summary>Makes an active, empty object under a parent, or as a root of the current scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, parent == null ? Scenes.Current : null)
    {
    }

    private SceneObject(string name, Transform? parent, Scene? home)
    {
        Name = name;
        Transform = new Transform { SceneObject = this };
        components.Add(Transform);
        Transform.Link(parent, home);
        IsActiveInHierarchy = ShouldBeActive;
    }

    public Transform Transform { get; }

    public string Tag { get; set; } = Untagged;

    /// <summary>One of <see cref="Layers"/>. It isn't inherited.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In a scene, and switched on together with all its parents.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Destroyed, or to be destroyed at the end of this frame. Look-ups skip such an object.</summary>
    public bool IsMarked => marked || Transform.Parent?.SceneObject.IsMarked == true;

    /// <summary>Null in a template and after destruction.</summary>
    public Scene? Scene => Transform.Root.Home;

    /// <summary>In the order they were added, the transform first.</summary>
    public IReadOnlyList<Component> Components => components;

    private bool ShouldBeActive => IsActive && (Transform.Parent?.SceneObject.IsActiveInHierarchy ?? Transform.Home != null);

    /// <summary>Makes a node of a template: it is in no scene, so nothing on it wakes until it is copied.</summary>
    public static SceneObject CreateTemplate(string name) => new(name, null, null);

    public void SetActive(bool active)
    {
        if (IsActive != active && !IsDestroyed)
        {
            IsActive = active;
            FollowActivity();
        }
    }

    /// <summary>Lets this object's root, with all below it, survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (Scene != null)
        {
            Transform.Root.Link(null, Scenes.Persistent);
        }
    }

    /// <summary>
    /// Makes a deep copy of this template or live object, with the same local position, rotation and scale. It takes over
    /// the <see cref="AuthoredAttribute">authored</see> members, and references that point inside now point into the copy.
    /// </summary>
    public SceneObject Copy(Transform? parent = null) => Place(Copier.CopyTree(this), parent);

    /// <summary>Makes a copy that is at the given place in the world by the time it wakes.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Copier.CopyTree(this);
        copy.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.Transform.LocalRotation = Quaternion.Inverse(parent?.Rotation ?? Quaternion.Identity) * rotation;
        return Place(copy, parent);
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public override void Destroy()
    {
        if (!marked)
        {
            marked = true;
            Graveyard.Add(this);
        }
    }

    /// <summary>Destroys the object after some seconds of game time.</summary>
    public void DestroyAfter(float seconds) => Graveyard.AddAfter(this, seconds);

    public void DestroyNow()
    {
        if (dying)
        {
            return;
        }

        marked = true;
        List<SceneObject> subtree = [this];
        var retired = new HashSet<Component>();

        // Destroy hooks may add children and components, and those go too.
        for (int known = -1; known < retired.Count;)
        {
            known = retired.Count;
            var found = new List<SceneObject>();
            subtree.ForEach(node => node.CollectDying(found));
            subtree = [.. found.Distinct()];
            foreach (var component in subtree.SelectMany(node => node.components).Where(retired.Add).ToArray())
            {
                component.Retire();
            }
        }

        // A destroy hook may have moved a child out, but its own hooks have run, so it goes all the same.
        foreach (var node in subtree)
        {
            node.marked = true;
            node.IsDestroyed = true;
            node.IsActiveInHierarchy = false;
            node.components.ForEach(component => component.SetDestroyed());
        }

        foreach (var node in subtree.Where(node => node.Transform.Parent is not { IsDestroyed: true }))
        {
            node.Transform.Link(null, null);
        }
    }

    /// <summary>Brings several trees to life together: all are active before the first of their behaviours wakes.</summary>
    internal static void FollowActivity(ReadOnlySpan<SceneObject> roots)
    {
        int first = Changing.Count;
        foreach (var root in roots)
        {
            root.UpdateActiveFlags();
        }

        for (int i = first, end = Changing.Count; i < end; i++)
        {
            Changing[i].FollowActivity();
        }

        Changing.RemoveRange(first, Changing.Count - first);
    }

    internal void FollowActivity() => FollowActivity([this]);

    private SceneObject Place(SceneObject copy, Transform? parent)
    {
        copy.Name = Name + "(Clone)";
        copy.Transform.Link(parent, parent == null ? Scenes.Current : null);
        copy.Transform.Driver?.ParentChanged(keptWorldPlace: false);
        copy.FollowActivity();
        return copy;
    }

    private void UpdateActiveFlags()
    {
        if (IsActiveInHierarchy == ShouldBeActive)
        {
            return;
        }

        IsActiveInHierarchy = !IsActiveInHierarchy;
        foreach (var component in components)
        {
            if (component is Behaviour behaviour)
            {
                Changing.Add(behaviour);
            }
        }

        foreach (var child in Transform)
        {
            child.SceneObject.UpdateActiveFlags();
        }
    }

    private void CollectDying(List<SceneObject> subtree)
    {
        dying = true;
        subtree.Add(this);
        foreach (var child in Transform)
        {
            child.SceneObject.CollectDying(subtree);
        }
    }
}
