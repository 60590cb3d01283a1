/// <summary>A level's single, big enemy: slower to strike and hard to push back.</summary>
public sealed class EnemyBoss : EnemyBase
{
    // A heavy boss shrugs off the hits in between, so steady fire can't hold him off for ever.
    private const double FlinchEverySeconds = 2.5;

    private double m_LastFlinchAt = double.NegativeInfinity;

    protected override void OnAttackUpdate() => PlayAttackFrames(strikeTenth: 6);

    protected override bool FlinchesNow()
    {
        if (lowWeight)
        {
            return true;
        }

        if (Time.GameSeconds - m_LastFlinchAt < FlinchEverySeconds)
        {
            return false;
        }

        m_LastFlinchAt = Time.GameSeconds;
        return true;
    }

    protected override void OnHitEnter()
    {
        base.OnHitEnter();
        if (lowWeight)
        {
            KnockBack(0.3f);
        }
    }

    // A heavy boss flinches in his stride and doesn't stop.
    protected override void OnHitUpdate()
    {
        if (!lowWeight && !getInAtkArea)
        {
            Walk();
        }

        base.OnHitUpdate();
    }
}
