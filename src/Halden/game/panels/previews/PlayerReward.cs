/// <summary>A preview that shows an outfit or a head without regard to the other.</summary>
public sealed class PlayerReward : PreviewModel
{
    public void SetEquipShow(int id, string matName) => Wardrobe.ShowEquip(id, MaterialOf(id, matName), Wardrobe.NoneId);

    public void SetHeadShow(int id, string objName) => Wardrobe.ShowHead(id, objName, Wardrobe.NoneId);
}
