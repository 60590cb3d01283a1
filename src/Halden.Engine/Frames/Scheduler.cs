/*
 * Finds by reflection which hooks a behaviour's class overrides, and uses that to decide which
 * lists the behaviour joins. Woke registers it for application hooks; Enabled queues it for its
 * start and adds it to the passes. RunPass first empties the start queue, then calls one hook down
 * its list and drops whoever is no longer running. The Listed flags on a behaviour mirror its
 * place in those lists, so both must change together.
 */
using System.Reflection;

namespace Halden.Engine;

/// <summary>Calls the hooks of behaviours. A behaviour is listed only for the hooks that its class overrides.</summary>
internal static class Scheduler
{
    private const Hooks ApplicationHooks = Hooks.AppPause | Hooks.AppFocus | Hooks.AppQuit;

    private static readonly Dictionary<Type, Hooks> OverriddenByType = [];
    private static readonly Queue<Behaviour> WaitingToStart = [];
    private static readonly List<Behaviour> ApplicationListeners = [];
    private static readonly Dictionary<Hooks, List<Behaviour>> Passes = new()
    {
        [Hooks.PhysicsStep] = [],
        [Hooks.Update] = [],
        [Hooks.Animate] = [],
        [Hooks.LateUpdate] = [],
        [Hooks.Effects] = [],
        [Hooks.Overlay] = [],
    };

    public static void Woke(Behaviour behaviour)
    {
        var overridden = Overridden(behaviour.GetType());
        behaviour.SceneObject.Heard |= overridden;
        if ((overridden & ApplicationHooks) != 0)
        {
            ApplicationListeners.RemoveAll(listener => listener.IsDestroyed);
            ApplicationListeners.Add(behaviour);
        }
    }

    public static void Enabled(Behaviour behaviour)
    {
        var overridden = Overridden(behaviour.GetType());
        // A class without a start hook counts as started at once, since RunPass skips whatever
        // hasn't started.
        behaviour.HasStarted |= (overridden & Hooks.Start) == 0;
        if (!behaviour.HasStarted)
        {
            WaitingToStart.Enqueue(behaviour);
        }

        foreach (var (hook, listed) in Passes)
        {
            // Masking out Listed prevents a double entry when a behaviour goes off and on again
            // before a pass has dropped it.
            if ((overridden & hook & ~behaviour.Listed) != 0)
            {
                behaviour.Listed |= hook;
                listed.Add(behaviour);
            }
        }
    }

    public static void RunStarts()
    {
        while (WaitingToStart.TryDequeue(out var behaviour))
        {
            // One that is off by now loses its place, and Enabled queues it again. One queued
            // twice is started by the first entry and skipped at the second.
            if (behaviour.IsRunning && !behaviour.HasStarted)
            {
                behaviour.HasStarted = true;
                behaviour.Call(Hooks.Start);
            }
        }
    }

    /// <summary>Starts what is waiting, then calls one hook. Behaviours enabled during the pass wait for the next.</summary>
    public static void RunPass(Hooks hook)
    {
        RunStarts();
        var listed = Passes[hook];
        // The count is taken once, so entries that hooks append during the loop aren't called yet.
        for (int i = 0, count = listed.Count; i < count; i++)
        {
            // One that was listed, switched off and is only now on again may not have started yet.
            if (listed[i] is { IsRunning: true, HasStarted: true })
            {
                listed[i].Call(hook);
            }
        }

        // Closes the gaps in place and keeps the order: of A, B, C with B off, C moves to index 1
        // and the last slot is cut.
        int kept = 0;
        for (int i = 0; i < listed.Count; i++)
        {
            if (listed[i].IsRunning)
            {
                listed[kept++] = listed[i];
            }
            else
            {
                // Clearing the flag lets Enabled list the behaviour again.
                listed[i].Listed &= ~hook;
            }
        }

        listed.RemoveRange(kept, listed.Count - kept);
    }

    /// <summary>Tells of pause and focus oldest first, and of quitting newest first.</summary>
    public static void Announce(Hooks hook, bool argument = false)
    {
        // A copy, because a hook that wakes another behaviour changes the list during the loop.
        var listeners = ApplicationListeners.ToArray();
        if (hook == Hooks.AppQuit)
        {
            Array.Reverse(listeners);
        }

        foreach (var listener in listeners.Where(listener => listener.IsRunning))
        {
            listener.Call(hook, argument);
        }
    }

    private static Hooks Overridden(Type type)
    {
        if (!OverriddenByType.TryGetValue(type, out var hooks))
        {
            const BindingFlags Declared = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            if (type != typeof(Behaviour) && type.BaseType is { } parent)
            {
                // Only declared methods are read below, so inherited overrides come from the
                // parent's result. The recursion ends at Behaviour with none.
                hooks = Overridden(parent);
                foreach (var method in type.GetMethods(Declared))
                {
                    // The base definition leads back to Behaviour only for real overrides.
                    // OnLateUpdate then parses as LateUpdate.
                    if (method.GetBaseDefinition().DeclaringType == typeof(Behaviour)
                        && Enum.TryParse(method.Name.AsSpan("On".Length), out Hooks hook))
                    {
                        hooks |= hook;
                    }
                }
            }

            OverriddenByType[type] = hooks;
        }

        return hooks;
    }
}
