/*
 * Maps the achievement table to rows that other code can only read. The schema names the table,
 * takes m_Id as the key and pairs each column with a setter that reads one cell into a private
 * field, which a property then exposes.
 */
using Vorn;

namespace Halden.Game;

/// <summary>One achievement, with its conditions and its reward.</summary>
public sealed class TDAchievement : TDRow<TDAchievement, int>, ITableRow<TDAchievement, int>
{
    private int m_Id;
    private int m_Group;
    private int m_RewardGold;
    private string m_Describe = "";
    private int m_Condition1;
    private int m_Title;
    private int m_Condition2;

    /// <summary>
    /// The key is taken from the filled row, so it is 0 until the Id setter has run. A new column
    /// needs a field, a setter here and a property.
    /// </summary>
    public static TableSchema<TDAchievement, int> schema { get; } = new(
        "achievement",
        row => row.m_Id,
        ("Id", (row, cells) => row.m_Id = cells.ReadInt()),
        ("Group", (row, cells) => row.m_Group = cells.ReadInt()),
        ("RewardGold", (row, cells) => row.m_RewardGold = cells.ReadInt()),
        ("Describe", (row, cells) => row.m_Describe = cells.ReadString()),
        ("Condition1", (row, cells) => row.m_Condition1 = cells.ReadInt()),
        ("Title", (row, cells) => row.m_Title = cells.ReadInt()),
        ("Condition2", (row, cells) => row.m_Condition2 = cells.ReadInt()));

    public int id => m_Id;

    public int group => m_Group;

    public int rewardGold => m_RewardGold;

    public string describe => m_Describe;

    public int condition1 => m_Condition1;

    public int title => m_Title;

    public int condition2 => m_Condition2;
}
