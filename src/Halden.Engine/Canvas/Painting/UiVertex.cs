namespace Halden.Engine;

/// <summary>A corner of a quad. <see cref="Uv"/> is a fraction of the picture from its bottom left; for a glyph, it is in ems.</summary>
public record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);
