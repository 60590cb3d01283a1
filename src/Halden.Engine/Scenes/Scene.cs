namespace Halden.Engine;

/// <summary>A loaded scene: the root objects that live and go together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<Transform> Roots => RootList;

    internal List<Transform> RootList { get; } = [];

    internal void DestroyObjects()
    {
        // Destroy hooks may make or remove roots, so each round works on a copy.
        for (var roots = RootList.ToArray(); roots.Length > 0; roots = [.. RootList.Except(roots)])
        {
            Array.ForEach(roots, root => root.SceneObject.DestroyNow());
        }
    }
}
