/*
 * Files each pool under a name and forwards allocation and recycling to it. A pool is either built
 * here with the group's parent and strategy or handed in ready made, and a name already taken is
 * refused with a warning. Copies carry their pool's name, which lets a copy be recycled without
 * naming the pool, so a renamed copy no longer finds its way back.
 */
namespace Vorn;

/// <summary>Pools of scene objects by name, with one parent and one strategy.</summary>
public sealed class GameObjectPoolGroup(Transform? parent, IGameObjectPoolStrategy? strategy = null)
{
    private readonly Transform? m_Parent = parent;
    private readonly IGameObjectPoolStrategy? m_Strategy = strategy;
    private readonly Dictionary<string, GameObjectPool> m_PoolMap = [];

    public bool HasPool(string name) => m_PoolMap.ContainsKey(name);

    public void AddPool(string poolName, SceneObject? prefab, int maxCount, int initCount)
    {
        if (IsNameFree(poolName))
        {
            var pool = new GameObjectPool();
            pool.InitPool(poolName, m_Parent, prefab, maxCount, initCount, m_Strategy);
            m_PoolMap.Add(poolName, pool);
        }
    }

    /// <summary>
    /// The key is the pool's own poolName, which InitPool sets, so initialise the pool before
    /// adding it.
    /// </summary>
    public void AddPool(GameObjectPool? pool)
    {
        if (pool != null && IsNameFree(pool.poolName))
        {
            m_PoolMap.Add(pool.poolName, pool);
        }
    }

    /// <summary>
    /// Destroys the container and the parked copies; copies still handed out stay with their
    /// holders. An unknown name is ignored.
    /// </summary>
    public void RemovePool(string poolName, bool destroyPrefab)
    {
        if (m_PoolMap.Remove(poolName, out var pool))
        {
            pool.RemoveAllObject(destroySelf: true, destroyPrefab);
        }
    }

    public void RemoveAllPool(bool destroyPrefab)
    {
        foreach (var pool in m_PoolMap.Values)
        {
            pool.RemoveAllObject(destroySelf: true, destroyPrefab);
        }

        m_PoolMap.Clear();
    }

    public SceneObject? Allocate(string poolName) => FindPool(poolName, "Allocate Not Find Pool:")?.Allocate();

    public void Recycle(string poolName, SceneObject? obj) => FindPool(poolName, "Recycle Not Find Pool:")?.Recycle(obj);

    /// <summary>Returns a copy to the pool that it is named after.</summary>
    public void Recycle(SceneObject obj) => Recycle(obj.Name, obj);

    private bool IsNameFree(string poolName)
    {
        if (HasPool(poolName))
        {
            Log.w("Already Init GameObjectPool:" + poolName);
            return false;
        }

        return true;
    }

    /// <summary>
    /// Gives null after logging an unknown name, which turns the callers' Allocate into null and
    /// Recycle into nothing.
    /// </summary>
    private GameObjectPool? FindPool(string poolName, string complaint)
    {
        if (!m_PoolMap.TryGetValue(poolName, out var pool))
        {
            Log.e(complaint + poolName);
        }

        return pool;
    }
}
