namespace Halden.Device;

/// <summary>Stands in for the vibrator. A desktop has nothing to shake, so it only remembers the latest request.</summary>
[SystemService("vibrator")]
public sealed class Vibrator
{
    private const long DefaultMilliseconds = 500;

    /// <summary>The one that the activity hands out.</summary>
    public static Vibrator Instance => AndroidHost.CurrentActivity.Call<Vibrator>("getSystemService", "vibrator");

    /// <summary>How many vibrations have been asked for.</summary>
    public int Requests { get; private set; }

    /// <summary>The latest vibration in milliseconds off and on, by turns; empty once it is cancelled.</summary>
    public IReadOnlyList<long> Pattern { get; private set; } = [];

    /// <summary>The index that the pattern repeats from, or -1.</summary>
    public int Repeat { get; private set; } = -1;

    public void Vibrate() => Vibrate(DefaultMilliseconds);

    public void Vibrate(long milliseconds) => Vibrate([0, milliseconds], -1);

    public void Vibrate(long[]? pattern, int repeat)
    {
        (Pattern, Repeat) = (pattern ?? [], repeat);
        Requests++;
    }

    public void Cancel() => (Pattern, Repeat) = ([], -1);
}
