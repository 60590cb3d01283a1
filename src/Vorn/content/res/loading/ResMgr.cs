using System.Collections;

namespace Vorn;

/// <summary>Owns every live resource, sweeps away those that nobody references, and runs their load tasks.</summary>
[TMonoSingleton("[Tools]/ResMgr")]
public partial class ResMgr : TMonoSingleton<ResMgr>, IEnumeratorTaskMgr
{
    private readonly Dictionary<string, IRes> m_ResDictionary = [];
    private readonly List<IRes> m_ResList = [];
    private readonly Queue<IEnumeratorTask> m_IEnumeratorTaskStack = [];
    private readonly int m_MaxCoroutineCount = 8;
    private int m_CurrentCoroutineCount;
    private bool m_IsStartingTasks;
    private bool m_IsResMapDirty;

    public delegate IEnumerator EnumeratorTask();

    public int totalResCount => m_ResList.Count;

    public TimeDebugger timeDebugger => field ??= new TimeDebugger("#Res");

    public void InitResMgr()
    {
        Log.i("Init[ResMgr]");
        ReloadABTable();
    }

    /// <summary>The registered resource of that name. A new one has no reference yet and isn't loaded.</summary>
    public IRes? GetRes(string? name, bool createNew = false)
    {
        if (name == null)
        {
            return null;
        }

        if (!m_ResDictionary.TryGetValue(name, out var res) && createNew && ResFactory.Create(name) is { } created)
        {
            res = m_ResDictionary[name] = created;
            m_ResList.Add(created);
        }

        return res;
    }

    public T? GetRes<T>(string? name)
        where T : class, IRes => GetRes(name) as T;

    public T? GetAsset<T>(string? name)
        where T : EngineObject => GetRes(name)?.asset as T;

    /// <summary>Asks for a sweep in the next update.</summary>
    public void SetResMapDirty() => m_IsResMapDirty = true;

    public void PostIEnumeratorTask(IEnumeratorTask? task)
    {
        if (task != null)
        {
            m_IEnumeratorTaskStack.Enqueue(task);
            StartQueuedTasks();
        }
    }

    /// <summary>Starts a routine at once, outside the queue.</summary>
    public void PostIEnumerator(IEnumerator routine) => StartRoutine(routine);

    /// <inheritdoc cref="PostIEnumerator"/>
    public void PostEnumeratorTask(EnumeratorTask task) => StartRoutine(task());

    public void Dump() => Log.i(string.Join('\n', (string[])
    [
        "## BEGIN DUMP ALL AssetBundle State",
        "# ActiveCount:" + AssetBundleRes.s_ActiveCount,
        .. m_ResList.OfType<AssetBundleRes>().Select(bundle => "    #ABName:" + bundle.name),
        "## END DUMP ALL AssetBundle State",
    ]));

    protected override void OnUpdate()
    {
        if (!m_IsResMapDirty)
        {
            return;
        }

        m_IsResMapDirty = false;
        for (int i = m_ResList.Count - 1; i >= 0; i--)
        {
            var res = m_ResList[i];
            if (res.refCount <= 0 && res.resState != eResState.kLoading && res.ReleaseRes())
            {
                m_ResList.RemoveAt(i);
                m_ResDictionary.Remove(res.name);
                res.Recycle2Cache();
            }
        }
    }

    private void StartQueuedTasks()
    {
        // A task may finish in its first step; a long run of those must not nest one call in the other.
        if (m_IsStartingTasks)
        {
            return;
        }

        m_IsStartingTasks = true;
        try
        {
            while (m_CurrentCoroutineCount < m_MaxCoroutineCount && m_IEnumeratorTaskStack.TryDequeue(out var task))
            {
                m_CurrentCoroutineCount++;
                StartRoutine(task.StartIEnumeratorTask(OnIEnumeratorTaskFinish));
            }
        }
        finally
        {
            m_IsStartingTasks = false;
        }
    }

    private void OnIEnumeratorTaskFinish()
    {
        m_CurrentCoroutineCount--;
        StartQueuedTasks();
    }
}
