/*
 * Finds game data in the "data" entry of the bundle set, or in the built-in assets when there is
 * no such entry. StartDownload puts a loader on an object kept across scenes, and IsDownloadDone
 * reads its state.
 */
namespace Ostrova.Game;

/// <summary>Loads game data from the bundle "data" when that is loaded, and otherwise from the built-in assets.</summary>
public static class AssetBundleMgr
{
    private const string DATA_BUNDLE = "data";
    private const string RESOURCE_ROOT = "Assets/Resources/";

    private static AssetBundleLoader? loader;

    /// <summary>The loaded bundles by name.</summary>
    public static Dictionary<string, AssetBundle> set { get; } = [];

    public static T? Load<T>(string path, bool isFullPath = false)
        where T : EngineObject
    {
        // The short path "a/b" becomes "Assets/Resources/Data/a/b.asset"; the bundle is asked for
        // "b", and the built-in assets for "Data/a/b".
        path = isFullPath ? path : $"{RESOURCE_ROOT}Data/{path}.asset";
        if (set.TryGetValue(DATA_BUNDLE, out var bundle))
        {
            if (bundle.Load(Path.GetFileNameWithoutExtension(path)) is { } bundled)
            {
                // A bundled asset of another type gives null here, without a try at the built-in
                // assets.
                return bundled as T;
            }

            Logger.LogWarning(path + " cannot be found");
        }

        return Assets.Load<T>(path.Replace(RESOURCE_ROOT, "").Replace(".asset", "").Replace(".csv", ""));
    }

    public static T[] LoadAll<T>()
        where T : EngineObject =>
        [.. set.TryGetValue(DATA_BUNDLE, out var bundle) ? bundle.AssetNames.Select(bundle.Load).OfType<T>() : Assets.LoadAll<T>("")];

    /// <summary>
    /// Without a living loader the answer is true, so nobody waits for a download that wasn't
    /// started.
    /// </summary>
    public static bool IsDownloadDone() => loader.IfAlive()?.IsDone ?? true;

    public static void StartDownload()
    {
        loader = new SceneObject("[AssetBundleLoader]").AddComponent<AssetBundleLoader>();
        loader.SceneObject.KeepAcrossScenes();
        loader.Download();
    }

    public static void UnloadAll()
    {
        foreach (var bundle in set.Values)
        {
            bundle.Unload(withAssets: true);
        }

        set.Clear();
    }
}
