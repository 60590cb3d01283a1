namespace Halden.Engine;

/// <summary>Draws a mesh where its object is, with the dent or the ripple that its material asks for.</summary>
public sealed class MeshRenderer : Renderer
{
    private Mesh? dented;

    [Authored]
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    public override Mesh? MeshFor(Camera camera)
    {
        if (!Mesh.IsAlive() || Dent.Of(MaterialFor(0)) is not { } dent)
        {
            return Mesh.IfAlive();
        }

        (dented ??= new Mesh()).CopyFrom(Mesh);
        foreach (ref var vertex in dented.Vertices)
        {
            dent.Move(ref vertex);
        }

        dented.Apply();
        return dented;
    }

    protected override void OnDestroy() => dented?.Destroy();
}
