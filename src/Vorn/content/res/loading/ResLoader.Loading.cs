namespace Vorn;

public partial class ResLoader
{
    /// <summary>The resources that were started asynchronously and haven't reported back.</summary>
    private readonly List<IRes> m_InFlight = [];

    private Action? m_Listener;

    /// <summary>
    /// Rises when a load ends or is called off. Any listener may recycle the loader, so a loop that finds this changed stops:
    /// what is queued now belongs to somebody else.
    /// </summary>
    private int m_LoadSerial;

    public float progress
    {
        get
        {
            if (m_WaitLoadList.Count == 0)
            {
                return 1f;
            }

            float finished = m_ResArray.Count - loadingCount;
            foreach (var res in m_WaitLoadList)
            {
                finished += res.progress;
            }

            return finished / m_ResArray.Count;
        }
    }

    private int loadingCount => m_WaitLoadList.Count + m_InFlight.Count;

    /// <summary>Loads everything that is queued.</summary>
    public void LoadSync()
    {
        while (m_WaitLoadList.First?.Value is { } res)
        {
            m_WaitLoadList.RemoveFirst();
            if (res.LoadSync() && m_ResArray.Contains(res))
            {
                res.AcceptLoaderStrategySync(this, m_Strategy);
            }
        }

        m_Strategy.OnAllTaskFinish(this);
    }

    /// <summary>Queues a name, loads everything that is queued and gives that name's asset; null when it failed.</summary>
    public EngineObject? LoadSync(string? name)
    {
        Add2Load(name);
        LoadSync();
        var res = ResMgr.S.GetRes(name);
        if (res == null)
        {
            Log.e("Failed to Load Res:" + name);
        }

        return res?.asset;
    }

    /// <summary>Starts loading what is queued. The listener is called once, when every resource has loaded or failed.</summary>
    public void LoadAsync(Action? listener = null)
    {
        m_Listener = listener;
        DoLoadAsync();
    }

    private void DoLoadAsync()
    {
        int serial = m_LoadSerial;
        while (serial == m_LoadSerial && FindNextToStart() is { } res)
        {
            m_WaitLoadList.Remove(res);
            if (!eResState.isReady(res.resState))
            {
                StartLoad(res);
            }
        }

        if (serial == m_LoadSerial && loadingCount == 0)
        {
            CompleteLoad();
        }
    }

    private IRes? FindNextToStart()
    {
        var unblocked = m_WaitLoadList.FirstOrDefault(res => res.IsDependResLoadFinish());

        // With nothing in flight, what is left waits for a dependency that failed or for a cycle, and would wait for ever. It
        // gets its try, dependencies first, as in a synchronous load.
        return unblocked ?? (m_InFlight.Count == 0 ? m_ResArray.Find(m_WaitLoadList.Contains) : null);
    }

    private void StartLoad(IRes res)
    {
        m_InFlight.Add(res);
        res.LoaderRegisteListener(OnResLoadFinish);
        res.LoadAsync();

        bool declined = res.resState == eResState.kWaiting && m_InFlight.Contains(res);
        if (declined)
        {
            res.OnResLoadFaild();
        }
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        int serial = m_LoadSerial;
        m_InFlight.Remove(res);
        EngineLog.Guard(() => res.AcceptLoaderStrategyAsync(this, m_Strategy));
        if (serial == m_LoadSerial && loadingCount == 0)
        {
            RemoveAllCallbacks(false);
            EngineLog.Guard(m_Strategy.OnAllTaskFinish, this);
        }

        if (serial == m_LoadSerial)
        {
            DoLoadAsync();
        }
    }

    private void CompleteLoad()
    {
        var listener = m_Listener;
        CallOffLoad();
        listener?.Invoke();
    }

    private void CallOffLoad()
    {
        m_LoadSerial++;
        m_Listener = null;
        m_WaitLoadList.Clear();
        m_InFlight.Clear();
    }
}
