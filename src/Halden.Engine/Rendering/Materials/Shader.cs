namespace Halden.Engine;

/// <summary>One of the few ways in which a surface can be drawn. docs/assets.md describes them.</summary>
public sealed class Shader : EngineObject
{
    private Shader(string name) => Name = name;

    /// <summary>Glossy plastic, lit by the <see cref="Atmosphere"/>.</summary>
    public static Shader Toy { get; } = new(nameof(Toy));

    public static Shader Unlit { get; } = new(nameof(Unlit));

    public static Shader Water { get; } = new(nameof(Water));

    /// <summary>A shimmering sheet that can be seen through.</summary>
    public static Shader Door { get; } = new(nameof(Door));

    public static IReadOnlyList<Shader> All { get; } = [Toy, Unlit, Water, Door];

    /// <summary>Every shader runs on any device that can show the game; only a destroyed one is of no use.</summary>
    public bool IsSupported => !IsDestroyed;

    public static Shader? Find(string name) => All.FirstOrDefault(shader => shader.Name == name);
}
