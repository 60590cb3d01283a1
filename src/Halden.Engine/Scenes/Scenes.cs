namespace Halden.Engine;

/// <summary>Loads scenes and finds objects in them. The scene "Name" is the asset "Scenes/Name".</summary>
public static class Scenes
{
    private const string Folder = "Scenes";

    private static readonly List<Scene> LoadedList = [new Scene("")];
    private static readonly Queue<SceneLoad> Loads = [];

    /// <summary>The scene that new root objects go into.</summary>
    public static Scene Current => LoadedList[0];

    /// <summary>Holds the roots that survive scene loads.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    public static IReadOnlyList<Scene> Loaded => LoadedList;

    /// <summary>The names of all the scenes that there are to load.</summary>
    public static IEnumerable<string> Names => Assets.NamesIn<SceneAsset>(Folder).Select(name => name[(Folder.Length + 1)..]);

    /// <summary>Loads a scene at once, in place of the loaded ones or beside them. False when it is unknown or broken.</summary>
    public static bool Load(string name, bool additive = false)
    {
        var asset = Read(name);
        if (asset != null)
        {
            Load(asset, additive);
        }

        return asset != null;
    }

    /// <summary>The old scenes' objects are destroyed before the first new one wakes.</summary>
    public static void Load(SceneAsset asset, bool additive = false)
    {
        var scene = new Scene(asset.Name);
        var roots = Copier.CopyTree(asset.Content).Transform.Children.Select(root => root.SceneObject).ToArray();
        if (!additive)
        {
            Scene.DestroyObjects(LoadedList);
            LoadedList.Clear();
            LoadCollector.Expect();
        }

        LoadedList.Add(scene);
        foreach (var root in roots)
        {
            root.Transform.Link(null, scene);
        }

        SceneObject.FollowActivity(roots);
    }

    /// <summary>Loads a scene over the next frames. Loads finish in the order they were asked for.</summary>
    public static SceneLoad LoadAsync(string name, bool additive = false) => Enqueue(new SceneLoad(() => Read(name), additive));

    /// <inheritdoc cref="LoadAsync(string, bool)"/>
    public static SceneLoad LoadAsync(SceneAsset asset, bool additive = false) => Enqueue(new SceneLoad(() => asset, additive));

    /// <summary>Makes a loaded scene the <see cref="Current"/> one.</summary>
    public static void MakeCurrent(string name)
    {
        if (LoadedList.FindLast(scene => scene.Name == name) is { } found && LoadedList.Remove(found))
        {
            LoadedList.Insert(0, found);
        }
    }

    /// <summary>Destroys a scene's objects. False when it isn't loaded or is the only one.</summary>
    public static bool Unload(string name)
    {
        if (LoadedList.Count == 1 || LoadedList.Find(scene => scene.Name == name) is not { } found)
        {
            return false;
        }

        Scene.DestroyObjects(found);
        return LoadedList.Remove(found);
    }

    /// <summary>An active object by name, or by a path of names whose first may be at any depth.</summary>
    public static SceneObject? Find(string path)
    {
        string[] parts = path.Split('/', 2);
        return ActiveObjects()
            .Where(candidate => candidate.Name == parts[0])
            .Select(start => parts.Length == 1 ? start : start.Transform.Find(parts[1])?.SceneObject)
            .FirstOrDefault(found => found is { IsActiveInHierarchy: true });
    }

    public static SceneObject? FindWithTag(string tag) => ActiveObjects().FirstOrDefault(candidate => candidate.Tag == tag);

    /// <summary>The first component of a type on any active object.</summary>
    public static T? FindComponent<T>()
        where T : class => ActiveObjects().Select(candidate => candidate.GetComponent<T>()).FirstOrDefault(found => found != null);

    public static List<T> FindComponents<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in LoadedList.Prepend(Persistent).SelectMany(scene => scene.RootList))
        {
            if (root.SceneObject.IsSearched(includeInactive))
            {
                root.SceneObject.FindAllInChildren(found, includeInactive);
            }
        }

        return found;
    }

    internal static void AdvanceLoads()
    {
        if (Loads.TryPeek(out var load))
        {
            load.Advance();
            if (load.IsDone)
            {
                Loads.Dequeue();
            }
        }
    }

    internal static void DestroyAll()
    {
        Scene.DestroyObjects(LoadedList);
        Scene.DestroyObjects(Persistent);
        Graveyard.Sweep();
    }

    private static IEnumerable<SceneObject> ActiveObjects() => FindComponents<Transform>().Select(found => found.SceneObject);

    private static SceneLoad Enqueue(SceneLoad load)
    {
        Loads.Enqueue(load);
        return load;
    }

    private static SceneAsset? Read(string name)
    {
        string resource = $"{Folder}/{name}";
        if (!Assets.Exists<SceneAsset>(resource))
        {
            EngineLog.Error($"There is no scene '{name}'.");
        }

        return Assets.Load<SceneAsset>(resource);
    }
}
