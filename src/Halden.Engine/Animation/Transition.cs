namespace Halden.Engine;

/// <summary>A way into an animator state, open when all its conditions hold.</summary>
/// <param name="ExitTime">The normalised time that the state being left must have reached.</param>
/// <param name="Fade">Seconds of cross-fade.</param>
/// <param name="Except">The states that it doesn't lead out of.</param>
internal sealed record Transition(
    AnimatorState Target, Transition.Condition[] Conditions, float ExitTime, float Fade, AnimatorState[] Except)
{
    public bool IsOpen(AnimatorState state, double normalizedTime, float[] parameters)
    {
        foreach (var condition in Conditions)
        {
            float value = parameters[condition.Parameter];
            if (!(condition.IsAbove ? value > condition.Threshold : value < condition.Threshold))
            {
                return false;
            }
        }

        return normalizedTime >= ExitTime && Array.IndexOf(Except, state) < 0;
    }

    public void ConsumeTriggers(float[] parameters)
    {
        foreach (var condition in Conditions)
        {
            if (condition.IsTrigger)
            {
                parameters[condition.Parameter] = 0f;
            }
        }
    }

    /// <summary>A comparison of one parameter. Bools and triggers are held as 0 or 1.</summary>
    public readonly record struct Condition(int Parameter, bool IsAbove, float Threshold, bool IsTrigger);
}
