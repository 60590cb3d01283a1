namespace Halden.Engine;

/// <summary>Tweens and calls on one timeline. Add the steps first; an ease then bends the whole timeline.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Step)> steps = [];
    private double length;
    private double lastStart;
    private double position;

    public override float Duration => (float)length;

    internal override bool HasLostTarget => base.HasLostTarget || steps.Exists(static entry => entry.Step.HasLostTarget);

    /// <summary>Adds a step after everything so far.</summary>
    public Sequence Append(Tween step) => Insert(lastStart = length, step);

    /// <summary>Adds a step that starts together with the last appended one.</summary>
    public Sequence Join(Tween step) => Insert(lastStart, step);

    public Sequence Insert(double start, Tween step)
    {
        step.IsStep = true;
        steps.Add((start, step));
        length = Math.Max(length, start + step.Length);
        return this;
    }

    public Sequence AppendPause(float seconds)
    {
        lastStart = length;
        length += float.MaxNumber(seconds, 0f);
        return this;
    }

    public Sequence AppendCall(Action call) => Append(Tweens.Delay(0f, call));

    public Sequence InsertCall(float time, Action call) => Insert(time, Tweens.Delay(0f, call));

    private protected override void Apply(float progress)
    {
        double time = progress >= 1f ? double.PositiveInfinity : progress * length;

        // Where two steps change one value, the one that the timeline reaches last must write last.
        bool forwards = time >= position;
        position = time;
        for (int i = 0; i < steps.Count && !IsDone; i++)
        {
            var (start, step) = steps[forwards ? i : steps.Count - 1 - i];
            step.Show(time - start);
        }
    }

    private protected override void Rewind()
    {
        position = 0;
        for (int i = steps.Count - 1; i >= 0 && !IsDone; i--)
        {
            steps[i].Step.Restart();
        }
    }
}
