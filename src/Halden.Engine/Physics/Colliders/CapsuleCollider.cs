namespace Halden.Engine;

/// <summary>A collider in the shape of a rod with round ends, along its object's y axis.</summary>
public class CapsuleCollider : Collider
{
    [Authored]
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Authored]
    public float Height { get; set => Resize(ref field, value); } = 2f;

    private protected override Volume Measure(Vector3 center, Vector3 scale)
    {
        float radius = MathF.Max(Radius * MathF.Max(scale.X, scale.Z), ThinnestExtent);
        return new Volume(center, Transform.Rotation, Vector3.Up * MathF.Max((Height * scale.Y * 0.5f) - radius, 0f), radius);
    }
}
