/// <summary>Marks the stretch in front of the castle where enemies stop walking and attack.</summary>
public sealed class AtkCollider : Behaviour
{
    protected override void OnTriggerEnter(Collider other) => Tell(other, nameof(EnemyBase.InAttackArea));

    protected override void OnTriggerExit(Collider other) => Tell(other, nameof(EnemyBase.OutAttackArea));

    private static void Tell(Collider other, string message)
    {
        if (other.Tag == Tags.AtkArea)
        {
            other.SceneObject.SendUp(message);
        }
    }
}
