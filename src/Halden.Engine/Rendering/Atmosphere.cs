namespace Halden.Engine;

/// <summary>The sky, fog and light of a scene. The one that was switched on last holds.</summary>
public sealed class Atmosphere : Behaviour
{
    private static readonly List<Atmosphere> Running = [];

    /// <summary>A bright morning. It lights scenes that have no atmosphere, and every camera that draws no sky.</summary>
    public static Atmosphere Default { get; } = new();

    public static Atmosphere Current => Running.Count > 0 ? Running[^1] : Default;

    /// <summary>The sky well above the horizon.</summary>
    [Authored]
    public Color Sky { get; set; } = Color.Hex("3fa9f5");

    /// <summary>The sky at the horizon and below it, which is also the colour of the fog.</summary>
    [Authored]
    public Color Horizon { get; set; } = Color.Hex("d4f3ff");

    [Authored]
    public Color Clouds { get; set; } = Color.White;

    /// <summary>From 0 (a clear sky) to 1.</summary>
    [Authored]
    public float CloudCover { get; set; } = 0.5f;

    [Authored]
    public float FogStart { get; set; } = 25f;

    /// <summary>Nothing is drawn beyond this distance.</summary>
    [Authored]
    public float FogEnd { get; set; } = 90f;

    /// <summary>The direction towards the key light; its length doesn't matter.</summary>
    [Authored]
    public Vector3 SunDirection { get; set; } = new(-0.5f, 0.8f, -0.4f);

    /// <summary>What a white surface looks like in the sun.</summary>
    [Authored]
    public Color Sun { get; set; } = Color.Hex("fffaf0");

    /// <summary>What a white surface that faces up looks like in the shade: the colour of shadows.</summary>
    [Authored]
    public Color Shade { get; set; } = Color.Hex("aab6e8");

    /// <summary>What a white surface that faces down looks like.</summary>
    [Authored]
    public Color Bounce { get; set; } = Color.Hex("a892c0");

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
