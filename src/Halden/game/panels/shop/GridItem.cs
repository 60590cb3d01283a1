/// <summary>The picture of a skin in a cell of the shop, with its lock.</summary>
public sealed class GridItem : Behaviour
{
    public SkinKind kind;
    public int Id;
    public string NickName = "";
    /// <summary>
    /// ShopPanel hands this to PlayerShop when the cell is chosen.
    /// </summary>
    public string MatName = "";
    public Image icon;

    /// <summary>
    /// An id that has no info for its kind leaves NickName, MatName and the sprite as they were.
    /// </summary>
    public void SetItem(int id, SkinKind skinKind)
    {
        var game = GamePlayManager.instance;
        (Id, kind) = (id, skinKind);
        if (kind == SkinKind.Head && game.GetHeadInfoById(id) is { } head)
        {
            (NickName, MatName, icon.Sprite) = (head.NickName, head.MatName, game.GetHeadSpriteByName(head.MatName));
        }
        else if (kind == SkinKind.Equip && game.GetEquipInfoById(id) is { } equip)
        {
            (NickName, MatName, icon.Sprite) = (equip.NickName, equip.MatName, game.GetEquipSpriteByName(equip.MatName));
        }
    }

    /// <summary>
    /// Found by position, so the lock has to stay the second child.
    /// </summary>
    public void ShowLock(bool locked) => Transform.GetChild(1).SceneObject.SetActive(locked);
}
