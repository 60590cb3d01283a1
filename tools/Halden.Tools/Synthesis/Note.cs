namespace Halden.Tools.Synthesis;

/// <summary>One sound: its length, and its level at each time from its start. The wave is asked in order, once a sample.</summary>
public sealed record Note(double Seconds, Func<double, double> Wave)
{
    /// <summary>The frequency of a name such as "A4", "F#3" or "Bb2".</summary>
    public static double Hertz(string name)
    {
        int semitone = "C D EF G A B".IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int aboveA4 = semitone - 9 + (12 * (name[^1] - '4'));
        return 440 * Math.Pow(2, aboveA4 / 12.0);
    }
}
