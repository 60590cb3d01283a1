namespace Halden.Testing;

/// <summary>How a <see cref="Rig"/> differs from a first start of the shipped game.</summary>
public sealed record RigOptions
{
    /// <summary>Asset files by relative path and text. They add to the shipped assets and win over them.</summary>
    public Dictionary<string, string> Assets { get; init; } = [];

    /// <summary>A data folder that outlives the rig, for tests of a restart. By default it is new and empty.</summary>
    public string? DataFolder { get; init; }

    public int FramesPerSecond { get; init; } = 60;

    public int Seed { get; init; } = 1;

    public DateTimeOffset Now { get; init; } = new(2026, 3, 14, 10, 0, 0, TimeSpan.FromHours(1));
}
