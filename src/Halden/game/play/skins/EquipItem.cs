/// <summary>A skin that lies on the road, to be worn for the rest of the run.</summary>
public sealed class EquipItem : Behaviour
{
    private const float DegreesPerSecond = 100f;

    public SkinKind kind;
    public int Id = Wardrobe.FullBodyEquipId;

    protected override void OnUpdate() => Transform.Rotate(Vector3.Up * DegreesPerSecond * Time.Delta);
}
