namespace Halden.Engine;

/// <summary>A corner of a <see cref="Mesh"/>. Texture coordinates start at the top left of the picture.</summary>
public record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);
