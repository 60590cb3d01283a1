/*
 * Loads a bundle, counts it while it is loaded and unloads it on release. LoadSync and the
 * LoadSteps coroutine share the same work: both get the bundle from ReadBundle and hand it to
 * TakeBundle, which resets the unload flag, counts the bundle and finishes the load. OnReleaseRes
 * undoes this, using the flag that UnloadImage may have changed in the meantime.
 */
using System.Collections;

namespace Vorn;

/// <summary>An asset bundle: the downloaded copy when there is a sound one, else the shipped one.</summary>
public class AssetBundleRes : AbstractRes
{
    private const string LOAD_ERROR = "Failed Load AssetBundle:";

    private string[]? m_DependResList;
    private bool m_UnloadFlag = true;
    private AssetRequest? m_AssetBundleCreateRequest;

    /// <summary>How many bundles are loaded now.</summary>
    public static int s_ActiveCount { get; private set; }

    public AssetBundle? assetBundle
    {
        get => m_Asset as AssetBundle;
        set => m_Asset = value;
    }

    public static AssetBundleRes Allocate(string name)
    {
        var res = AllocateNamed<AssetBundleRes>(name);
        // The dependencies are looked up once, in the packages that are active now; a later change
        // of language doesn't alter this list.
        res.m_DependResList = AssetDataTable.S.GetAllDependenciesByUrl(name);
        return res;
    }

    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public override bool LoadSync()
    {
        if (!CheckLoadAble())
        {
            return false;
        }

        resState = eResState.kLoading;
        return TakeBundle(ReadBundle(), LOAD_ERROR);
    }

    public override void LoadAsync()
    {
        if (CheckLoadAble())
        {
            PostLoadTask();
        }
    }

    public override IEnumerator StartIEnumeratorTask(Action finishCallback) => RunLoadTask(LoadSteps(), finishCallback);

    public override string[]? GetDependResList() => m_DependResList;

    /// <param name="flag">Whether releasing the bundle also unloads the assets that were loaded from it.</param>
    public override bool UnloadImage(bool flag)
    {
        // Without a bundle the flag is ignored; TakeBundle would set it back to true anyway.
        if (assetBundle != null)
        {
            m_UnloadFlag = flag;
        }

        return true;
    }

    public override void Recycle2Cache() => ObjectPool<AssetBundleRes>.S.Recycle(this);

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        // The object is used again for other bundles, so neither the flag nor the dependencies may
        // carry over.
        m_UnloadFlag = true;
        m_DependResList = null;
    }

    protected override float CalculateProgress() => m_AssetBundleCreateRequest?.Progress ?? 0f;

    protected override void OnReleaseRes()
    {
        // The check keeps s_ActiveCount right: a load that gave no bundle wasn't counted, and a
        // second release finds none.
        if (assetBundle is { } bundle)
        {
            bundle.Unload(m_UnloadFlag);
            assetBundle = null;
            s_ActiveCount--;
        }
    }

    private IEnumerator LoadSteps()
    {
        var request = new AssetRequest(ReadBundle);
        // The field lets CalculateProgress follow the request while it runs. It is cleared
        // afterwards, so the result is read from the local.
        yield return m_AssetBundleCreateRequest = request;

        m_AssetBundleCreateRequest = null;
        TakeBundle(request.Asset, request.IsDone ? LOAD_ERROR : "AssetBundleCreateRequest Not Done! Path:");
    }

    private static AssetBundle? Unpack(string? path) => FileMgr.S.ReadAllBytes(path) is { } bytes ? AssetBundle.Unpack(bytes) : null;

    private AssetBundle? ReadBundle()
    {
        string? path = ProjectPathConfig.AssetBundleName2Url(m_Name);
        var bundle = Unpack(path);
        // SetAside is reached only when unpacking gave nothing. If it returns false, that null
        // goes back to the caller; if true, the shipped copy is tried, provided that the app has
        // one.
        if (bundle != null || !DownloadedFile.SetAside(path))
        {
            return bundle;
        }

        string shipped = ProjectPathConfig.abRelativePath + m_Name;
        return FileMgr.S.FindResInAppInternal(shipped) ? Unpack(FilePath.streamingAssetsPath + shipped) : null;
    }

    private bool TakeBundle(EngineObject? bundle, string error)
    {
        m_UnloadFlag = true;
        if (bundle != null)
        {
            s_ActiveCount++;
        }

        return FinishLoad(bundle, error + m_Name);
    }
}
