namespace Ostrova.Game;

/// <summary>Pools of scene objects by template name, so an object finds its way back by its own name.</summary>
public sealed class GOPoolMgr
{
    public readonly Dictionary<string, GOPool> pools = [];

    public void AddPool(SceneObject? template, SceneObject? parent = null)
    {
        if (template.IsAlive() && Find(GOPool.SanitiseName(template)) == null)
        {
            pools[GOPool.SanitiseName(template)] = new GOPool(template, parent);
        }
    }

    /// <summary>An inactive object from the template's pool. Without a pool it is a plain copy, which no pool takes back.</summary>
    public SceneObject? Instantiate(SceneObject? template, bool addToPoolIfMissing)
    {
        if (!template.IsAlive())
        {
            return null;
        }

        if (Find(GOPool.SanitiseName(template)) is { } pool)
        {
            return pool.Instantiate();
        }

        if (addToPoolIfMissing)
        {
            AddPool(template);
        }

        return template.Copy();
    }

    /// <summary>A name alone can't make a pool, so <paramref name="addToPoolIfMissing"/> has no effect.</summary>
    public SceneObject? Instantiate(string? key, bool addToPoolIfMissing) => string.IsNullOrEmpty(key) ? null : Find(key)?.Instantiate();

    /// <summary>Returns an object to its pool. One that belongs to none is destroyed, and the result is false.</summary>
    public bool Destroy(SceneObject? go)
    {
        if (!go.IsAlive())
        {
            return false;
        }

        bool returned = Find(GOPool.SanitiseName(go))?.Destroy(go) == true;
        if (!returned)
        {
            go.Destroy();
        }

        return returned;
    }

    /// <summary>Forgets a template's pool and leaves its objects where they are.</summary>
    public void DestroyPool(SceneObject? template)
    {
        if (template != null)
        {
            pools.Remove(GOPool.SanitiseName(template));
        }
    }

    public void DestroyAllPools()
    {
        foreach (var pool in pools.Values.Where(pool => !pool.IsGone))
        {
            pool.DestroyPool();
        }

        pools.Clear();
    }

    private GOPool? Find(string key) => pools.GetValueOrDefault(key) is { IsGone: false } pool ? pool : null;
}
