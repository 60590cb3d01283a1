namespace Halden.Engine;

/// <summary>
/// A number that changes smoothly through keys and never overshoots them. Outside its keys it holds the nearest one. It is
/// written as one number, as a list of values spread evenly from 0 to 1, or as a map of times and values.
/// </summary>
public sealed class Curve : IAuthoredValue<Curve>
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[]? slopes;

    /// <param name="keys">At least one, in rising order of time.</param>
    public Curve(params ReadOnlySpan<(float Time, float Value)> keys)
        : this(keys, loops: false, linear: false)
    {
    }

    /// <param name="keys">At least one, in rising order of time.</param>
    /// <param name="loops">The keys lie from 0 to 1, and the last leads on into the first.</param>
    /// <param name="linear">Join the keys with straight lines.</param>
    internal Curve(ReadOnlySpan<(float Time, float Value)> keys, bool loops, bool linear)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        var (first, last) = (keys[0], keys[^1]);
        bool isOpen = loops && last.Time - first.Time < 1f;
        this.keys = isOpen ? [(last.Time - 1f, last.Value), .. keys, (first.Time + 1f, first.Value)] : [.. keys];
        if (linear)
        {
            return;
        }

        slopes = new float[this.keys.Length];
        for (int i = 1; i < slopes.Length - 1; i++)
        {
            slopes[i] = Meet(Incline(i - 1), Incline(i));
        }

        if (isOpen)
        {
            (slopes[0], slopes[^1]) = (slopes[^2], slopes[1]);
        }
        else if (loops)
        {
            slopes[0] = slopes[^1] = Meet(Incline(slopes.Length - 2), Incline(0));
        }
    }

    public static Curve One { get; } = new((0f, 1f));

    public static Curve Read(DataNode node) => new(ReadKeys<float>(node, isSingle: node.IsText));

    public float Evaluate(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (slopes == null)
        {
            return Maths.Lerp(from.Value, to.Value, t);
        }

        float bend = span * t * (1f - t) * ((slopes[next - 1] * (1f - t)) - (slopes[next] * t));
        return Maths.Lerp(from.Value, to.Value, Maths.SmoothStep(t)) + bend;
    }

    /// <summary>Reads the three forms that everything with keys is written in.</summary>
    internal static (float Time, T Value)[] ReadKeys<T>(DataNode node, bool isSingle) =>
        ReadKeys(node, isSingle, key => key.Read<T>());

    /// <inheritdoc cref="ReadKeys{T}(DataNode, bool)"/>
    internal static (float Time, T Value)[] ReadKeys<T>(DataNode node, bool isSingle, Func<DataNode, T> read)
    {
        (float Time, T Value)[] keys =
            isSingle ? [(0f, read(node))]
            : node.IsMap ? [.. node.Entries.Select(entry => (entry.Key.Read<float>(), read(entry.Value)))]
            : [.. node.Items.Select((item, index) => (Maths.Ratio(index, node.Items.Count - 1), read(item)))];
        return keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.Time < pair.Second.Time)
            ? keys
            : throw node.Error("At least one key is expected here, and the times must rise.");
    }

    // Flat at a turning point, else the harmonic mean, which is never steep enough to overshoot.
    private static float Meet(float before, float after) => before * after <= 0f ? 0f : 2f * before * after / (before + after);

    private float Incline(int segment) =>
        (keys[segment + 1].Value - keys[segment].Value) / (keys[segment + 1].Time - keys[segment].Time);
}
