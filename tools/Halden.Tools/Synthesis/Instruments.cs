namespace Halden.Tools.Synthesis;

/// <summary>The synthesiser's voices, built from sines and noise.</summary>
public static class Instruments
{
    /// <summary>A wooden bar: a round tone with a short, bright knock.</summary>
    public static Note Marimba(double hertz, double seconds) => new(seconds + 0.35, t =>
        ((Sine(hertz, t) * Decay(t, 0.3)) + (0.3 * Sine(hertz * 4, t) * Decay(t, 0.04)) + (0.18 * Sine(hertz * 2, t) * Decay(t, 0.15)))
        * Release(t, seconds, 0.35));

    /// <summary>A soft toy whistle, with a vibrato that grows on long notes.</summary>
    public static Note Whistle(double hertz, double seconds) => new(seconds + 0.08, t =>
    {
        double bent = t + (Math.Min(t * 2, 1) * 0.00018 * Sine(5.5, t));
        return (Sine(hertz, bent) + (0.16 * Sine(hertz * 3, bent)) + (0.1 * Sine(hertz * 2, bent)))
            * Math.Min(t / 0.02, 1) * (0.65 + (0.35 * Decay(t, 0.12))) * Release(t, seconds, 0.08);
    });

    /// <summary>A small plucked string, whose high partials die first.</summary>
    public static Note Pluck(double hertz, double seconds) => new(seconds + 0.06, t =>
        Enumerable.Range(1, 7).Sum(partial => Sine(hertz * partial, t) * Decay(t, 0.32 / partial) / partial) * Release(t, seconds, 0.06));

    /// <summary>A bouncy bass, with enough upper partials to carry on small speakers.</summary>
    public static Note Bass(double hertz, double seconds) => new(seconds + 0.04, t =>
        Math.Sin((Math.Tau * hertz * t) + ((0.7 + (1.6 * Decay(t, 0.07))) * Sine(hertz, t))) * Decay(t, 0.55) * Release(t, seconds, 0.04));

    public static Note Kick() => new(0.22, t => Glide(150, 50, 0.025, t) * Decay(t, 0.07) * Release(t, 0.15, 0.07));

    public static Note Clap() => Noise(0.18, brightness: 0.45, t => Decay(t < 0.024 ? t % 0.012 : t - 0.024, t < 0.024 ? 0.005 : 0.035));

    public static Note Shaker() => Noise(0.08, brightness: 0.9, t => Math.Min(t / 0.006, 1) * Decay(t, 0.018));

    /// <summary>A bubble's pop.</summary>
    public static Note Pop() => new(0.09, t => Glide(420, 880, 0.018, t) * Decay(t, 0.02) * Release(t, 0.06, 0.03));

    private static double Sine(double hertz, double t) => Math.Sin(Math.Tau * hertz * t);

    private static double Decay(double t, double time) => Math.Exp(-t / time);

    private static double Release(double t, double held, double time) => Math.Clamp(1 - ((t - held) / time), 0, 1);

    private static double Glide(double from, double to, double time, double t) =>
        Math.Sin(Math.Tau * ((to * t) + ((from - to) * time * (1 - Decay(t, time)))));

    // The difference of two low-pass filters leaves a band, which the brightness moves up.
    private static Note Noise(double seconds, double brightness, Func<double, double> envelope)
    {
#pragma warning disable RS0030 // Every bake makes the same noise, so that the baked sounds don't change.
        var random = new Random(1);
#pragma warning restore RS0030
        double fast = 0;
        double slow = 0;
        return new Note(seconds, t =>
        {
            double white = (random.NextDouble() * 2) - 1;
            fast += (white - fast) * brightness;
            slow += (white - slow) * brightness * 0.45;
            return (fast - slow) * 2 * envelope(t);
        });
    }
}
