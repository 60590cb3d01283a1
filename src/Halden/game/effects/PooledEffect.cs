using Vorn;

namespace Halden.Game;

/// <summary>Marks an object that came from a pool, so that it can find its own way back.</summary>
public sealed class PooledEffect : Component
{
    private GameObjectPool? m_Lender;

    /// <summary>An active object from the pool; null when all that the pool may create are out.</summary>
    public static SceneObject? Spawn(GameObjectPool pool, Transform parent, Vector3 position)
    {
        var effect = pool.Allocate();
        effect?.GetOrAddComponent<PooledEffect>().m_Lender = pool;
        effect?.Transform.SetParent(parent);
        effect?.Transform.Position = position;
        effect?.SetActive(true);
        return effect;
    }

    /// <summary>Returns an object to its pool, once, or destroys it when it has none.</summary>
    public static void Despawn(SceneObject? effect)
    {
        if (effect?.GetComponent<PooledEffect>() is { } mark)
        {
            var pool = mark.m_Lender;
            mark.m_Lender = null;
            effect.SetActive(false);
            pool?.Recycle(effect);
        }
        else
        {
            effect?.Destroy();
        }
    }
}
