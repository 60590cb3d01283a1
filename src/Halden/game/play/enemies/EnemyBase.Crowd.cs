// Keeps the enemies out of each other. One that catches up with another slows down behind it and steps aside, towards the
// roomier side of the road, until it can pass; those ahead never make way for those behind. So they spread along the castle's
// wall, or queue for a place at it. A hit's push back stops short of whoever stands behind in the same way.
public partial class EnemyBase
{
    private const float KnockBackSeconds = 0.3f;

    // Sideways speed, in units a second, of one that steps aside.
    private const float SidestepSpeed = 1.6f;

    // An enemy stops when the one ahead is this share of their two bodies' width away, and walks freely from the whole width.
    private const float StopAtGap = 0.6f;

    // Two bodies that overlap across the road by less than this share of their width pass each other.
    private const float PassingOverlap = 0.9f;

    private float m_BodyRadius;

    // What is left of a hit's push back, and its speed.
    private float m_KnockBackLeft;
    private float m_KnockBackSpeed;

    /// <summary>One frame's march along its own forward axis, making way for the others.</summary>
    protected void Walk()
    {
        var (pace, sidestep) = MakeWay(heading: 1f);
        Transform.Translate(Vector3.Forward * (speedUse * pace * Time.Delta));
        if (sidestep != 0f)
        {
            StepAside(sidestep * SidestepSpeed * Time.Delta);
        }
    }

    /// <summary>Pushes it that far back the way it came, in a few tenths of a second.</summary>
    protected void KnockBack(float distance) => (m_KnockBackLeft, m_KnockBackSpeed) = (distance, distance / KnockBackSeconds);

    // The push goes on whatever the state, as a flinch that turns into a death still staggers back.
    private void Recoil()
    {
        if (m_KnockBackLeft <= 0f)
        {
            return;
        }

        float step = MathF.Min(m_KnockBackLeft, m_KnockBackSpeed * Time.Delta);
        m_KnockBackLeft -= step;
        Transform.Translate(Vector3.Back * (step * MakeWay(heading: -1f).Pace));
    }

    private static float RoadEdge => EnemySpawner.SpawnArea.Max.X;

    // Heading 1 looks for those in front along its own forward axis, -1 for those behind.
    private (float Pace, float Sidestep) MakeWay(float heading)
    {
        float pace = 1f;
        float nearest = float.MaxValue;
        float blockerAcross = 0f;
        if (Transform.Parent is not { } field)
        {
            return (pace, 0f);
        }

        var forward = Transform.Forward * heading;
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
