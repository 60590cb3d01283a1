/*
 * Start runs a routine's first stretch before it returns, and Resume carries the listed ones on,
 * once for each phase of the frame.
 */
using System.Collections;

namespace Halden.Engine;

/// <summary>Resumes the running routines, in the order they were started.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (owner.SceneObject.IsActiveInHierarchy)
        {
            Running.Add(routine);
            routine.Resume();
        }
        else
        {
            routine.Stop();
            EngineLog.Error($"A routine can't start on '{owner.Name}', which is inactive.");
        }

        return routine;
    }

    public static void Resume(bool atEndOfFrame)
    {
        // Routines started during the pass land beyond the count and wait for a later one.
        // Finished ones are removed only afterwards, so the indexes hold.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].ResumeIfDue(atEndOfFrame);
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }
}
