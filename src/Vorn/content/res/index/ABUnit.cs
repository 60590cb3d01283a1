namespace Vorn;

/// <summary>One bundle of the asset index.</summary>
public sealed class ABUnit(string abName, string[]? abDepends, string? md5, int fileSize, long buildTime)
{
    /// <summary>Relative to the bundle folder.</summary>
    public string abName { get; } = abName;

    /// <summary>The bundles that it needs; null when there are none.</summary>
    public string[]? abDepends { get; } = abDepends is [] ? null : abDepends;

    public string? md5 { get; } = md5;

    public long buildTime { get; } = buildTime;

    public int fileSize { get; } = fileSize;

    public override string ToString() =>
        $"ABName:{abName}<{md5}>-<{buildTime}>-<{fileSize}B>" + string.Concat((abDepends ?? []).Select(name => " #:" + name));
}
