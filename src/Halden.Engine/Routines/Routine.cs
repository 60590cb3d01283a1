/*
 * Runs an enumerator in stretches, each up to its next wait, with nested enumerators on a stack.
 * RoutineRunner calls Resume at the start and ResumeIfDue in its passes, and an empty stack means
 * done.
 */
using System.Collections;

namespace Halden.Engine;

/// <summary>A piece of work that spans frames; see <see cref="Behaviour.StartRoutine"/>.</summary>
public sealed class Routine : IWaitable
{
    private readonly Behaviour owner;
    /// <summary>
    /// Once the owner's generation differs from this, the routine counts as done.
    /// </summary>
    private readonly int generation;
    private readonly Stack<IEnumerator> calls = [];
    private object? awaited;
    private long yieldedInFrame;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        this.owner = owner;
        generation = owner.RoutineGeneration;
        calls.Push(body);
    }

    /// <summary>Finished, failed or stopped.</summary>
    public bool IsDone => calls.Count == 0 || generation != owner.RoutineGeneration || owner.IsDestroyed;

    public void Stop() => calls.Clear();

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        // A routine that yields anything but EndOfFrame in frame 7 goes on in frame 8 at the
        // earliest.
        bool inItsPhase = awaited == Wait.EndOfFrame ? atEndOfFrame : !atEndOfFrame && yieldedInFrame != Time.FrameCount;
        if (inItsPhase)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        try
        {
            // A yielded value that isn't an IWaitable, such as null, holds nothing up here.
            if (!IsDone && awaited is not IWaitable { IsDone: false })
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var body = calls.Peek();
            if (!body.MoveNext())
            {
                // The body may have called Stop during MoveNext, which leaves nothing to pop.
                calls.TryPop(out _);
            }
            else if (body.Current is IEnumerator nested && !IsDone)
            {
                // Pushing after a Stop would bring the routine back to life, hence the IsDone
                // check.
                calls.Push(nested);
            }
            else
            {
                (awaited, yieldedInFrame) = (body.Current, Time.FrameCount);
                return;
            }
        }
    }
}
