namespace Halden.Engine;

/// <summary>The game's random numbers, from the generator that the host was given. Main thread only.</summary>
public static class Rng
{
#pragma warning disable RS0030 // The engine's generator: until a host gives it one, it draws from an unseeded one.
    internal static Random Source { get; set; } = new();
#pragma warning restore RS0030

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; an empty range gives the minimum.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 InsideUnitSphere()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        }
        while (point.LengthSquared() > 1f);
        return point;
    }
}
