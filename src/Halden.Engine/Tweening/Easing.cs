namespace Halden.Engine;

/// <summary>An <see cref="Engine.Ease"/> with its settings. Every curve runs from 0 to 1.</summary>
/// <param name="Amplitude">The overshoot of back, the swing of elastic, the number of flashes; 0 for the usual.</param>
/// <param name="Period">The share of the duration that one swing of elastic takes; 0 for the usual.</param>
public readonly record struct Easing(Ease Ease, float Amplitude = 0f, float Period = 0f)
{
    private const float UsualOvershoot = 1.70158f;
    private const float UsualPeriod = 0.3f;

    public float Evaluate(float t)
    {
        if (Ease == Ease.Linear || t is <= 0f or >= 1f)
        {
            return Maths.Clamp01(t);
        }

        int form = (Ease - Ease.InSine) % 3;
        var family = Ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, 2f * t) / 2f : 1f - (In(family, 2f - (2f * t)) / 2f),
        };
    }

    private static float BounceOut(float t)
    {
        const float Gravity = 7.5625f;
        var (apex, height) = (t * 2.75f) switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (Gravity * MathF.Pow(t - (apex / 2.75f), 2f)) + height;
    }

    private float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4f),
        Ease.InQuint => MathF.Pow(t, 5f),
        Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        Ease.InCirc => 1f - MathF.Sqrt(1f - (t * t)),
        Ease.InElastic => Elastic(t),
        Ease.InBack => Back(t),
        Ease.InBounce => 1f - BounceOut(1f - t),
        _ => Flash(t),
    };

    private float Back(float t)
    {
        float overshoot = Amplitude > 0f ? Amplitude : UsualOvershoot;
        return t * t * (((overshoot + 1f) * t) - overshoot);
    }

    private float Elastic(float t)
    {
        float swing = MathF.Max(Amplitude, 1f);
        float angle = ((t - 1f) * MathF.Tau / (Period > 0f ? Period : UsualPeriod)) - MathF.Asin(1f / swing);
        return -swing * MathF.Pow(2f, 10f * (t - 1f)) * MathF.Sin(angle);
    }

    // There and back an odd number of times, so that it ends at 1.
    private float Flash(float t)
    {
        float sweep = 1f - MathF.Abs(Maths.Repeat(t * ((int)Amplitude | 1), 2f) - 1f);
        return sweep * sweep;
    }
}
