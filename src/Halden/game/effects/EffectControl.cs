using Vorn;

namespace Halden.Game;

/// <summary>Loads effects by name and plays them from pools, below a root that survives scene loads.</summary>
public sealed class EffectControl : TMonoSingleton<EffectControl>
{
    private const int NO_LIMIT = -1;

    private static readonly Vector3 s_OutOfSight = new(5000f);

    private readonly Dictionary<string, (SceneObject template, GameObjectPool pool)> m_DictDynamicEffs = [];
    private ResLoader m_Loader { get => field ?? throw Unset.For(nameof(m_Loader)); set; }
    private SceneObject m_EffRoot { get => field ?? throw Unset.For(nameof(m_EffRoot)); set; }

    public void InitEffectControl()
    {
        Log.i("InitEffectControl.");
        m_Loader = ResLoader.Allocate("EffectMgr");
        m_EffRoot = new SceneObject("GameEffectRoot");
        m_EffRoot.Transform.Position = s_OutOfSight;
        m_EffRoot.AddComponent<DontDestroy>();
    }

    /// <summary>Makes an effect known. A limit above 0 is the most instances there will ever be.</summary>
    public void GenEffWithPool(string? effName, int limit) => AddEffect(effName, limit, warmUp: limit > 0);

    /// <summary>Like <see cref="GenEffWithPool"/>, and has one instance ready even without a limit.</summary>
    public void PreLoadWithPool(string? effName, int limit) => AddEffect(effName, limit, warmUp: true);

    public SceneObject? GetEffTemplate(string? effName) => Find(effName).template;

    /// <summary>Null when the effect is unknown or at its limit.</summary>
    public ParticleCtrller? PlayPosEffect(string? effName, Vector3 position, bool isScale)
    {
        if (Find(effName).pool is not { } pool || PooledEffect.Spawn(pool, m_EffRoot.Transform, position) is not { } effect)
        {
            return null;
        }

        if (isScale)
        {
            effect.Transform.LocalScale = Vector3.One;
        }

        return GameExtensions.AddMissingComponent<ParticleCtrller>(effect);
    }

    public void PlayParticleSystem(SceneObject p, Vector3 position)
    {
        var particles = p.RequireComponent<ParticleSystem>();
        particles.Clear();
        p.Transform.SetParent(m_EffRoot.Transform);
        p.Transform.Position = position;
        particles.Play();
    }

    private (SceneObject? template, GameObjectPool? pool) Find(string? effName)
    {
        GenEffWithPool(effName, 0);
        return m_DictDynamicEffs.GetValueOrDefault(effName ?? "");
    }

    private void AddEffect(string? effName, int limit, bool warmUp)
    {
        if (string.IsNullOrEmpty(effName) || m_DictDynamicEffs.ContainsKey(effName))
        {
            return;
        }

        if (m_Loader.LoadSync(effName) is not SceneObject asset)
        {
            Log.e(effName + " not found");
            return;
        }

        var template = InactiveCopy(asset);
        var pool = new GameObjectPool { maxCreateCount = limit };
        pool.InitPool(template.Name, m_EffRoot.Transform, template, NO_LIMIT, initCount: warmUp ? 1 : 0);
        m_DictDynamicEffs.Add(effName, (template, pool));
    }

    // The asset is shared with whoever else loads it, so it is left as it was.
    private SceneObject InactiveCopy(SceneObject asset)
    {
        bool wasActive = asset.IsActive;
        asset.SetActive(false);
        var copy = asset.Copy(m_EffRoot.Transform);
        asset.SetActive(wasActive);
        copy.Name = asset.Name;
        copy.Transform.LocalPosition = Vector3.Zero;
        return copy;
    }
}
