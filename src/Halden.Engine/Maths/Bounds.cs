/*
 * An axis-aligned box kept as two corners, with tests and growth worked out per axis; nothing
 * orders the corners, so callers must pass a Min that is no greater than Max on each axis.
 */
namespace Halden.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size * 0.5f;

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    /// <summary>
    /// Two boxes miss each other only if a gap separates them on some axis; touching faces count as
    /// overlap, as in Contains.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box along the axes that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Extents;
        // Each matrix row is where one box axis lands, and absolute values add up the farthest
        // reach. A quarter turn about z takes half sizes (1, 2, 3) to (2, 1, 3).
        var extents = (Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * half.X)
            + (Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * half.Y)
            + (Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * half.Z);
        return Around(Vector3.Transform(Center, matrix), extents);
    }
}
