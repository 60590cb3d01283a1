namespace Halden.Device;

/// <summary>Stands in for a unit's cache settings. Only the shortest wait after an error, in seconds, counts.</summary>
[StandIn(MediationSdk.Package + "ad.CLConfig")]
public sealed class CacheSettings
{
    public int MinErrorTime { get; set; } = 10;

    public int MinFreezeTime { get; set; }

    public float DelayFactor { get; set; }

    public int MaxErrorTime { get; set; }

    public int MaxFreezeTime { get; set; }

    public int CacheCount { get; set; }
}
