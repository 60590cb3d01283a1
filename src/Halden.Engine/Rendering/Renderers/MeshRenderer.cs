namespace Halden.Engine;

/// <summary>Draws a rigid mesh where its object is.</summary>
public sealed class MeshRenderer : Renderer
{
    [Authored]
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    public override Mesh? MeshFor(Camera camera) => Mesh.IfAlive();
}
