using System.Collections;

namespace Vorn;

/// <summary>What all resource kinds share: the name, the load state, the listeners and the hold on dependencies.</summary>
public class AbstractRes : RefCounter, IRes, ICacheAble
{
    protected string m_Name = "";
    protected EngineObject? m_Asset;

    private readonly ResListeners m_ResListener = new();
    private readonly ResListeners m_LoaderListener = new();
    private short m_ResState = eResState.kWaiting;

    public string name => m_Name;

    public short resState
    {
        get => m_ResState;
        set
        {
            m_ResState = value;
            if (value == eResState.kReady)
            {
                NotifyListeners(true);
            }
        }
    }

    public EngineObject? asset
    {
        get => m_Asset;
        set => m_Asset = value;
    }

    public virtual object? rawAsset => null;

    public float progress => m_ResState switch
    {
        eResState.kLoading => CalculateProgress(),
        eResState.kReady => 1f,
        _ => 0f,
    };

    public bool cacheFlag { get; set; }

    public void RegisteResListener(Action<bool, IRes>? listener) => Register(m_ResListener, listener);

    public void UnRegisteResListener(Action<bool, IRes>? listener) => m_ResListener.Remove(listener);

    public void LoaderRegisteListener(Action<bool, IRes>? listener) => Register(m_LoaderListener, listener);

    public void LoaderUnRegisteListener(Action<bool, IRes>? listener) => m_LoaderListener.Remove(listener);

    public virtual bool UnloadImage(bool flag) => false;

    public virtual bool LoadSync() => false;

    public virtual void LoadAsync()
    {
    }

    public void OnResLoadFaild()
    {
        m_ResState = eResState.kWaiting;
        NotifyListeners(false);
    }

    public virtual string[]? GetDependResList() => null;

    public bool IsDependResLoadFinish() =>
        (GetDependResList() ?? []).All(dependency => ResMgr.S.GetRes(dependency) is { resState: eResState.kReady });

    public bool ReleaseRes()
    {
        m_ResListener.Clear();
        m_LoaderListener.Clear();
        if (m_ResState == eResState.kReady)
        {
            OnReleaseRes();
            m_ResState = eResState.kWaiting;
        }

        return m_ResState != eResState.kLoading;
    }

    public virtual void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public virtual void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public virtual void Recycle2Cache()
    {
    }

    public virtual IEnumerator StartIEnumeratorTask(Action finishCallback)
    {
        finishCallback();
        yield break;
    }

    public virtual void OnCacheReset()
    {
        m_Name = "";
        m_RefCount = 0;
        m_ResListener.Clear();
        m_LoaderListener.Clear();
    }

    /// <summary>Takes a resource of a kind from that kind's pool and names it.</summary>
    protected static T AllocateNamed<T>(string name)
        where T : AbstractRes, new()
    {
        var res = ObjectPool<T>.S.Require();
        res.m_Name = name;
        return res;
    }

    protected override void OnZeroRef()
    {
        if (m_ResState != eResState.kLoading)
        {
            ReleaseRes();
        }
    }

    protected virtual void OnReleaseRes()
    {
    }

    protected virtual float CalculateProgress() => 0f;

    protected bool CheckLoadAble() => m_ResState == eResState.kWaiting;

    protected void HoldDependRes() => ForEachDependency(dependency => dependency.AddRef());

    protected void UnHoldDependRes() => ForEachDependency(dependency => dependency.SubRef());

    /// <summary>Enters the loading state and joins the manager's task queue.</summary>
    protected void PostLoadTask()
    {
        resState = eResState.kLoading;
        ResMgr.S.PostIEnumeratorTask(this);
    }

    /// <summary>
    /// Makes a load task of a kind's steps. A resource that nobody wants any more fails without them, and the queue gets its
    /// place back however they end.
    /// </summary>
    protected IEnumerator RunLoadTask(IEnumerator steps, Action finishCallback)
    {
        try
        {
            if (refCount <= 0)
            {
                OnResLoadFaild();
                yield break;
            }

            while (steps.MoveNext())
            {
                yield return steps.Current;
            }
        }
        finally
        {
            finishCallback();
        }
    }

    /// <summary>Ends a load: ready with the asset or, when there is none, failed with the error logged.</summary>
    protected bool FinishLoad(EngineObject? loaded, string error)
    {
        if (loaded == null)
        {
            Log.e(error);
            OnResLoadFaild();
            return false;
        }

        m_Asset = loaded;
        resState = eResState.kReady;
        return true;
    }

    private void Register(ResListeners listeners, Action<bool, IRes>? listener)
    {
        if (m_ResState == eResState.kReady)
        {
            listener?.Invoke(true, this);
        }
        else if (listener != null)
        {
            listeners.Add(listener);
        }
    }

    private void NotifyListeners(bool result)
    {
        // Both are prepared first: a user who retries from its listener must not have its new loader told of this failure.
        var tellUsers = m_ResListener.PrepareNotice(result, this);
        var tellLoaders = m_LoaderListener.PrepareNotice(result, this);
        tellUsers();
        tellLoaders();
    }

    private void ForEachDependency(Action<IRes> action)
    {
        foreach (string dependency in Enumerable.Reverse(GetDependResList() ?? []))
        {
            if (ResMgr.S.GetRes(dependency) is { } res)
            {
                action(res);
            }
        }
    }
}
