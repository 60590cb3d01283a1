namespace Vorn;

/// <summary>The framework's shared linear congruential generator. Every draw advances it, even from an empty range.</summary>
public static class RandomHelper
{
    private const int MULTIPLIER = 214013;
    private const int INCREMENT = 2531011;
    private const float precisionFactor = 1f / ushort.MaxValue;

    public static int seed { get; set; } = (int)Time.LocalNow.Ticks;

    public static int CalSeed(int inputSeed) => (inputSeed * MULTIPLIER) + INCREMENT;

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; an empty range gives the minimum.</summary>
    public static int Range(int min, int max) => Draw(min, max, Step());

    /// <inheritdoc cref="Range(int, int)"/>
    public static long Range(long min, long max)
    {
        int state = Step();
        return max > min ? min + (Mix(state) % (max - min)) : min;
    }

    /// <summary>Both ends can come out; an empty range gives the minimum.</summary>
    public static float Range(float min, float max) => Draw(min, max, Step());

    /// <summary>One draw from the given seed, which leaves the shared sequence where it was.</summary>
    public static int Range(int min, int max, int newSeed) => Draw(min, max, CalSeed(newSeed));

    /// <inheritdoc cref="Range(int, int, int)"/>
    public static float Range(float min, float max, int newSeed) => Draw(min, max, CalSeed(newSeed));

    private static int Step() => seed = CalSeed(seed);

    // The shift copies the sign in, so the XOR clears it and the result is never negative.
    private static int Mix(int state) => state ^ (state >> 15);

    private static int Draw(int min, int max, int state) => max > min ? min + (Mix(state) % (max - min)) : min;

    private static float Draw(float min, float max, int state) =>
        max > min ? ((max - min) * (precisionFactor * (state >>> 16))) + min : min;
}
