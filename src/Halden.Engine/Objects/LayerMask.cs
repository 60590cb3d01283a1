namespace Halden.Engine;

/// <summary>A set of <see cref="Layers"/>, written in a template as a list of their names or as "All".</summary>
public readonly record struct LayerMask(int Bits) : IAuthoredValue<LayerMask>
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
        {
            bits |= 1 << layer;
        }

        return new LayerMask(bits);
    }

    public static LayerMask Read(DataNode node) =>
        node is { IsText: true, Text: nameof(All) } ? All : Of([.. node.OneOrMany.Select(Layers.Read)]);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
