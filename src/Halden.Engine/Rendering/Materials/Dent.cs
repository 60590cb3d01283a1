using System.Numerics;

namespace Halden.Engine;

/// <summary>A round hollow pressed into a surface, as a material's parameters describe it at this moment.</summary>
/// <param name="Push">How far the middle moves.</param>
internal readonly record struct Dent(Vector3 Middle, float Radius, Vector3 Push)
{
    private const float RippleSeconds = 1f;
    private const float RippleSwings = 4f;
    private const float RippleDepthPerRadius = 0.3f;

    /// <summary>Null when the surface is at rest.</summary>
    public static Dent? Of(Material material)
    {
        float age = Maths.Clamp01((float)(Time.GameSeconds - material.GetFloat(Material.PointTimeParameter)) / RippleSeconds);
        float swing = float.SinPi(age * RippleSwings * 2f) * (1f - age) * material.DentRadius * RippleDepthPerRadius;
        var push = (Vector3.Down * material.GetFloat(Material.HeightParameter))
            - (material.GetVector(Material.NormalParameter).AsVector3() * swing);
        var middle = material.GetVector(Material.PositionParameter).AsVector3();
        return push == Vector3.Zero ? null : new Dent(middle, material.DentRadius, push);
    }

    public void Move(ref MeshVertex vertex)
    {
        // Distance counts across the push only, so a thick surface bends as a whole.
        var axis = Push.Normalized;
        var outward = vertex.Position - Middle;
        outward -= axis * Vector3.Dot(outward, axis);
        float inside = 1f - (outward.LengthSquared() / (Radius * Radius));
        if (inside > 0f)
        {
            vertex.Position += Push * inside * inside;
            vertex.Normal += outward * (4f * inside * Vector3.Dot(vertex.Normal, Push) / (Radius * Radius));
        }
    }
}
