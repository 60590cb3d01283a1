namespace Halden.Engine.Tests.Canvases;

/// <summary>A mesh effect that paints every vertex red.</summary>
public sealed class Redden : MeshEffect
{
    public override void Modify(UiMesh mesh)
    {
        foreach (ref var vertex in mesh.Vertices)
        {
            vertex.Color = Color.Red;
        }
    }
}
