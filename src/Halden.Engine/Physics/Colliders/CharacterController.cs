namespace Halden.Engine;

/// <summary>A capsule that goes only where it is told and slides along what is solid. It neither falls nor pushes.</summary>
public sealed class CharacterController : CapsuleCollider
{
    // The gap that it keeps, so that it glides over the seam between two slabs.
    private const float Skin = 0.005f;

    // The upward part of the normal of a slope of 45 degrees, the steepest that counts as ground.
    private const float GroundNormalY = 0.7f;
    private const float ParallelCosine = 0.999f;
    private const int MostSlides = 6;

    private readonly List<Volume> obstacles = [];
    private readonly List<Vector3> contacts = [];

    /// <summary>The layers whose solid colliders it walks through. Their triggers still notice it.</summary>
    [Authored]
    public LayerMask Ignores { get; set; }

    internal override bool StopsBodies => false;

    /// <summary>Moves by an offset in the world, after climbing out of anything that it was put into.</summary>
    public CollisionSides Move(Vector3 motion)
    {
        if (!IsRunning)
        {
            return CollisionSides.None;
        }

        var start = Volume with { Radius = Volume.Radius + Skin };
        FindObstacles(Bounds.Around(start.Center, Bounds.Size + new Vector3(motion.Length() + Skin)));
        var capsule = start;
        foreach (var obstacle in obstacles)
        {
            if (capsule.GapTo(obstacle, out var away) is < -Skin / 2f and var gap)
            {
                capsule = capsule.MovedBy(away * -gap);
            }
        }

        var sides = CollisionSides.None;
        contacts.Clear();
        while (contacts.Count < MostSlides && motion != Vector3.Zero)
        {
            if (FirstHit(capsule, motion) is not var (obstacle, fraction, normal))
            {
                capsule = capsule.MovedBy(motion);
                break;
            }

            capsule = capsule.MovedBy(motion * fraction);
            ForgetObstaclesBehind(obstacle, normal);
            sides |= normal.Y >= GroundNormalY ? CollisionSides.Below
                : normal.Y <= -GroundNormalY ? CollisionSides.Above
                : CollisionSides.Sides;
            motion = Slide(motion * (1f - fraction), normal);
        }

        Transform.Position += capsule.Center - start.Center;
        return sides;
    }

    private static Vector3 Along(Vector3 motion, Vector3 normal) => motion - (normal * MathF.Min(Vector3.Dot(motion, normal), 0f));

    private void FindObstacles(Bounds reach)
    {
        obstacles.Clear();
        foreach (var other in Physics.Colliders)
        {
            if (!other.IsTrigger && !Ignores.Contains(other.SceneObject.Layer) && reach.Overlaps(other.Bounds)
                && !other.Transform.IsWithin(Transform))
            {
                obstacles.Add(other.Volume);
            }
        }
    }

    private (Volume Obstacle, float Fraction, Vector3 Normal)? FirstHit(in Volume capsule, Vector3 motion)
    {
        (Volume Obstacle, float Fraction, Vector3 Normal)? first = null;
        foreach (var obstacle in obstacles)
        {
            if (capsule.Sweep(obstacle, motion, out var normal) is { } fraction && (first == null || fraction < first.Value.Fraction))
            {
                first = (obstacle, fraction, normal);
            }
        }

        return first;
    }

    // The rest of the move stays in front of the plane of the contact, so the next slab of the same road can't trip it up.
    private void ForgetObstaclesBehind(in Volume touched, Vector3 normal)
    {
        float plane = touched.Furthest(normal) + (Skin / 2f);
        for (int i = obstacles.Count - 1; i >= 0; i--)
        {
            if (obstacles[i].Furthest(normal) <= plane)
            {
                obstacles.RemoveAt(i);
            }
        }
    }

    private Vector3 Slide(Vector3 motion, Vector3 normal)
    {
        // What is too steep to stand on must not lift it, or steering into a kerb would climb the kerb.
        if (normal.Y is > 0f and < GroundNormalY && Along(motion, normal).Y > MathF.Max(motion.Y, 0f))
        {
            normal = normal.WithY(0f).Normalized;
        }

        motion = Along(motion, normal);
        bool isInGroove = false;
        foreach (var earlier in contacts)
        {
            if (Vector3.Dot(earlier, normal) < ParallelCosine && Vector3.Dot(motion.Normalized, earlier) < ParallelCosine - 1f)
            {
                var groove = isInGroove ? Vector3.Zero : Vector3.Cross(earlier, normal).Normalized;
                (motion, isInGroove) = (groove * Vector3.Dot(motion, groove), true);
            }
        }

        contacts.Add(normal);
        return motion;
    }
}
