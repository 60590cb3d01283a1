namespace Halden.Tools.Modelling;

/// <summary>One corner of a triangle. The texture's v runs downwards.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default)
{
    public Vertex(Vector3 position, Vector3 normal = default)
        : this(position, normal, Color.White)
    {
    }
}
