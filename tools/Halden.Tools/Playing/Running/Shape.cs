namespace Halden.Tools.Playing.Running;

/// <summary>The room that a collider takes at one moment: everything within a radius of a box.</summary>
public readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius)
{
    /// <summary>No part of it is further from its centre.</summary>
    public float Reach => Extents.Length() + Radius;

    public static Shape Of(Collider collider)
    {
        var (bounds, place) = (collider.Bounds, collider.Transform);
        return collider switch
        {
            BoxCollider box => new(bounds.Center, place.Rotation, Vector3.Abs(box.Size * place.WorldScale) / 2f, 0f),
            SphereCollider => new(bounds.Center, Quaternion.Identity, Vector3.Zero, bounds.Extents.X),
            _ => new(bounds.Center, Quaternion.Identity, bounds.Extents, 0f),
        };
    }

    public float DistanceTo(Vector3 point)
    {
        var outside = Vector3.Abs(Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation))) - Extents;
        return Vector3.Max(outside, Vector3.Zero).Length() - Radius;
    }
}
