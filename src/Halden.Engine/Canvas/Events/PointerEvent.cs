namespace Halden.Engine;

/// <summary>What a handler is told about the pointer, in screen pixels. The engine reuses its event, so don't keep it.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>The move since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The object whose graphic the press landed on.</summary>
    public SceneObject? Pressed { get; set; }
}
