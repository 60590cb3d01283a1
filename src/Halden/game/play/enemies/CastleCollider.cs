/// <summary>The castle's body: an enemy whose attack reaches into it does its damage.</summary>
public sealed class CastleCollider : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.AtkTrigger)
        {
            other.SceneObject.SendUp(nameof(EnemyBase.OnAtkAnimEvent));
        }
    }
}
