/// <summary>A level's single, big enemy: slower to strike and hard to push back.</summary>
public sealed class EnemyBoss : EnemyBase
{
    protected override void OnAttackUpdate() => PlayAttackFrames(strikeTenth: 6);

    protected override void OnHitEnter()
    {
        base.OnHitEnter();
        if (lowWeight)
        {
            KnockBack(0.3f);
        }
    }
}
