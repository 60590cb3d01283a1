namespace Halden.Engine;

/// <summary>The layers that an object can be on. Cameras and ray casts choose among them with a <see cref="LayerMask"/>.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Preview = 9;
    public const int Hidden = 10;
    public const int Enemy = 11;
    public const int Road = 12;
    public const int Brick = 13;
    public const int Player = 14;

    /// <summary>The layer of that name, or -1.</summary>
    public static int Named(string name) => name switch
    {
        nameof(Default) => Default,
        nameof(UI) => UI,
        nameof(Preview) => Preview,
        nameof(Hidden) => Hidden,
        nameof(Enemy) => Enemy,
        nameof(Road) => Road,
        nameof(Brick) => Brick,
        nameof(Player) => Player,
        _ => -1,
    };

    internal static int Read(DataNode node) =>
        Named(node.Text) is >= 0 and var layer ? layer : throw node.Error($"There is no layer '{node.Text}'.");
}
