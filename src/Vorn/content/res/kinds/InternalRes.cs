using System.Collections;

namespace Vorn;

/// <summary>One of the engine's own assets, named "Resources/" and its resource name.</summary>
public class InternalRes : BaseRes
{
    public const string PREFIX_KEY = "Resources/";

    private AssetRequest? m_ResourceRequest;

    public static InternalRes Allocate(string name) => AllocateNamed<InternalRes>(name);

    public static string Name2Path(string name) => PathHelper.WithoutPrefix(name, PREFIX_KEY);

    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public override bool LoadSync()
    {
        if (!CheckLoadAble() || m_Name.Length == 0)
        {
            return false;
        }

        resState = eResState.kLoading;
        return FinishLoad(ReadAsset(), "Failed to Load Asset From Resources:" + Name2Path(m_Name));
    }

    public override void LoadAsync()
    {
        if (CheckLoadAble() && m_Name.Length > 0)
        {
            PostLoadTask();
        }
    }

    public override IEnumerator StartIEnumeratorTask(Action finishCallback) => RunLoadTask(LoadSteps(), finishCallback);

    public override void Recycle2Cache() => ObjectPool<InternalRes>.S.Recycle(this);

    protected override float CalculateProgress() => m_ResourceRequest?.Progress ?? 0f;

    private EngineObject? ReadAsset() => Assets.Load<EngineObject>(Name2Path(m_Name));

    private IEnumerator LoadSteps()
    {
        var request = new AssetRequest(ReadAsset);
        yield return m_ResourceRequest = request;

        m_ResourceRequest = null;
        FinishLoad(request.Asset, "Failed to Load Resources:" + m_Name);
    }
}
