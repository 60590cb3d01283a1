/*
 * Times an effect and retires it when its lifetime is over. OnWake gathers the particle systems,
 * animators and sprites below the object, and OnEnable restarts the clock and undoes what the last
 * retirement switched off, so a pooled instance can play again. Once OnUpdate finds the time used
 * up, it calls Retire each frame until the particles have stopped or the grace period ends, and
 * the object then goes to PooledEffect.
 */
namespace Halden.Game;

/// <summary>Sends an effect back to its pool when it has played out.</summary>
public sealed class ParticleCtrller : Behaviour
{
    private const float UNLIMITED = -1f;
    private const float LONGEST_RETIREMENT = 5f;

    /// <summary>Runs once, when the effect has played out.</summary>
    public Action? overCallback;

    /// <summary>
    /// Remembers which systems loop by design, since Retire clears the flag on the systems
    /// themselves.
    /// </summary>
    private readonly HashSet<ParticleSystem> listLoopPs = [];
    private readonly Dictionary<Renderer, int> originSorts = [];
    private List<ParticleSystem> particle_systems = [];
    private List<Renderer> particle_renders = [];
    private List<Animator> particle_animations = [];
    private List<SpriteRenderer> particle_sprites = [];
    private float m_Time;
    private float m_maxTime;
    private bool m_ForeverExistTag;

    /// <summary>Lets the effect play without end; with <paramref name="forever"/>, after its next enable too.</summary>
    public void SetMaxTimeUseless(bool forever = false) => (m_maxTime, m_ForeverExistTag) = (UNLIMITED, forever);

    /// <summary>Gives the effect a lifetime; -1 ends it now.</summary>
    public void ResetMaxTimeUseful(float newTime = UNLIMITED) => m_maxTime = newTime == UNLIMITED ? m_Time : newTime;

    public void DestroyEffect(bool recycle = true)
    {
        // Switches the timer off, so that OnUpdate doesn't retire the effect as well. This path
        // doesn't run overCallback.
        SetMaxTimeUseless();
        particle_systems.ForEach(system => system.Stop());
        if (recycle)
        {
            PooledEffect.Despawn(SceneObject);
        }
        else
        {
            SceneObject.Destroy();
        }
    }

    /// <summary>Shifts the sorting orders that the effect was made with.</summary>
    public void SetAllLayers(int layer)
    {
        foreach (var (renderer, order) in originSorts)
        {
            // Adds to the recorded order, not the current one: an order of 2 becomes 102 for layer
            // 100, then 202 for layer 200.
            renderer.SortingOrder = layer + order;
        }
    }

    protected override void OnWake()
    {
        particle_systems = SceneObject.FindAllInChildren<ParticleSystem>();
        particle_renders = [.. particle_systems];
        particle_animations = SceneObject.FindAllInChildren<Animator>();
        particle_sprites = SceneObject.FindAllInChildren<SpriteRenderer>();
        foreach (var renderer in particle_renders.Concat(particle_sprites))
        {
            originSorts[renderer] = renderer.SortingOrder;
        }
    }

    protected override void OnEnable()
    {
        m_Time = 0f;
        m_maxTime = m_ForeverExistTag ? UNLIMITED : MeasureLifetime();
        m_ForeverExistTag = false;
        // Adds to the set instead of rebuilding it, because systems retired earlier no longer
        // report that they loop.
        listLoopPs.UnionWith(particle_systems.Where(system => system.Loops));
        foreach (var system in particle_systems)
        {
            system.Loops = listLoopPs.Contains(system);
            system.Emits = true;
        }
    }

    protected override void OnUpdate()
    {
        m_Time += Time.Delta;
        if (m_maxTime >= 0f && m_Time >= m_maxTime)
        {
            Retire();
        }
    }

    protected override void OnDestroy()
    {
        particle_systems.Clear();
        particle_renders.Clear();
        particle_animations.Clear();
        particle_sprites.Clear();
        listLoopPs.Clear();
        originSorts.Clear();
    }

    private float MeasureLifetime()
    {
        // Without animators, Max would throw on an empty sequence; DefaultIfEmpty makes it 0.
        float clips = particle_animations.Select(animator => animator.Graph?.LongestClip ?? 0f).DefaultIfEmpty().Max();
        // The longest delay and the longest span may come from different systems: delays of 1 and
        // 0 with spans of 2 and 3 give 4. With neither systems nor animators the lifetime is 0,
        // and the first update retires the effect.
        return particle_systems.Count == 0
            ? clips
            : MathF.Max(
                clips,
                particle_systems.Max(system => system.Delay)
                + particle_systems.Max(system => MathF.Max(system.Lifetime.Max, system.Duration)));
    }

    private void Retire()
    {
        m_ForeverExistTag = false;
        foreach (var system in particle_systems)
        {
            // Looping systems that prewarm go on looping, so they may never stop by themselves;
            // the time limit below ends the wait for them.
            system.Loops &= system.Prewarms;
            system.Emits = false;
        }

        if (m_Time > m_maxTime + LONGEST_RETIREMENT || !particle_systems.Exists(static system => system.IsPlaying))
        {
            var callback = overCallback;
            // Cleared before the call, so that a callback set from within it is kept.
            overCallback = null;
            EngineLog.Guard(callback);
            PooledEffect.Despawn(SceneObject);
        }
    }
}
