namespace Halden.Engine;

/// <summary>
/// Finds out who has entered or left a trigger. A pair is looked at only when one of the two has moved and one of their
/// objects listens, which leaves a handful among the hundreds of triggers in a level.
/// </summary>
internal static class Triggers
{
    private static readonly List<Collider> Moved = [];
    private static readonly List<Pair> Touching = [];
    private static readonly HashSet<(long, long)> TouchingKeys = [];
    private static readonly List<Pair> Entered = [];
    private static readonly List<Pair> Left = [];

    /// <summary>Whatever was switched on last frame has been put in its place by now, so its path starts here.</summary>
    public static void BeginFrame()
    {
        foreach (var collider in Physics.Colliders)
        {
            collider.Path.Begin(collider);
        }
    }

    public static void Step()
    {
        Moved.Clear();
        foreach (var collider in Physics.Colliders)
        {
            if (collider.Path.Follow(collider))
            {
                Moved.Add(collider);
            }
        }

        FindExits();
        foreach (var listener in Physics.Colliders)
        {
            if (listener.Path.IsHeard)
            {
                FindEntries(listener, listener.Path.HasMoved ? Physics.Colliders : Moved);
            }
        }

        Tell(Left, Hooks.TriggerExit);
        Tell(Entered, Hooks.TriggerEnter);
    }

    private static void FindExits()
    {
        int kept = 0;
        for (int i = 0; i < Touching.Count; i++)
        {
            var pair = Touching[i];
            bool isSettled = pair.WasConfirmed && !pair.A.Path.HasMoved && !pair.B.Path.HasMoved;
            if (pair.IsCurrent && (isSettled || pair.A.Volume.Overlaps(pair.B.Volume)))
            {
                Touching[kept++] = pair with { WasConfirmed = true };
            }
            else
            {
                Left.Add(pair);
            }
        }

        Touching.RemoveRange(kept, Touching.Count - kept);
    }

    private static void FindEntries(Collider listener, List<Collider> others)
    {
        var reach = listener.Path.Reach;
        foreach (var other in others)
        {
            if (!reach.Overlaps(other.Path.Reach) || !(listener.IsTrigger || other.IsTrigger)
                || other.SceneObject == listener.SceneObject)
            {
                continue;
            }

            var pair = new Pair(listener, other, listener.Serial, other.Serial);
            if (!TouchingKeys.Contains(pair.Key) && Meet(listener, other) is { } moment)
            {
                TouchingKeys.Add(pair.Key);
                Touching.Add(pair);

                // In the order they happened, so that a bullet is spent on the nearer of two targets.
                int place = Entered.Count;
                while (place > 0 && Entered[place - 1].Moment > moment)
                {
                    place--;
                }

                Entered.Insert(place, pair with { Moment = moment });
            }
        }
    }

    private static float? Meet(Collider a, Collider b)
    {
        var move = a.Path.Move - b.Path.Move;
        float? moment = move == Vector3.Zero ? null : a.Volume.MovedBy(-move).Sweep(b.Volume, move, out _);

        // A touch at the very start of the step belongs to the step before, if the two were there for it.
        return moment > 0f || (moment == 0f && (a.Path.IsNew || b.Path.IsNew)) ? moment
            : a.Volume.Overlaps(b.Volume) ? moment ?? 1f
            : null;
    }

    private static void Tell(List<Pair> pairs, Hooks hook)
    {
        foreach (var pair in pairs)
        {
            if (hook == Hooks.TriggerExit)
            {
                TouchingKeys.Remove(pair.Key);
            }

            if (pair.IsCurrent)
            {
                pair.A.SceneObject.Tell(hook, pair.B);
                pair.B.SceneObject.Tell(hook, pair.A);
            }
        }

        pairs.Clear();
    }

    /// <param name="Moment">How far into the step the two met.</param>
    /// <param name="WasConfirmed">False in the step of their meeting, by the end of which a fast one may be through.</param>
    private readonly record struct Pair(
        Collider A, Collider B, long SerialA, long SerialB, float Moment = 0f, bool WasConfirmed = false)
    {
        public (long, long) Key => (Math.Min(SerialA, SerialB), Math.Max(SerialA, SerialB));

        /// <summary>Neither has been switched off since they met.</summary>
        public bool IsCurrent => A.Serial == SerialA && B.Serial == SerialB;
    }
}
