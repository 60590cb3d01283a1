namespace Vorn;

/// <summary>Reuses the copies of one template, and parks the idle ones under a container of its own.</summary>
public sealed class GameObjectPool
{
    private readonly Stack<SceneObject> m_CacheStack = [];
    private Transform? m_Root;
    private SceneObject? m_Prefab;
    private IGameObjectPoolStrategy m_Strategy = DefaultPoolStrategy.S;
    private int m_MaxCount = 10;
    private int m_CreateCount;

    /// <summary>Also the name of the container and of every copy.</summary>
    public string poolName { get; private set; } = "";

    public int currentCount => m_CacheStack.Count;

    /// <summary>How many copies may be parked; 0 or less means all. Lowering it destroys those parked last.</summary>
    public int maxCacheCount
    {
        get => m_MaxCount;
        set
        {
            m_MaxCount = value;
            if (value > 0)
            {
                DestroyParked(keep: value);
            }
        }
    }

    /// <summary>How many copies the pool may make in all; 0 or less means any number.</summary>
    public int maxCreateCount { get; set; } = -1;

    public void InitPool(
        string poolName, Transform? parent, SceneObject? prefab, int maxCount, int initCount,
        IGameObjectPoolStrategy? strategy = null)
    {
        if (m_Prefab.IsAlive())
        {
            Log.e("Already Init GameObjectPool.");
            return;
        }

        if (!prefab.IsAlive())
        {
            return;
        }

        this.poolName = poolName;
        m_Strategy = strategy ?? DefaultPoolStrategy.S;
        m_Root = new SceneObject(poolName).Transform;
        m_Root.SetParent(parent);
        m_Strategy.ProcessContainer(m_Root.SceneObject);
        m_Prefab = prefab;
        m_MaxCount = maxCount;
        for (int i = maxCount > 0 ? Math.Min(maxCount, initCount) : initCount; i > 0; i--)
        {
            Recycle(CreateNewGameObject());
        }
    }

    /// <summary>A copy that is still under the container, for the caller to place; null at the creation cap.</summary>
    public SceneObject? Allocate()
    {
        if (m_CacheStack.Count == 0 && !m_Prefab.IsAlive())
        {
            Log.e("GameObjectPool Not Init With Prefab.");
            return null;
        }

        var instance = m_CacheStack.Count > 0 ? m_CacheStack.Pop() : CreateNewGameObject();
        if (instance != null)
        {
            m_Strategy.OnAllocate(instance);
        }

        return instance;
    }

    /// <summary>Parks a copy, or destroys it when the pool is full. Each must be returned only once.</summary>
    public void Recycle(SceneObject? t)
    {
        if (!t.IsAlive())
        {
            return;
        }

        if (m_MaxCount > 0 && m_CacheStack.Count >= m_MaxCount)
        {
            t.GetComponent<PoolObjectComponent>()?.OnReset2Cache();
            t.Destroy();
            return;
        }

        t.Transform.SetParent(m_Root.IfAlive());
        m_Strategy.OnRecycle(t);
        m_CacheStack.Push(t);
        t.GetComponent<PoolObjectComponent>()?.OnReset2Cache();
    }

    /// <summary>Destroys the parked copies and, when asked, the container and the template.</summary>
    public void RemoveAllObject(bool destroySelf, bool destroyPrefab)
    {
        if (destroyPrefab)
        {
            m_Prefab?.Destroy();
            m_Prefab = null;
        }

        DestroyParked(keep: 0);
        if (destroySelf)
        {
            m_Root?.SceneObject.Destroy();
            m_Root = null;
        }
    }

    private SceneObject? CreateNewGameObject()
    {
        if ((maxCreateCount > 0 && m_CreateCount >= maxCreateCount) || !m_Prefab.IsAlive())
        {
            return null;
        }

        m_CreateCount++;
        var copy = m_Prefab.Copy(m_Prefab.Transform.Position, m_Prefab.Transform.Rotation, m_Root.IfAlive());
        copy.Name = poolName;
        return copy;
    }

    private void DestroyParked(int keep)
    {
        while (m_CacheStack.Count > keep)
        {
            m_CacheStack.Pop().Destroy();
        }
    }
}
