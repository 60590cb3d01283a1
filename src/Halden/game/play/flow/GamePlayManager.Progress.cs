/*
 * Keeps the player's progress in public fields and copies it to and from StoredSettings.
 * LoadProgress fills the fields as the manager wakes, replacing values that are out of range or
 * name a skin the catalogue lacks. After that the two ways of saving differ: skin changes and
 * unlocks are stored at once, while diamonds and level counters change only in memory until
 * SaveData runs, at the latest when the app quits.
 */
using System.Text.Json;
using Halden.Game;
using Vorn;

// What is kept between runs of the game: diamonds, level counters, owned and worn skins, and the three switches.
public sealed partial class GamePlayManager
{
    public const string MusicKey = "Music_Velbin";
    public const string SoundKey = "Sound_Velbin";
    public const string BuzzKey = "BuzzState";

    private const string DimondKey = "Dimond_Velbin";
    public const string LevelKey = "Level_Velbin";
    public const string LevelForShowKey = "LevelForShow_Velbin";
    private const string EquipKey = "CurEquipId_Velbin";
    private const string HeadKey = "CurHeadId_Velbin";
    public const string MaskHeadKey = "MaskHeadId_Velbin";
    private const string EquipListKey = "EquipUnlockList_Velbin";
    private const string HeadListKey = "HeadUnlockList_Velbin";

    public int m_DimondNum;

    /// <summary>From 1 to <see cref="LevelCount"/>; it names the scene.</summary>
    public int m_CurLevelNum = 1;

    /// <summary>The number that the player sees; it keeps counting when the levels start over.</summary>
    public int levelNumForShow = 1;

    public List<int> equipUnlockList = [];
    public List<int> headUnlockList = [];
    public int curEquipId = Wardrobe.DefaultEquipId;
    public int curHeadId = Wardrobe.DefaultHeadId;

    /// <summary>The next head to be won, which the win panel shows as a silhouette.</summary>
    public int maskHeadId = Wardrobe.DefaultHeadId;

    public int buzzFlag = 1;
    public bool m_MusicOn = true;
    public bool m_SoundOn = true;

    public int DimondNum { get => m_DimondNum; set => m_DimondNum = value; }

    public int CurLevelNum { get => m_CurLevelNum; set => m_CurLevelNum = value; }

    /// <summary>
    /// Leaves out the three switches, which LoadProgress reads under their own keys.
    /// </summary>
    public void SaveData()
    {
        StoredSettings.SetInt(DimondKey, m_DimondNum);
        StoredSettings.SetInt(LevelKey, m_CurLevelNum);
        StoredSettings.SetInt(LevelForShowKey, levelNumForShow);
        StoredSettings.SetInt(EquipKey, curEquipId);
        StoredSettings.SetInt(HeadKey, curHeadId);
        StoreIds(EquipListKey, equipUnlockList);
        StoreIds(HeadListKey, headUnlockList);
        StoredSettings.SetInt(MaskHeadKey, maskHeadId);
    }

    public void AddLevel(bool save)
    {
        // After level 16 the scene number returns to 1 while the shown number goes on to 17.
        m_CurLevelNum = m_CurLevelNum >= LevelCount ? 1 : m_CurLevelNum + 1;
        levelNumForShow++;
        if (save)
        {
            SaveData();
        }
    }

    /// <summary>Pays from the balance in memory. False, with nothing paid, when there isn't enough.</summary>
    public bool ReduceDimondNum(int num)
    {
        // A price equal to the balance is allowed and leaves 0.
        if (num > m_DimondNum)
        {
            return false;
        }

        m_DimondNum -= num;
        // Sent after the subtraction, so a listener that reads the balance gets the new one.
        EventSystem.S.Send(EventID.OnAddDimondNum, 0);
        return true;
    }

    public void UnlockEquip(int id) => Unlock(EquipListKey, equipUnlockList, id);

    public void UnlockHead(int id) => Unlock(HeadListKey, headUnlockList, id);

    public bool CheckUnlock(int id, SkinKind kind) => (kind == SkinKind.Equip ? equipUnlockList : headUnlockList).Contains(id);

    public void SetEquip(int id) => StoredSettings.SetInt(EquipKey, curEquipId = id);

    public void SetHead(int id) => StoredSettings.SetInt(HeadKey, curHeadId = id);

    /// <summary>One of the heads that aren't owned yet, at random; null when all are.</summary>
    public int? DrawLockedHead() =>
        headList.Select(head => head.Id).Except(headUnlockList).ToList() is [_, ..] locked ? locked[Rng.Range(0, locked.Count)] : null;

    /// <summary>
    /// Once every head is owned there is none left to draw, and the default head stands in.
    /// </summary>
    public void RandMaskHeadId() => StoredSettings.SetInt(MaskHeadKey, maskHeadId = DrawLockedHead() ?? Wardrobe.DefaultHeadId);

    private static void Unlock(string key, List<int> owned, int id)
    {
        // An id already owned changes nothing and writes nothing, which lets the manager unlock
        // the default skins at each wake.
        if (!owned.Contains(id))
        {
            owned.Add(id);
            owned.Sort();
            StoreIds(key, owned);
        }
    }

    /// <summary>
    /// Writes a JSON array, such as [1,4,9], or [] for an empty list, which is the form ReadIds
    /// parses.
    /// </summary>
    private static void StoreIds(string key, List<int> ids) => StoredSettings.SetString(key, $"[{string.Join(',', ids)}]");

    /// <summary>
    /// A rejected value is replaced only in memory; the stored one stays until something saves that
    /// key again. The fallback itself isn't checked.
    /// </summary>
    private static int ReadInt(string key, int fallback, Func<int, bool> isSound)
    {
        int value = StoredSettings.GetInt(key, fallback);
        if (isSound(value))
        {
            return value;
        }

        Log.w("The stored {0} of {1} is out of range; it goes back to {2}.", key, value, fallback);
        return fallback;
    }

    private static List<int> ReadIds(string key, Func<int, bool> exists)
    {
        try
        {
            using var stored = JsonDocument.Parse(StoredSettings.GetString(key, "[]"));
            // Unknown ids and repeats are dropped and the rest sorted, so [3,1,3] gives 1 and 3 if
            // both exist. An element that isn't a whole number in int range throws, and the whole
            // list is then given up, not just that element. The list is built inside the try, so
            // these errors are caught.
            return [.. stored.RootElement.EnumerateArray().Select(id => id.GetInt32()).Where(exists).Distinct().Order()];
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            Log.w("The stored {0} is damaged; it starts afresh.", key);
            return [];
        }
    }

    /// <summary>
    /// Needs the catalogue loaded first: with empty lists every skin id would look unknown and the
    /// owned skins would be lost. An empty unlock list is fine here, because the manager unlocks
    /// the default skins right afterwards.
    /// </summary>
    private void LoadProgress()
    {
        buzzFlag = StoredSettings.GetInt(BuzzKey, 1);
        m_MusicOn = StoredSettings.GetInt(MusicKey, 1) == 1;
        m_SoundOn = StoredSettings.GetInt(SoundKey, 1) == 1;
        m_DimondNum = ReadInt(DimondKey, 0, balance => balance >= 0);
        m_CurLevelNum = ReadInt(LevelKey, 1, level => level is >= 1 and <= LevelCount);
        // The largest int is refused because AddLevel would overflow it on the next increment.
        levelNumForShow = ReadInt(LevelForShowKey, 1, level => level is >= 1 and < int.MaxValue);
        // NoneId is in no catalogue check, so it is let through by name: wearing nothing is a
        // valid choice. The mask head below has no such exception.
        curEquipId = ReadInt(EquipKey, Wardrobe.DefaultEquipId, id => id == Wardrobe.NoneId || IsEquip(id));
        curHeadId = ReadInt(HeadKey, Wardrobe.DefaultHeadId, id => id == Wardrobe.NoneId || IsHead(id));
        maskHeadId = ReadInt(MaskHeadKey, Wardrobe.DefaultHeadId, IsHead);
        equipUnlockList = ReadIds(EquipListKey, IsEquip);
        headUnlockList = ReadIds(HeadListKey, IsHead);

        bool IsEquip(int id) => GetEquipInfoById(id) != null;
        bool IsHead(int id) => GetHeadInfoById(id) != null;
    }
}
