using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Halden.Engine;

/// <summary>
/// The room that a collider takes in the world: all within a radius of a box. A sphere's box is a point and a capsule's a
/// line, so distances are measured between flat shapes, where they come out exact.
/// </summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius) : ISupportMappable
{
    private const float Touching = 1e-4f;
    private const int MostApproaches = 24;

    public Bounds Bounds
    {
        get
        {
            var turned = Bounds.Around(Vector3.Zero, Extents).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return Bounds.Around(Center, turned.Extents + new Vector3(Radius));
        }
    }

    public static Volume PointAt(Vector3 point) => new(point, Quaternion.Identity, Vector3.Zero, 0f);

    public Volume MovedBy(Vector3 offset) => this with { Center = Center + offset };

    public bool HasSizeOf(in Volume other) => Extents == other.Extents && Radius == other.Radius;

    /// <summary>How far along a direction its furthest point lies.</summary>
    public float Furthest(Vector3 direction) =>
        Vector3.Dot(Center, direction) + Vector3.Dot(Extents, Vector3.Abs(Quaternion.Conjugate(Rotation).Rotate(direction))) + Radius;

    public bool Overlaps(in Volume other) => !Measure(other, out float gap, out _) || gap <= Touching;

    /// <summary>The distance to the other, negative when they overlap, and the direction that leads away from it.</summary>
    public float GapTo(in Volume other, out Vector3 away)
    {
        if (Measure(other, out float gap, out away))
        {
            return gap;
        }

        bool found = NarrowPhase.Collision(
            this, other, Rotation, other.Rotation, JVector.Zero, other.Center - Center,
            out _, out _, out var towards, out float depth);
        away = found ? -(Vector3)towards : Vector3.Up;
        return -(found ? depth : 0f) - Radius - other.Radius;
    }

    /// <summary>The fraction of a straight move after which it runs into the other, or null when it doesn't.</summary>
    /// <param name="other">What stands in the way.</param>
    /// <param name="move">The whole move.</param>
    /// <param name="normal">Of the other's surface where they meet.</param>
    public float? Sweep(in Volume other, Vector3 move, out Vector3 normal)
    {
        // Both are convex, so going as far as the plane between their nearest points never goes too far.
        normal = -move.Normalized;
        float travelled = 0f;
        for (int i = 0; i < MostApproaches && MovedBy(move * travelled).Measure(other, out float gap, out var away); i++)
        {
            normal = away;
            float closing = -Vector3.Dot(move, away);
            if (closing <= 0f || gap > closing * (1f - travelled))
            {
                return null;
            }

            if (gap <= Touching)
            {
                break;
            }

            travelled += gap / closing;
        }

        return travelled;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Vector3.CopySign(Extents, direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    // False when the boxes themselves overlap.
    private bool Measure(in Volume other, out float gap, out Vector3 away)
    {
        var turnBack = Quaternion.Conjugate(other.Rotation);
        var here = turnBack.Rotate(Center - other.Center);

        // Only the end of a long box that is near can matter, and the search loses digits over the rest.
        var reach = new Vector3(Extents.Length());
        var near = new Bounds(
            Vector3.Clamp(here - reach, -other.Extents, other.Extents),
            Vector3.Clamp(here + reach, -other.Extents, other.Extents));
        bool apart = NarrowPhase.Distance(
            other with { Extents = near.Extents }, this, turnBack * Rotation, here - near.Center,
            out _, out _, out var normal, out float distance);
        gap = distance - Radius - other.Radius;
        away = other.Rotation.Rotate(normal);
        return apart;
    }
}
