namespace Halden.Engine;

/// <summary>A collider in the shape of a ball, which follows the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    [Authored]
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    private protected override Volume Measure(Vector3 center, Vector3 scale)
    {
        float largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return new Volume(center, Transform.Rotation, Vector3.Zero, MathF.Max(Radius * largest, ThinnestExtent));
    }
}
