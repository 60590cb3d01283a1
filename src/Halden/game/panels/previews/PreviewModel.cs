using Vorn;

/// <summary>A model of the runner that tries skins on outside a level.</summary>
public abstract class PreviewModel : Behaviour
{
    public readonly Dictionary<int, SceneObject> curHeadObjDict = [];

    public Transform head;
    public SkinnedMeshRenderer[] equipSkinMeshRenderer = [];

    protected Wardrobe Wardrobe => new(equipSkinMeshRenderer, head, curHeadObjDict);

    /// <summary>An outfit's material; null for an empty name, which means no outfit.</summary>
    protected static Material? MaterialOf(int id, string matName) =>
        string.IsNullOrEmpty(matName) ? null : GamePlayManager.instance.GetEquipMat(id, matName);

    protected override void OnWake() => SceneObject.SetAllLayer(Layers.Preview);
}
