// Keeps the marching enemies out of each other. One that catches up with another slows down behind it and steps aside,
// towards the roomier side of the road, until it can pass; those ahead never make way for those behind. So they spread along
// the castle's wall, or queue for a place at it.
public partial class EnemyBase
{
    // Sideways speed, in units a second, of one that steps aside.
    private const float SidestepSpeed = 1.6f;

    // An enemy stops when the one ahead is this share of their two bodies' width away, and walks freely from the whole width.
    private const float StopAtGap = 0.6f;

    // Two bodies that overlap across the road by less than this share of their width pass each other.
    private const float PassingOverlap = 0.9f;

    private float m_BodyRadius;

    /// <summary>One frame's march along its own forward axis, making way for the others.</summary>
    protected void Walk()
    {
        var (pace, sidestep) = MakeWay();
        Transform.Translate(Vector3.Forward * (speedUse * pace * Time.Delta));
        if (sidestep != 0f)
        {
            StepAside(sidestep * SidestepSpeed * Time.Delta);
        }
    }

    private static float RoadEdge => EnemySpawner.SpawnArea.Max.X;

    private (float Pace, float Sidestep) MakeWay()
    {
        float pace = 1f;
        float nearest = float.MaxValue;
        float blockerAcross = 0f;
        if (Transform.Parent is not { } field)
        {
            return (pace, 0f);
        }

        var forward = Transform.Forward;
        var right = Transform.Right;
        for (int i = 0; i < field.ChildCount; i++)
        {
            if (field.GetChild(i).SceneObject.GetComponent<EnemyBase>() is not { } other || other == this || other.m_IsDead)
            {
                continue;
            }

            var apart = other.Transform.Position - Transform.Position;
            float ahead = Vector3.Dot(apart, forward);
            float across = Vector3.Dot(apart, right);
            float width = m_BodyRadius + other.m_BodyRadius;
            if (ahead < 0f || ahead >= width || MathF.Abs(across) >= width * PassingOverlap)
            {
                continue;
            }

            pace = MathF.Min(pace, Maths.Clamp01(((ahead / width) - StopAtGap) / (1f - StopAtGap)));
            if (ahead < nearest)
            {
                (nearest, blockerAcross) = (ahead, across);
            }
        }

        return (pace, nearest == float.MaxValue ? 0f : SidestepAround(blockerAcross));
    }

    // Away from the one in the way, unless the road ends on that side.
    private float SidestepAround(float across)
    {
        float x = Transform.LocalPosition.X;
        float away = across > 0f ? -1f : across < 0f ? 1f : (x > 0f ? -1f : 1f);
        return MathF.Abs(x) >= RoadEdge && MathF.Sign(x) == away ? -away : away;
    }

    // Never out of the stretch that the monsters rise in, so that each stays on the road and in the castle's attack area.
    private void StepAside(float distance)
    {
        Transform.Translate(Vector3.Right * distance);
        var local = Transform.LocalPosition;
        float edge = MathF.Max(RoadEdge, MathF.Abs(local.X - distance));
        if (MathF.Abs(local.X) > edge)
        {
            Transform.LocalPosition = local with { X = MathF.CopySign(edge, local.X) };
        }
    }
}
