using System.Collections;

namespace Vorn;

/// <summary>An asset inside a bundle, named as in the asset index.</summary>
public class AssetRes : BaseRes
{
    private const string LOAD_ERROR = "Failed Load Asset:";

    private string[]? m_AssetBundleArray;
    private AssetRequest? m_AssetBundleRequest;

    public string? assetBundleName => m_AssetBundleArray?[0];

    public static AssetRes Allocate(string name) => AllocateInBundle<AssetRes>(name);

    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public override bool LoadSync()
    {
        if (!CanStartLoad() || FindLoadedBundle() is not { } bundle)
        {
            return false;
        }

        resState = eResState.kLoading;
        HoldDependRes();
        var loaded = bundle.Load(m_Name);
        UnHoldDependRes();
        return FinishLoad(loaded, LOAD_ERROR + m_Name);
    }

    public override void LoadAsync()
    {
        if (CanStartLoad())
        {
            PostLoadTask();
        }
    }

    public override IEnumerator StartIEnumeratorTask(Action finishCallback) => RunLoadTask(LoadSteps(), finishCallback);

    public override string[]? GetDependResList() => m_AssetBundleArray;

    public override void Recycle2Cache() => ObjectPool<AssetRes>.S.Recycle(this);

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        m_AssetBundleArray = null;
    }

    protected static T AllocateInBundle<T>(string name)
        where T : AssetRes, new()
    {
        var res = AllocateNamed<T>(name);
        res.m_AssetBundleArray = AssetDataTable.S.FindBundleOf(name) is { } bundleName ? [bundleName] : null;
        return res;
    }

    protected override float CalculateProgress() => m_AssetBundleRequest?.Progress ?? 0f;

    protected bool CanStartLoad() => CheckLoadAble() && assetBundleName != null;

    /// <summary>Logs an error when the bundle isn't loaded.</summary>
    protected AssetBundle? FindLoadedBundle()
    {
        var bundle = ResMgr.S.GetRes<AssetBundleRes>(assetBundleName)?.assetBundle;
        if (bundle == null)
        {
            Log.e("Failed to Load Asset, Not Find AssetBundleImage:" + assetBundleName);
        }

        return bundle;
    }

    private IEnumerator LoadSteps()
    {
        if (FindLoadedBundle() is not { } bundle)
        {
            OnResLoadFaild();
            yield break;
        }

        HoldDependRes();
        yield return m_AssetBundleRequest = new AssetRequest(() => bundle.Load(m_Name));

        var loaded = refCount > 0 ? m_AssetBundleRequest.Asset : null;
        m_AssetBundleRequest = null;
        UnHoldDependRes();
        if (refCount > 0)
        {
            FinishLoad(loaded, LOAD_ERROR + m_Name);
        }
        else
        {
            OnResLoadFaild();
        }
    }
}
