/*
 * Runs scene loads through one current loader and one serial number. A load that gets under way
 * calls ReplaceLoader, which recycles the previous loader and raises the serial; a bundle load
 * first queues its bundle through QueueBundle. Asynchronous loads end in AwaitScene, which
 * releases the bundle and then reports. A bundle load that is replaced while it still waits for
 * its bundle is reported as failed by ReportSuperseded instead, so its callback comes by one path
 * or the other.
 */
using System.Collections;

namespace Vorn;

/// <summary>Loads built-in scenes and scenes from bundles, holding a scene's bundle only for the length of its load.</summary>
[TMonoSingleton("[Tools]/SceneMgr")]
public class SceneMgr : TMonoSingleton<SceneMgr>
{
    private ResLoader? m_CurrentLoader;

    /// <summary>Tells loads apart. The loader can't: the pool hands the same one out again.</summary>
    private int m_LoadSerial;

    /// <summary>The load that still waits for its bundle, and fails when another load drops its loader.</summary>
    private SceneJob? m_WaitingJob;

    public bool LoadBuildInSceneSync(string sceneName, bool additive = false)
    {
        // Built-in scenes need no bundle, but this still drops the current loader and fails a
        // bundle load that is waiting.
        ReplaceLoader(null);
        bool loaded = Scenes.Load(sceneName, additive);
        if (!loaded)
        {
            Log.e("SceneManager LoadBuildInSceneSysn Failed! SceneName:" + sceneName);
        }

        return loaded;
    }

    public void LoadBuildInSceneAsync(string sceneName, Action<string, bool>? loadCallback = null, bool additive = false)
    {
        ReplaceLoader(null);
        var job = new SceneJob(sceneName, loadCallback, m_LoadSerial, FromBundle: false);
        StartRoutine(AwaitScene(job, Scenes.LoadAsync(sceneName, additive)));
    }

    public bool LoadABSceneFromSync(string sceneName, bool additive = false)
    {
        if (QueueBundle(sceneName) is not { } loader)
        {
            return false;
        }

        loader.LoadSync();
        // Taken before the scene loads, so that a load begun in the meantime shows as a changed
        // serial in UnloadOwnBundle.
        int serial = m_LoadSerial;
        var scene = FindSceneInBundle(sceneName);
        if (scene != null)
        {
            Scenes.Load(scene, additive);
        }
        else
        {
            Log.e("SceneManager LoadABSceneFromSync Failed! SceneName:" + sceneName);
        }

        UnloadOwnBundle(sceneName, serial);
        return scene != null;
    }

    public void LoadABSceneAsync(string sceneName, Action<string, bool>? loadCallback = null, bool additive = false)
    {
        if (QueueBundle(sceneName) is not { } loader)
        {
            loadCallback?.Invoke(sceneName, false);
            return;
        }

        // Set before LoadAsync, so that a callback run within that call still finds the job and
        // clears it.
        var job = m_WaitingJob = new SceneJob(sceneName, loadCallback, m_LoadSerial, FromBundle: true);
        loader.LoadAsync(() =>
        {
            // From here on a newer load no longer fails this job; AwaitScene reports its outcome.
            m_WaitingJob = null;
            StartRoutine(AwaitScene(job, FindSceneInBundle(sceneName) is { } scene ? Scenes.LoadAsync(scene, additive) : null));
        });
    }

    /// <summary>Empty, with an error logged, when the asset index doesn't know the scene.</summary>
    public string GetSceneAssetBundleName(string sceneName) => AssetDataTable.S.FindBundleOf(sceneName) ?? "";

    public bool AddSceneAB2Loader(string sceneName, ResLoader loader)
    {
        string bundleName = GetSceneAssetBundleName(sceneName);
        if (bundleName.Length > 0)
        {
            loader.Add2Load(bundleName);
        }

        return bundleName.Length > 0;
    }

    public void UnloadSceneAssetBundle(string sceneName) => m_CurrentLoader?.ReleaseRes(GetSceneAssetBundleName(sceneName));

    // A frame later, so that a callback which loads again doesn't run in the middle of the load that took its place.
    private static IEnumerator ReportSuperseded(SceneJob job)
    {
        yield return null;
        job.Callback?.Invoke(job.SceneName, false);
    }

    private ResLoader? QueueBundle(string sceneName)
    {
        var loader = ResLoader.Allocate("SceneMgr");
        // The look-up comes before ReplaceLoader, so an unknown scene leaves an earlier load
        // undisturbed.
        if (!AddSceneAB2Loader(sceneName, loader))
        {
            loader.Recycle2Cache();
            return null;
        }

        ReplaceLoader(loader);
        return loader;
    }

    private void ReplaceLoader(ResLoader? loader)
    {
        m_CurrentLoader?.Recycle2Cache();
        m_CurrentLoader = loader;
        m_LoadSerial++;
        if (m_WaitingJob != null)
        {
            StartRoutine(ReportSuperseded(m_WaitingJob));
            m_WaitingJob = null;
        }
    }

    /// <summary>
    /// Needs the bundle to be loaded already. Null when the bundle isn't there or gives no scene
    /// asset of that name.
    /// </summary>
    private SceneAsset? FindSceneInBundle(string sceneName) =>
        ResMgr.S.GetAsset<AssetBundle>(GetSceneAssetBundleName(sceneName))?.Load(sceneName) as SceneAsset;

    private void UnloadOwnBundle(string sceneName, int serial)
    {
        // If a load with serial 4 ends after another has raised the number to 5, the current
        // loader belongs to load 5, and a release by name could take that load's bundle, even for
        // the same scene.
        if (serial == m_LoadSerial)
        {
            UnloadSceneAssetBundle(sceneName);
        }
    }

    private IEnumerator AwaitScene(SceneJob job, SceneLoad? load)
    {
        // A null load, from a bundle without the scene, waits a frame and then counts as failed.
        yield return load;

        bool loaded = load is { Failed: false };
        if (!loaded)
        {
            Log.e((job.FromBundle
                ? "SceneManager LoadABSceneAsync Not Done! SceneName:"
                : "SceneManager LoadBuindInSceneAsync Not Done! SceneName:") + job.SceneName);
        }

        if (job.FromBundle)
        {
            // Comes before the callback, which may itself start a load and replace the loader.
            UnloadOwnBundle(job.SceneName, job.Serial);
        }

        job.Callback?.Invoke(job.SceneName, loaded);
    }

    private sealed record SceneJob(string SceneName, Action<string, bool>? Callback, int Serial, bool FromBundle);
}
