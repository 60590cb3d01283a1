namespace Halden.Engine;

/// <summary>A collider in the shape of a box.</summary>
public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector3 Size { get; set => Resize(ref field, value); } = Vector3.One;

    private protected override Volume Measure(Vector3 center, Vector3 scale) =>
        new(center, Transform.Rotation, Vector3.Max(Size * scale * 0.5f, new Vector3(ThinnestExtent)), 0f);
}
