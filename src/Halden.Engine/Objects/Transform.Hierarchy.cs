namespace Halden.Engine;

// Parents and children.
public sealed partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public int ChildCount => children.Count;

    public IReadOnlyList<Transform> Children => children;

    /// <summary>The place among the parent's children. A value beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>The names from the root down, joined by '/'.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The scene that a root belongs to; null for a child and for the root of a template.</summary>
    internal Scene? Home { get; private set; }

    private List<Transform>? Siblings => Parent?.children ?? Home?.RootList;

    public Transform GetChild(int index) => children[index];

    /// <summary>Walks the children; the walk must not add, move or remove any.</summary>
    public List<Transform>.Enumerator GetEnumerator() => children.GetEnumerator();

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the transform itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names joined by '/', active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && child.SceneObject.IsSearched(includeInactive: true)
                && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A descendant that the object's template must supply.</summary>
    public Transform Require(string path) => Find(path) ?? throw new InvalidOperationException($"'{Name}' has no child '{path}'.");

    /// <summary>The first descendant of that name at any depth, active or not.</summary>
    public Transform? FindDescendant(string name)
    {
        foreach (var child in children)
        {
            if (child.SceneObject.IsSearched(includeInactive: true)
                && (child.Name == name ? child : child.FindDescendant(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Makes this the last child of a parent, or a root of its scene.</summary>
    /// <param name="keepWorldPlace">Keep the world position, rotation and scale instead of the local ones.</param>
    public void SetParent(Transform? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent != null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new ArgumentException($"'{parent.Name}' can't become the parent of '{Name}'.", nameof(parent));
        }

        var (position, worldRotation, scale) = (Position, Rotation, WorldScale);
        Link(parent, parent == null ? SceneObject.Scene : null);
        if (keepWorldPlace)
        {
            DriveLocalPosition(parent?.InverseTransformPoint(position) ?? position);
            Rotation = worldRotation;
            LocalScale = parent == null ? scale : Divide(scale, parent.WorldScale);
        }

        Driver?.ParentChanged(keepWorldPlace);
        SceneObject.FollowActivity();
    }

    /// <summary>Moves the transform in the hierarchy and runs no hook.</summary>
    internal void Link(Transform? parent, Scene? home)
    {
        Siblings?.Remove(this);
        (Parent, Home) = (parent, home);
        Siblings?.Add(this);
        Invalidate();
    }
}
