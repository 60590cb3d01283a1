namespace Halden.Engine;

/// <summary>A colour that changes evenly between keys, written in the same forms as a <see cref="Curve"/>.</summary>
public sealed class ColorRamp : IAuthoredValue<ColorRamp>
{
    private readonly Curve red;
    private readonly Curve green;
    private readonly Curve blue;
    private readonly Curve alpha;

    private ColorRamp((float Time, Color Value)[] keys)
    {
        (red, green, blue, alpha) = (Channel(0), Channel(1), Channel(2), Channel(3));

        Curve Channel(int index) =>
            new([.. keys.Select(key => (key.Time, key.Value.ToVector4()[index]))], loops: false, linear: true);
    }

    /// <summary>White that holds for the first half and then fades away.</summary>
    public static ColorRamp FadeOut { get; } = new([(0.5f, Color.White), (1f, Color.White.WithAlpha(0f))]);

    public static ColorRamp Read(DataNode node) => new(Curve.ReadKeys<Color>(node, isSingle: node.IsText));

    public Color Evaluate(float time) => new(red.Evaluate(time), green.Evaluate(time), blue.Evaluate(time), alpha.Evaluate(time));
}
