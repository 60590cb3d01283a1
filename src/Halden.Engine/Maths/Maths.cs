namespace Halden.Engine;

/// <summary>Scalar helpers. Interpolation factors clamp to 0..1 unless the name says otherwise.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    /// <summary>NaN gives 0.</summary>
    public static float Clamp01(float value) => value > 1f ? 1f : value > 0f ? value : 0f;

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + ((to - from) * t);

    /// <summary>Bends a factor from 0 to 1 so that it starts and ends gently.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - (2f * t));
    }

    /// <summary>Where <paramref name="value"/> lies between the two ends, from 0 to 1; 0 when the ends are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => Clamp01(Ratio(value - from, to - from));

    /// <summary>A quotient that is 0, not NaN or infinite, for a zero divisor.</summary>
    public static float Ratio(float dividend, float divisor) => divisor == 0f ? 0f : dividend / divisor;

    /// <summary>Wraps a value into 0..<paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => value - (MathF.Floor(Ratio(value, length)) * length);

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Repeat(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }
}
