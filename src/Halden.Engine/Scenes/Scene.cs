namespace Halden.Engine;

/// <summary>A loaded scene: the root objects that live and go together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<Transform> Roots => RootList;

    internal List<Transform> RootList { get; } = [];

    internal static void DestroyObjects(params IEnumerable<Scene> scenes)
    {
        // Destroy hooks may make or remove roots in any of the scenes, so each round works on a copy.
        var standing = scenes.SelectMany(scene => scene.RootList);
        var done = new HashSet<Transform>();
        while (standing.Where(done.Add).ToArray() is [_, ..] roots)
        {
            Array.ForEach(roots, root => root.SceneObject.DestroyNow());
        }
    }
}
