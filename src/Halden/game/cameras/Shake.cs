namespace Halden.Game;

/// <summary>One tremor of a <see cref="Shaker"/>, which swells in and dies away.</summary>
/// <param name="magnitude">How far it throws the camera.</param>
/// <param name="roughness">About how many times a second it changes direction.</param>
public sealed class Shake(float magnitude, float roughness)
{
    // No rate is a multiple of another, so the motion doesn't visibly repeat.
    private static readonly Vector3 s_AxisRates = new Vector3(1f, 1.31f, 0.77f) * MathF.PI;

    private float m_Phase = Rng.Range(0f, 100f);
    private float m_Strength;
    private float m_Goal;
    private float m_FadeSeconds;
    private float? m_FadeOutAtPeak;

    public float magnitudeScale { get; set; } = 1f;

    public float roughnessScale { get; set; } = 1f;

    public Vector3 positionInfluence { get; set; }

    public Vector3 rotationInfluence { get; set; }

    /// <summary>Whether the shaker holds on to it after it has died away, so that it can swell in again.</summary>
    public bool isKept { get; set; }

    public bool isStill => m_Strength == 0f && m_Goal == 0f;

    public void FadeIn(float seconds) => (m_Goal, m_FadeSeconds, m_FadeOutAtPeak) = (1f, seconds, null);

    public void FadeOut(float seconds) => (m_Goal, m_FadeSeconds, m_FadeOutAtPeak) = (0f, seconds, null);

    public void FadeInAndOut(float inSeconds, float outSeconds) => (m_Goal, m_FadeSeconds, m_FadeOutAtPeak) = (1f, inSeconds, outSeconds);

    /// <summary>Moves on in time, and gives the deflection on each axis.</summary>
    public Vector3 Advance(float seconds)
    {
        float step = m_FadeSeconds > 0f ? seconds / m_FadeSeconds : 1f;
        m_Strength = Maths.Clamp01(m_Goal > 0f ? m_Strength + step : m_Strength - step);
        if (m_Strength == 1f && m_FadeOutAtPeak is { } outSeconds)
        {
            FadeOut(outSeconds);
        }

        m_Phase += seconds * roughness * roughnessScale;
        return Vector3.Sin(s_AxisRates * m_Phase) * (magnitude * magnitudeScale * m_Strength);
    }
}
