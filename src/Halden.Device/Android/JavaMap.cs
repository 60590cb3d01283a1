namespace Halden.Device;

/// <summary>Stands in for a map of texts, and for the set of its entries.</summary>
public sealed class JavaMap(IReadOnlyDictionary<string, string> entries)
{
    public JavaMap EntrySet() => this;

    public KeyValuePair<string, string>[] ToArray() => [.. entries];
}
