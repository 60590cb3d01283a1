using Halden.Game;

/// <summary>The shop's preview. It wears what is chosen there, and dresses the level's character alike.</summary>
public sealed class PlayerShop : PreviewModel
{
    private static GamePlayManager Game => GamePlayManager.instance;

    public void SetEquipShow(int id, string matName)
    {
        if (!string.IsNullOrEmpty(matName) && !Game.equipMatDict.ContainsKey(id))
        {
            EngineLog.Error("外部加载");
        }

        Game.playerCtl.SetEquipShow(id, Wardrobe.ShowEquip(id, MaterialOf(id, matName), ShopPanel.Instance.curSelectHeadId));
    }

    public void SetHeadShow(int id, string objName)
    {
        Wardrobe.ShowHead(id, objName, ShopPanel.Instance.curSelectEquipId);
        Game.playerCtl.SetHeadShow(id, objName);
    }
}
