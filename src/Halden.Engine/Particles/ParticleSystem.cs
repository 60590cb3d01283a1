namespace Halden.Engine;

/// <summary>Throws out small pictures that fly, change and vanish, in game time. docs/assets.md describes the settings.</summary>
public sealed partial class ParticleSystem : EffectRenderer
{
    private static readonly List<ParticleSystem> Family = [];

    private readonly List<Particle> particles = [];
    private bool isInCycle;

    /// <summary>Seconds of emitting, or of one cycle when it loops.</summary>
    [Authored]
    public float Duration { get; set => field = float.MaxNumber(value, ShortestDuration); } = 1f;

    /// <summary>Seconds from <see cref="Play"/> to the first particle.</summary>
    [Authored]
    public float Delay { get; set; }

    [Authored]
    public bool Loops { get; set; }

    /// <summary>A loop starts as if it had been running for a while.</summary>
    [Authored]
    public bool Prewarms { get; set; }

    [Authored]
    public bool PlaysOnEnable { get; set; }

    /// <summary>While it is off the system goes on playing and makes no particles.</summary>
    [Authored]
    public bool Emits { get; set; } = true;

    /// <summary>Particles at the start of each cycle.</summary>
    [Authored]
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    [Authored]
    public float Rate { get; set; }

    [Authored]
    public int MaxParticles { get; set; } = 300;

    /// <summary>Particles stay behind when the object moves, instead of going along.</summary>
    [Authored]
    public bool InWorldSpace { get; set; }

    [Authored]
    public EmitterShape Shape { get; set; }

    [Authored]
    public float Radius { get; set; }

    [Authored]
    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>In degrees.</summary>
    [Authored]
    public float Spread { get; set; }

    [Authored]
    public Interval Lifetime { get; set; } = new(1f, 1f);

    [Authored]
    public Interval Speed { get; set; }

    [Authored]
    public Interval Size { get; set; } = new(0.2f, 0.2f);

    /// <summary>The picture's first turn, in degrees.</summary>
    [Authored]
    public Interval Angle { get; set; }

    /// <summary>In degrees a second.</summary>
    [Authored]
    public Interval Spin { get; set; }

    /// <summary>Each particle takes one of them.</summary>
    [Authored]
    public Color[] Colors { get; set; } = [Color.White];

    [Authored]
    public Curve SizeOverLife { get; set; } = Curve.One;

    [Authored]
    public ColorRamp ColorOverLife { get; set; } = ColorRamp.FadeOut;

    /// <summary>Downwards in the world, in units a second squared.</summary>
    [Authored]
    public float Gravity { get; set; }

    [Authored]
    public float Drag { get; set; }

    [Authored]
    public ParticleFacing Facing { get; set; }

    /// <summary>The seconds of flight that <see cref="ParticleFacing.Velocity"/> adds to a particle's length.</summary>
    [Authored]
    public float Stretch { get; set; } = 0.05f;

    public int ParticleCount => particles.Count;

    /// <summary>This system, or one below it, is within its duration or still has particles.</summary>
    public bool IsPlaying => FamilyOf(withChildren: true).Exists(static system => system.isInCycle || !system.IsEmpty);

    private protected override bool IsEmpty => particles.Count == 0;

    /// <summary>
    /// Starts from the beginning and keeps the particles that are alive; a running loop just goes on. The first particles
    /// appear after this frame's late updates, so the object can still be moved.
    /// </summary>
    public void Play(bool withChildren = true)
    {
        foreach (var system in FamilyOf(withChildren))
        {
            if (system is { Enabled: true, SceneObject.IsActiveInHierarchy: true } and not { Loops: true, isInCycle: true })
            {
                system.Restart();
            }
        }
    }

    /// <summary>Makes no more particles, and lets those that are alive run out.</summary>
    public void Stop(bool withChildren = true) => FamilyOf(withChildren).ForEach(static system => system.isInCycle = false);

    public void Clear(bool withChildren = true) => FamilyOf(withChildren).ForEach(static system => system.particles.Clear());

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Restart();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isInCycle = false;
        particles.Clear();
    }

    private List<ParticleSystem> FamilyOf(bool withChildren)
    {
        Family.Clear();
        if (withChildren)
        {
            SceneObject.FindAllInChildren(Family);
        }
        else
        {
            Family.Add(this);
        }

        return Family;
    }
}
