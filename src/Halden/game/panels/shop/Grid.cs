/*
 * Ties a shop cell to a skin: SetGrid makes or reuses the cell's GridItem, fills it and caches the
 * lock state, which OnGridClick then reads. A click on the chosen cell passes null to ShopPanel,
 * which moves the frame. ShopPanel.Instance must be set before SetGrid makes an item.
 */
using Halden.Game;

/// <summary>A cell of the shop. A click chooses its skin, if that is owned, or takes the choice back.</summary>
public sealed class Grid : Behaviour
{
    public SkinKind kind;
    public int Id;
    public bool isUnlock;
    public GridItem? item;

    public void SetGrid(int id, SkinKind skinKind)
    {
        if (id == Id)
        {
            return;
        }

        (Id, kind) = (id, skinKind);
        item ??= ShopPanel.Instance.itemPrefab.Copy(Transform).RequireComponent<GridItem>();
        item.SetItem(id, kind);
        UpdateLock();
    }

    public void UpdateLock()
    {
        // Cached for OnGridClick, so call this again after an unlock.
        isUnlock = GamePlayManager.instance.CheckUnlock(Id, kind);
        item?.ShowLock(!isUnlock);
    }

    public void ShowFrame(bool chosen) => Transform.GetChild(1).SceneObject.SetActive(chosen);

    public void OnGridClick()
    {
        var shop = ShopPanel.Instance;
        if (isUnlock && kind == SkinKind.Head)
        {
            shop.SetCurSelectHead(shop.curSelectHeadGrid == this ? null : this);
        }
        else if (isUnlock)
        {
            shop.SetCurSelectEquip(shop.curSelectEquipGrid == this ? null : this);
        }
    }
}
