namespace Vorn;

/// <summary>A behaviour that owns components, one of each class, and passes its life cycle on to them, newest first.</summary>
public class AbstractActor : Behaviour
{
    private readonly List<ICom> m_ComponentList = [];
    private readonly List<string> m_ComsNameList = [];

    // Replaced, never changed, so that components may come and go during an update.
    private ICom[] m_UpdateComList = [];
    private bool m_HasAwake;
    private bool m_HasStart;
    private EventSystem? m_EventSystem;

    /// <summary>The actor's private bus.</summary>
    public EventSystem eventSystem => m_EventSystem ??= ObjectPool<EventSystem>.S.Require();

    /// <summary>A component that comes late is awoken and started here, as far as the actor has been.</summary>
    public void AddCom(ICom? com)
    {
        if (com == null)
        {
            return;
        }

        if (GetCom(com.GetType()) != null)
        {
            Log.w("Already Add Component:" + Name);
            return;
        }

        m_ComponentList.Add(com);
        m_ComsNameList.Add(com.GetType().Name);
        if (com is not Behaviour)
        {
            m_UpdateComList = [.. m_UpdateComList.Append(com).OrderBy(each => each.comOrder)];
        }

        OnAddCom(com);
        if (m_HasAwake)
        {
            com.AwakeCom(this);
        }

        if (m_HasStart)
        {
            com.OnComStart();
        }
    }

    public T AddCom<T>()
        where T : ICom, new()
    {
        var com = new T();
        AddCom(com);
        return com;
    }

    public T AddMonoCom<T>()
        where T : Behaviour, ICom
    {
        var com = SceneObject.AddComponent<T>();
        AddCom(com);
        return com;
    }

    /// <summary>The component of exactly that class.</summary>
    public ICom? GetCom(Type t) => m_ComponentList.FindLast(com => com.GetType() == t);

    /// <summary>The newest component of that class or of one derived from it.</summary>
    public T? GetCom<T>()
        where T : class, ICom => m_ComponentList.FindLast(com => com is T) as T;

    public void RemoveCom(ICom? com)
    {
        int index = m_ComponentList.FindLastIndex(each => each == com);
        if (com == null || index < 0)
        {
            return;
        }

        m_ComponentList.RemoveAt(index);
        m_ComsNameList.RemoveAt(index);
        m_UpdateComList = Array.FindAll(m_UpdateComList, each => each != com);
        OnRemoveCom(com);
        com.DestroyCom();
    }

    public void RemoveCom<T>()
        where T : class, ICom => RemoveCom(GetCom<T>());

    /// <summary>Visits the components from the newest to the oldest, leaving out those added or removed meanwhile.</summary>
    public void ProcessAllCom(Action<ICom> process)
    {
        ICom[] coms = [.. m_ComponentList];
        for (int i = coms.Length - 1; i >= 0; i--)
        {
            if (m_ComponentList.Contains(coms[i]))
            {
                process(coms[i]);
            }
        }
    }

    protected sealed override void OnWake()
    {
        SceneObject.GetComponents<AbstractMonoCom>().ForEach(AddCom);
        OnActorAwake();

        // Set before the walk, which would miss a component that another one adds.
        m_HasAwake = true;
        ProcessAllCom(com => com.AwakeCom(this));
    }

    protected sealed override void OnStart()
    {
        OnActorStart();
        m_HasStart = true;
        ProcessAllCom(com => com.OnComStart());
    }

    protected sealed override void OnUpdate() => UpdateComs(static (com, dt) => com.OnComUpdate(dt));

    protected sealed override void OnLateUpdate() => UpdateComs(static (com, dt) => com.OnComLateUpdate(dt));

    protected sealed override void OnDestroy()
    {
        ProcessAllCom(com => com.DestroyCom());
        m_ComponentList.Clear();
        m_ComsNameList.Clear();
        m_UpdateComList = [];
        OnActorDestroy();
    }

    protected virtual void OnActorAwake()
    {
    }

    protected virtual void OnActorStart()
    {
    }

    protected virtual void OnActorDestroy()
    {
    }

    protected virtual void OnAddCom(ICom com)
    {
    }

    protected virtual void OnRemoveCom(ICom com)
    {
    }

    private void UpdateComs(Action<ICom, float> update)
    {
        var coms = m_UpdateComList;
        for (int i = coms.Length - 1; i >= 0; i--)
        {
            if (coms == m_UpdateComList || m_ComponentList.Contains(coms[i]))
            {
                update(coms[i], Time.Delta);
            }
        }
    }
}
