namespace Halden.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, linearly and on game time unless told otherwise, and ends
/// quietly when its target is destroyed. <see cref="Tweens"/> makes them.
/// </summary>
public abstract class Tween : IWaitable
{
    public const int Forever = -1;

    private Easing easing = new(Tweens.DefaultEase);
    private Action? completed;
    private float delay;
    private int loops = 1;
    private bool onRealTime;
    private double elapsed;
    private double shownAt = double.NaN;
    private int loop;

    private protected Tween() => Tweens.Add(this);

    /// <summary>What <see cref="Tweens.Kill"/> finds the tween by.</summary>
    public object? Target { get; private set; }

    /// <summary>Completed or killed.</summary>
    public bool IsDone { get; private set; }

    public bool IsComplete { get; private set; }

    /// <summary>The seconds of one loop.</summary>
    public abstract float Duration { get; }

    /// <summary>A step is played by its sequence, not by <see cref="Tweens"/>.</summary>
    internal bool IsStep { get; set; }

    /// <summary>The delay and all loops. Inside a sequence, an endless tween plays once.</summary>
    internal double Length => delay + ((double)Duration * Math.Max(loops, 1));

    internal virtual bool HasLostTarget => Target is EngineObject { IsDestroyed: true };

    private bool IsEndless => loops < 0 && !IsStep && Duration > 0f;

    public Tween WithEase(Ease ease, float amplitude = 0f, float period = 0f)
    {
        easing = new Easing(ease, amplitude, period);
        return this;
    }

    /// <summary>Waits once, before the first loop.</summary>
    public Tween WithDelay(float seconds)
    {
        delay = float.MaxNumber(seconds, 0f);
        return this;
    }

    /// <summary>Plays that many times, or <see cref="Forever"/>, each time from the start values.</summary>
    public Tween WithLoops(int count)
    {
        loops = count;
        return this;
    }

    public Tween WithTarget(object? target)
    {
        Target = target;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween OnRealTime(bool value = true)
    {
        onRealTime = value;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops where it is. No callback runs.</summary>
    public void Kill() => IsDone = true;

    /// <summary>Jumps to the end and runs the callbacks. An endless tween has no end and is killed.</summary>
    public void Complete()
    {
        if (!IsDone && !IsEndless && !HasLostTarget)
        {
            Show(Length);
        }

        Kill();
    }

    internal void Advance()
    {
        float delta = onRealTime ? Time.RealDelta : Time.Delta;
        if (HasLostTarget)
        {
            Kill();
        }
        else if (delta > 0f)
        {
            elapsed += delta;
            Show(elapsed);
        }
    }

    /// <summary>Shows the state at a time since the tween's start. A sequence may also go back.</summary>
    internal void Show(double time)
    {
        bool begun = !double.IsNaN(shownAt);
        bool atEnd = !IsEndless && time >= Length;
        time = atEnd ? Length : time;
        if ((time < delay && !begun) || Math.Max(time, delay) == shownAt)
        {
            return;
        }

        shownAt = Math.Max(time, delay);
        double played = Duration > 0f ? (shownAt - delay) / Duration : 0;
        int dueLoop = atEnd ? Math.Max(loops, 1) - 1 : (int)played;
        for (; loop < dueLoop && !IsDone; loop++)
        {
            Apply(1f);
            Rewind();
        }

        if (IsDone)
        {
            return;
        }

        Apply(atEnd ? 1f : easing.Evaluate((float)(played - dueLoop)));
        if (atEnd && !IsComplete && !IsDone)
        {
            (IsComplete, IsDone) = (true, !IsStep);
            completed?.Invoke();
        }
    }

    /// <summary>Readies a step for its sequence's next loop, and puts back its start values.</summary>
    internal void Restart()
    {
        if (!double.IsNaN(shownAt))
        {
            (shownAt, loop, IsComplete) = (double.NaN, 0, false);
            Rewind();
        }
    }

    /// <param name="progress">Eased, so it may leave 0..1.</param>
    private protected abstract void Apply(float progress);

    private protected abstract void Rewind();
}
