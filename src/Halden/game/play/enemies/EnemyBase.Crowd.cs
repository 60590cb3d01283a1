// Keeps the enemies out of each other. One that catches up with another slows down behind it and steps aside, towards the
// roomier side of the road, until it can pass; those ahead never make way for those behind. So they spread along the castle's
// wall, or queue for a place at it. A hit pushes it away from the shot, and stops short of whoever stands there in the same
// way.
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

    // What is left of a hit's push, its speed, and where along the ground it goes.
    private float m_KnockBackLeft;
    private float m_KnockBackSpeed;
    private Vector3 m_KnockBackHeading;

    /// <summary>One frame's march along its own forward axis, making way for the others.</summary>
    protected void Walk()
    {
        var (pace, sidestep) = MakeWay(Transform.Forward, Transform.Right);
        Transform.Translate(Vector3.Forward * (speedUse * pace * Time.Delta));
        if (sidestep != 0f)
        {
            StepAside(sidestep * SidestepSpeed * Time.Delta);
        }
    }

    /// <summary>Pushes it that far away from the last shot that hit it, in a few tenths of a second.</summary>
    protected void KnockBack(float distance) => (m_KnockBackLeft, m_KnockBackSpeed) = (distance, distance / KnockBackSeconds);

    // The way the shot flew, along the ground, whichever way the enemy faces. A shot that didn't fly, or came straight down,
    // pushes it back the way it came.
    private void TakeShot(Vector3 flight)
    {
        var along = flight.WithY(0f).Normalized;
        m_KnockBackHeading = along != Vector3.Zero ? along : (-Transform.Forward).WithY(0f).Normalized;
    }

    // The push goes on whatever the state, as a flinch that turns into a death still staggers back.
    private void Recoil()
    {
        if (m_KnockBackLeft <= 0f)
        {
            return;
        }

        float step = MathF.Min(m_KnockBackLeft, m_KnockBackSpeed * Time.Delta);
        m_KnockBackLeft -= step;
        var heading = m_KnockBackHeading;
        float x = Transform.LocalPosition.X;
        Transform.Position += heading * (step * MakeWay(heading, Vector3.Cross(Vector3.Up, heading)).Pace);
        KeepOnRoad(x);
    }

    private static float RoadEdge => EnemySpawner.SpawnArea.Max.X;

    // Looks for those in the way ahead, along the ground, and across it to the right.
    private (float Pace, float Sidestep) MakeWay(Vector3 forward, Vector3 right)
    {
        float pace = 1f;
        float nearest = float.MaxValue;
        float blockerAcross = 0f;
        if (Transform.Parent is not { } field)
        {
            return (pace, 0f);
        }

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

    private void StepAside(float distance)
    {
        float x = Transform.LocalPosition.X;
        Transform.Translate(Vector3.Right * distance);
        KeepOnRoad(x);
    }

    // Never further out of the stretch that the monsters rise in than before a move, so that each stays on the road and in the
    // castle's attack area.
    private void KeepOnRoad(float xBefore)
    {
        var local = Transform.LocalPosition;
        float edge = MathF.Max(RoadEdge, MathF.Abs(xBefore));
        if (MathF.Abs(local.X) > edge)
        {
            Transform.LocalPosition = local with { X = MathF.CopySign(edge, local.X) };
        }
    }
}
