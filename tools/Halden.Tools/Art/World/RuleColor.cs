using Halden.Tools.Modelling;

namespace Halden.Tools.Art.World;

/// <summary>One of the three colours that the rules are about, with the mark that tells it apart without its hue.</summary>
internal sealed record RuleColor(string Name, string Main, string Light, string Ink, Func<float, Vector2[]> Mark)
{
    public static IReadOnlyList<RuleColor> All { get; } =
    [
        new("Red", "ff4055", "ff8f98", "ffffff", Outlines.Heart),
        new("Yellow", "ffd12e", "ffe98c", "c96a00", radius => Outlines.Star(radius * 1.15f, radius * 0.56f)),
        new("Blue", "2470f0", "7db2ff", "ffffff", radius => Outlines.Drop(radius * 1.1f)),
    ];
}
