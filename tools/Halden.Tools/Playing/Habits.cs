namespace Halden.Tools.Playing;

/// <summary>How a <see cref="Pilot"/> plays. By default as well as it can, and without a rewarded advert.</summary>
public sealed record Habits
{
    /// <summary>Having taken this share of the balls on the best line, it avoids the rest.</summary>
    public float Share { get; init; } = 1f;

    public bool Steers { get; init; } = true;

    public bool Shoots { get; init; } = true;

    /// <summary>
    /// When set, it aims at nothing: it fires while it sweeps the pointer across the field and back in this many seconds.
    /// </summary>
    public float? SweepSeconds { get; init; }

    /// <summary>Whether it accepts what is offered for an advert: skins, triple payouts and ammunition.</summary>
    public bool TakesOffers { get; init; }
}
