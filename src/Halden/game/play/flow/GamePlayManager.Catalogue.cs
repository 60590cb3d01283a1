/*
 * Reads the outfit and head catalogues from JSON text assets and loads the icons and materials
 * that go with them. LoadCatalogue fills the shared lists once, as the manager wakes, and the
 * lookups then search them by id or name and give null when nothing matches. It has to run before
 * LoadProgress, which checks stored ids against these lists.
 */
using System.Text.Json;

// The outfits and heads that there are, with their materials and icons.
public sealed partial class GamePlayManager
{
    public readonly List<EquipEntity> equipList = [];
    public readonly List<HeadEntity> headList = [];
    public readonly List<Sprite> equipSpriteList = [];
    public readonly List<Sprite> headSpriteList = [];
    public readonly Dictionary<int, Material?> equipMatDict = [];

    /// <summary>Makes the full-body mesh show only the default head.</summary>
    public Material special1001HeadMat;

    /// <summary>Makes the full-body mesh show its outfit together with the default head.</summary>
    public Material special1001AllMat;

    public EquipEntity? GetEquipInfoById(int id) => equipList.Find(equip => equip.Id == id);

    public HeadEntity? GetHeadInfoById(int id) => headList.Find(head => head.Id == id);

    public Sprite? GetEquipSpriteByName(string name) => equipSpriteList.Find(sprite => sprite.Name == name);

    public Sprite? GetHeadSpriteByName(string name) => headSpriteList.Find(sprite => sprite.Name == name);

    /// <summary>An outfit's material, loaded by its name when the catalogue didn't bring it.</summary>
    public Material? GetEquipMat(int id, string matName)
    {
        if (!equipMatDict.TryGetValue(id, out var material))
        {
            // A load that finds nothing is kept as null too, so the same id isn't looked up in the
            // assets again.
            equipMatDict[id] = material = Assets.Load<Material>("Materials/Equips/" + matName);
        }

        return material;
    }

    private static List<T> ReadCatalogue<T>(string resource, string array, Func<int, string, string, T> create)
    {
        using var catalogue = JsonDocument.Parse(Assets.Require<TextAsset>(resource).Text);
        // The spread builds the whole list here, before the using disposes the document that the
        // entries read from. An entry without one of the three properties throws.
        return
        [
            .. catalogue.RootElement.GetProperty(array).EnumerateArray().Select(entry =>
                create(
                    entry.GetProperty("Id").GetInt32(), entry.GetProperty("NickName").ToString(), entry.GetProperty("MatName").ToString())),
        ];
    }

    private void LoadCatalogue()
    {
        equipList.AddRange(ReadCatalogue("Equip", "Equips", (id, name, material) => new EquipEntity(id, name, material)));
        // Called only to fill equipMatDict, so that later calls find each outfit's material there.
        equipList.ForEach(equip => GetEquipMat(equip.Id, equip.MatName));
        equipSpriteList.AddRange(Assets.LoadAll<Sprite>("EquipIcons/"));

        headList.AddRange(ReadCatalogue("Head", "Heads", (id, name, template) => new HeadEntity(id, name, template)));
        headSpriteList.AddRange(Assets.LoadAll<Sprite>("HeadIcons/"));
        special1001HeadMat = Assets.Require<Material>("Materials/Heads/Run_Yifu_001");
        special1001AllMat = Assets.Require<Material>("Materials/Run_Yifu_001");
    }
}
