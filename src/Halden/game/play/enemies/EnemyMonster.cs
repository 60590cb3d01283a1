/// <summary>An ordinary marching enemy, which every hit pushes a step back.</summary>
public sealed class EnemyMonster : EnemyBase
{
    protected override void OnAttackUpdate() => PlayAttackFrames(strikeTenth: 4);

    protected override void OnHitEnter()
    {
        base.OnHitEnter();
        KnockBack(1f);
    }
}
