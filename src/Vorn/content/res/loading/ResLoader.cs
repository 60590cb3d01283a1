namespace Vorn;

/// <summary>
/// The way to resources: allocate a loader, queue names, load, and recycle it when done. It holds one reference on each
/// resource and on everything that one depends on.
/// </summary>
public partial class ResLoader : DisposableObject, IResLoader, ICacheAble, ICacheType
{
    private static readonly DefaultLoaderStrategy s_DefaultStrategy = new();
    private static readonly List<ResLoader> s_ActiveLoaderList = [];

    private readonly List<IRes> m_ResArray = [];
    private readonly LinkedList<IRes> m_WaitLoadList = [];
    private readonly List<CallBackWrap> m_CallbackRecardList = [];

    /// <summary>The resources whose dependencies are being queued right now; meeting one again means a cycle.</summary>
    private readonly HashSet<IRes> m_Adding = [];

    private IResLoaderStrategy m_Strategy = s_DefaultStrategy;
    private string? m_LoaderName;

    public static int activeResLoaderCount => s_ActiveLoaderList.Count;

    public string? loaderName => m_LoaderName;

    public bool cacheFlag { get; set; }

    public static ResLoader Allocate(string? name = null, IResLoaderStrategy? strategy = null)
    {
        var loader = ObjectPool<ResLoader>.S.Require();
        loader.m_LoaderName = name;
        loader.m_Strategy = strategy ?? s_DefaultStrategy;
        s_ActiveLoaderList.Add(loader);
        return loader;
    }

    public static void DumpAllResLoaderState() => Log.i(string.Join('\n', (string[])
    [
        "## BEGIN DUMP ALL ResLoader State",
        "# ActiveCount:" + activeResLoaderCount,
        .. s_ActiveLoaderList.Select(loader => "    #LoaderName:" + loader.m_LoaderName),
        "## END DUMP ALL ResLoader State",
    ]));

    /// <summary>Queues a resource behind its dependencies or, without <paramref name="lastOrder"/>, ahead of everything.</summary>
    public bool Add2Load(string? name, Action<bool, IRes>? listener = null, bool lastOrder = true)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.e("Res Name Is Null.");
            return false;
        }

        if (ResMgr.S.GetRes(name, true) is not { } res)
        {
            return false;
        }

        if (!m_ResArray.Contains(res) && m_Adding.Add(res))
        {
            Array.ForEach(res.GetDependResList() ?? [], dependency => Add2Load(dependency));
            m_Adding.Remove(res);
            Hold(res, lastOrder);
        }

        if (listener != null)
        {
            m_CallbackRecardList.Add(new CallBackWrap(res, listener));
            res.RegisteResListener(listener);
        }

        return true;
    }

    /// <summary>Queues the names from the last to the first.</summary>
    public void Add2Load(IReadOnlyList<string>? names)
    {
        foreach (string name in names?.Reverse() ?? [])
        {
            Add2Load(name);
        }
    }

    public bool IsAllResLoadSuccess() => m_ResArray.TrueForAll(res => eResState.isReady(res.resState));

    /// <summary>Lets go of one resource. An asynchronous load under way goes on without it.</summary>
    public void ReleaseRes(string? name)
    {
        if (m_ResArray.Find(held => held.name == name) is { } res)
        {
            Release(res);
        }
    }

    public void ReleaseRes(string[]? names)
    {
        foreach (string name in Enumerable.Reverse(names ?? []))
        {
            ReleaseRes(name);
        }
    }

    /// <summary>Lets go of everything and calls off an asynchronous load; none of the listeners is called any more.</summary>
    public void ReleaseAllRes()
    {
        if (MonoSingleton.isApplicationQuit)
        {
            return;
        }

        CallOffLoad();
        IRes[] held = [.. m_ResArray];
        m_ResArray.Clear();
        Array.ForEach(held, DropReference);
        RemoveAllCallbacks(true);
    }

    /// <summary>Lets go of the bundles early. <paramref name="flag"/> says whether the assets loaded from them go too.</summary>
    public void UnloadImage(bool flag)
    {
        foreach (var res in Enumerable.Reverse(m_ResArray).Where(res => res.UnloadImage(flag)).ToArray())
        {
            m_CallbackRecardList.FindAll(record => record.IsRes(res)).ForEach(record => record.Release());
            m_CallbackRecardList.RemoveAll(record => record.IsRes(res));
            Release(res);
        }
    }

    public void Dump() => m_ResArray.ForEach(res => Log.i(res.name));

    public void Recycle2Cache() => ObjectPool<ResLoader>.S.Recycle(this);

    public void OnCacheReset()
    {
        s_ActiveLoaderList.Remove(this);
        ReleaseAllRes();
    }

    /// <summary>Lets go of everything, and the loader no longer counts as active: a disposed loader is not recycled.</summary>
    public override void Dispose()
    {
        s_ActiveLoaderList.Remove(this);
        ReleaseAllRes();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Hold(IRes res, bool lastOrder)
    {
        res.AddRef();
        m_ResArray.Add(res);
        if (eResState.isReady(res.resState))
        {
            return;
        }

        if (lastOrder)
        {
            m_WaitLoadList.AddLast(res);
        }
        else
        {
            m_WaitLoadList.AddFirst(res);
        }
    }

    private void Release(IRes res)
    {
        if (!m_ResArray.Remove(res))
        {
            return;
        }

        m_WaitLoadList.Remove(res);
        DropReference(res);
        if (m_InFlight.Remove(res))
        {
            DoLoadAsync();
        }
    }

    private void DropReference(IRes res)
    {
        res.LoaderUnRegisteListener(OnResLoadFinish);
        res.SubRef();
        if (!MonoSingleton.isApplicationQuit)
        {
            ResMgr.S.SetResMapDirty();
        }
    }

    private void RemoveAllCallbacks(bool release)
    {
        if (release)
        {
            m_CallbackRecardList.ForEach(record => record.Release());
        }

        m_CallbackRecardList.Clear();
    }

    /// <summary>A listener that the loader registered on a resource for its caller.</summary>
    private sealed class CallBackWrap(IRes res, Action<bool, IRes> listener)
    {
        public void Release() => res.UnRegisteResListener(listener);

        public bool IsRes(IRes other) => other.name == res.name;
    }
}
