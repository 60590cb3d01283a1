namespace Halden.Engine;

/// <summary>How a collider has moved from one physics step to the next. The default is that of one just switched on.</summary>
internal struct ColliderPath
{
    // Anything that goes further in one step was put there, and touches nothing on the way.
    private const float LongestMove = 10f;

    private Vector3? start;
    private int? revision;

    public Vector3 Move { get; private set; }

    /// <summary>The box around the whole move.</summary>
    public Bounds Reach { get; private set; }

    /// <summary>Also true when it turned, changed size, is new, or has gained a listener.</summary>
    public bool HasMoved { get; private set; }

    /// <summary>This is its first step.</summary>
    public bool IsNew { get; private set; }

    /// <summary>A behaviour on its object has a trigger hook.</summary>
    public bool IsHeard { get; private set; }

    public void Begin(Collider collider) => start ??= collider.Volume.Center;

    /// <summary>Catches up with the collider, and tells whether it <see cref="HasMoved"/>.</summary>
    public bool Follow(Collider collider)
    {
        bool isHeard = collider.SceneObject.Hears(Hooks.TriggerEnter | Hooks.TriggerExit);
        bool hadMoved = HasMoved;
        int current = collider.Revision;
        (IsNew, HasMoved) = (revision == null, revision != current || isHeard != IsHeard);
        if (HasMoved || hadMoved)
        {
            var (center, bounds) = (collider.Volume.Center, collider.Bounds);
            Move = start is { } from && Vector3.Distance(from, center) <= LongestMove ? center - from : Vector3.Zero;
            Reach = bounds.Including(new Bounds(bounds.Min - Move, bounds.Max - Move));
            (start, revision, IsHeard) = (center, current, isHeard);
        }

        return HasMoved;
    }
}
