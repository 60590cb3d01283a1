namespace Vorn;

/// <summary>Counts of items by id, for use inside a data class whose dirty flag it shares.</summary>
public sealed class ItemPairHandler : DataDirtyHandler
{
    /// <summary>The pairs, under their name in the save file.</summary>
    public List<ItemPair>? a;

    private Dictionary<int, ItemPair>? m_ItemMap;

    private List<ItemPair> pairs => a ??= [];

    public Dictionary<int, ItemPair> GetItemMap()
    {
        if (m_ItemMap == null)
        {
            m_ItemMap = [];
            foreach (var pair in pairs)
            {
                pair.SetDirtyRecorder(m_Recorder);
                m_ItemMap.TryAdd(pair.GetItemID(), pair);
            }
        }

        return m_ItemMap;
    }

    public ItemPair? GetItemPair(int itemID) => GetItemMap().GetValueOrDefault(itemID);

    public int GetItemCount(int itemID) => GetItemPair(itemID)?.GetItemCount() ?? 0;

    public void AddItemCount(int itemID, int count) => (GetItemPair(itemID) ?? AddItemPair(itemID)).AddItemCount(count);

    /// <exception cref="ArgumentException">The item has a pair already.</exception>
    public ItemPair AddItemPair(int itemID)
    {
        var pair = new ItemPair();
        GetItemMap().Add(itemID, pair);
        pairs.Add(pair);
        pair.SetDirtyRecorder(m_Recorder);
        pair.SetItemID(itemID);
        return pair;
    }
}
