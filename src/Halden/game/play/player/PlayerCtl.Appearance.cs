// Colour, size and skins. A skin put on here lasts for this level and is never stored.
public sealed partial class PlayerCtl
{
    private const int ButtMorph = 0;
    private const int FullSize = 100;

    public readonly Dictionary<int, SceneObject> curHeadObjDict = [];

    public SkinnedMeshRenderer bodySkinMeshRenderer;
    public SkinnedMeshRenderer[] equipSkinMeshRenderer = [];
    public Transform head;
    public Material[] playerMats = [];

    /// <summary>The butt's size as it is shown, in percent.</summary>
    public int playerInitAssSize;

    public int equipId = Wardrobe.DefaultEquipId;
    public int headId;

    private Wardrobe Wardrobe => new(equipSkinMeshRenderer, head, curHeadObjDict);

    public void InitProperty() => UpdateColorShow();

    public void UpdateColorShow() => bodySkinMeshRenderer.Material = playerMats[(int)playerColorKind];

    public void SetColorKind(ColorKind kind)
    {
        playerColorKind = kind;
        UpdateColorShow();
    }

    public void SetAssSize(int percent)
    {
        if (percent is < 0 or > FullSize)
        {
            return;
        }

        playerInitAssSize = percent;
        bodySkinMeshRenderer.SetMorphWeight(ButtMorph, percent);
        foreach (var outfit in equipSkinMeshRenderer)
        {
            outfit.SetMorphWeight(ButtMorph, percent);
        }
    }

    /// <summary>Puts on a skin of the catalogue; an id that isn't in it takes that kind of skin off.</summary>
    public void Equip(int id, SkinKind kind)
    {
        if (kind == SkinKind.Head)
        {
            SetHeadShow(id, Game.GetHeadInfoById(id)?.MatName ?? "");
        }
        else if (kind == SkinKind.Equip)
        {
            SetEquipShow(id, Game.GetEquipInfoById(id) is { } outfit ? Game.GetEquipMat(id, outfit.MatName) : null);
        }
    }

    public void SetEquipShow(int id, Material? material) => Wardrobe.ShowEquip(equipId = id, material, headId);

    public void SetHeadShow(int id, string objName) => Wardrobe.ShowHead(headId = id, objName, equipId);

    private void ShowAssNum() => SetAssSize(curAssNum * FullSize / maxAssNeedNum);
}
