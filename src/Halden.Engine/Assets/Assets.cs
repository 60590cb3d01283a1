namespace Halden.Engine;

/// <summary>
/// The assets that ship with the game, by resource name: the path below the asset folder without the extension. An asset
/// is read once and shared. Main thread only.
/// </summary>
public static class Assets
{
    private static readonly Dictionary<string, string> FullPaths = [];
    private static readonly Dictionary<(string Path, Type Type), EngineObject> Loaded = [];
    private static readonly HashSet<(string Path, Type Type)> Loading = [];

    /// <summary>The relative paths of all files, with their extensions.</summary>
    public static IEnumerable<string> Files => FullPaths.Keys.Order(StringComparer.Ordinal);

    /// <summary>Null when there is none of that name and type; null and a logged error when it is broken.</summary>
    public static T? Load<T>(string name)
        where T : EngineObject => (T?)Load(name, typeof(T));

    /// <inheritdoc cref="Load{T}"/>
    public static EngineObject? Load(string name, Type type) => LogFailure(() => Find(name, type));

    /// <summary>Throws an <see cref="AssetException"/> when the asset is missing or broken.</summary>
    public static T Require<T>(string name)
        where T : EngineObject => (T?)Find(name, typeof(T)) ?? throw new AssetException($"There is no {typeof(T).Name} '{name}'.");

    /// <summary>Every asset of a type in a folder and below it, in the order of their names.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : EngineObject => [.. NamesIn<T>(folder).Select(Load<T>).OfType<T>()];

    public static bool Exists<T>(string name)
        where T : EngineObject => KindOf(name, typeof(T)) != null;

    public static IEnumerable<string> NamesIn<T>(string folder)
        where T : EngineObject
    {
        string prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return Files
            .Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
            .Select(path => AssetFile.Split(path).Name)
            .Distinct()
            .Where(Exists<T>);
    }

    /// <summary>Where a file such as "Fonts/Bold.ttf" lies on the disk, or null. Any thread may ask.</summary>
    public static string? Locate(string path) => FullPaths.GetValueOrDefault(path);

    /// <summary>Makes a new, unshared asset from a file that came from elsewhere, such as a bundle. Fails as Load does.</summary>
    public static EngineObject? Import(AssetFile file, Type type)
    {
        string extension = AssetFile.Split(file.Path).Extension;
        var kind = AssetKind.All.FirstOrDefault(kind => kind.Extension == extension && kind.Serves(type));
        return kind != null && LogFailure(() => Import(kind, file.Path, () => file)) is { } asset && type.IsInstanceOfType(asset)
            ? asset
            : null;
    }

    /// <summary>Forgets a shared asset. Whoever holds it can go on using it; the next load reads the file again.</summary>
    public static void Unload(EngineObject asset)
    {
        foreach (var key in Loaded.Where(entry => entry.Value == asset).Select(entry => entry.Key).ToArray())
        {
            Loaded.Remove(key);
        }
    }

    /// <summary>Null when missing; throws when broken.</summary>
    internal static EngineObject? Find(string name, Type type)
    {
        if (KindOf(name, type) is not { } kind)
        {
            return null;
        }

        string path = name + kind.Extension;
        if (!Loaded.TryGetValue((path, kind.Type), out var asset) || asset.IsDestroyed)
        {
            asset = Import(kind, path, () => new AssetFile(path, File.ReadAllBytes(FullPaths[path])));
            Loaded[(path, kind.Type)] = asset;
        }

        return type.IsInstanceOfType(asset) ? asset : null;
    }

    internal static void Start(IReadOnlyList<string> folders)
    {
        foreach (string folder in folders.Where(Directory.Exists))
        {
            foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            {
                FullPaths.TryAdd(Path.GetRelativePath(folder, file).Replace('\\', '/'), Path.GetFullPath(file));
            }
        }
    }

    internal static void Clear() => Loaded.Clear();

    private static AssetKind? KindOf(string name, Type type) =>
        AssetKind.All.FirstOrDefault(kind => kind.Serves(type) && FullPaths.ContainsKey(name + kind.Extension));

    private static EngineObject Import(AssetKind kind, string path, Func<AssetFile> read)
    {
        if (!Loading.Add((path, kind.Type)))
        {
            throw new AssetException($"{path}: the asset contains itself.");
        }

        try
        {
            var file = read();
            var asset = kind.Import(file);
            asset.Name = file.Name;
            return asset;
        }
        catch (Exception exception) when (exception is not AssetException)
        {
            // Each format's library has its own exceptions for a damaged file.
            throw new AssetException($"{path}: {exception.Message}", exception);
        }
        finally
        {
            Loading.Remove((path, kind.Type));
        }
    }

    private static EngineObject? LogFailure(Func<EngineObject?> load)
    {
        try
        {
            return load();
        }
        catch (AssetException exception)
        {
            EngineLog.Error(exception.Message);
            return null;
        }
    }
}
