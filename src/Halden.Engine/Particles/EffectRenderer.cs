namespace Halden.Engine;

/// <summary>A renderer that builds its mesh in the world, anew for each camera, and casts no shadow.</summary>
public abstract class EffectRenderer : Renderer
{
    private Mesh? mesh;

    private protected EffectRenderer() => CastsShadows = false;

    /// <summary>Used when there is no <see cref="Renderer.Material"/>.</summary>
    [Authored]
    public EffectLook Look { get; set; }

    /// <inheritdoc cref="Look"/>
    [Authored]
    public Blend Blend { get; set; } = Blend.Alpha;

    /// <summary>Whether the effect grows with its object.</summary>
    [Authored]
    public bool FollowsScale { get; set; } = true;

    public sealed override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    private protected abstract bool IsEmpty { get; }

    private protected float Scale => FollowsScale ? MathF.Abs(Transform.WorldScale.X) : 1f;

    public sealed override Material MaterialFor(int part) => Material.IfAlive() ?? EffectMaterials.For(Look, Blend);

    public sealed override Mesh? MeshFor(Camera camera)
    {
        if (IsEmpty)
        {
            return null;
        }

        mesh ??= new Mesh();
        mesh.Clear();
        Build(mesh, camera);
        mesh.Apply();
        return mesh;
    }

    protected override void OnDestroy() => mesh?.Destroy();

    private protected static Vector3 LineOfSight(Camera camera, Vector3 point) =>
        camera.Orthographic ? camera.Transform.Forward : point - camera.Transform.Position;

    private protected abstract void Build(Mesh target, Camera camera);
}
