namespace Vorn;

/// <summary>Holds the default group of scene-object pools, and gives other pools a parent that outlives scenes.</summary>
[TMonoSingleton("[Tools]/PoolMgr")]
public sealed class GameObjectPoolMgr : TMonoSingleton<GameObjectPoolMgr>
{
    private GameObjectPoolGroup m_Group { get => field ?? throw Unset.For(nameof(m_Group)); set; }

    public GameObjectPoolGroup group => m_Group;

    public override void OnSingletonInit() => m_Group = CreatePoolGroup();

    public GameObjectPoolGroup CreatePoolGroup(IGameObjectPoolStrategy? strategy = null) => new(Transform, strategy);

    /// <summary>Makes a pool that is in no group; its owner removes its objects when done.</summary>
    public GameObjectPool CreatePool(
        string poolName, SceneObject? prefab, int maxCount, int initCount, IGameObjectPoolStrategy? strategy = null)
    {
        var pool = new GameObjectPool();
        pool.InitPool(poolName, Transform, prefab, maxCount, initCount, strategy);
        return pool;
    }

    public void AddPool(string poolName, SceneObject? prefab, int maxCount, int initCount) =>
        m_Group.AddPool(poolName, prefab, maxCount, initCount);

    public void AddPool(GameObjectPool? pool) => m_Group.AddPool(pool);

    public void RemovePool(string poolName, bool deletePrefab) => m_Group.RemovePool(poolName, deletePrefab);

    public void RemoveAllPool(bool deletePrefab) => m_Group.RemoveAllPool(deletePrefab);

    public SceneObject? Allocate(string poolName) => m_Group.Allocate(poolName);

    public void Recycle(string poolName, SceneObject? obj) => m_Group.Recycle(poolName, obj);

    public void Recycle(SceneObject obj) => m_Group.Recycle(obj);
}
