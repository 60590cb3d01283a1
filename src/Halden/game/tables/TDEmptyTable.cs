/*
 * Maps the EmptyTable table to rows keyed by m_ID. The schema's setters copy one cell each into
 * the private fields, and the properties expose these without changing them.
 */
using Vorn;

namespace Halden.Game;

/// <summary>One reward for a range of levels.</summary>
public sealed class TDEmptyTable : TDRow<TDEmptyTable, int>, ITableRow<TDEmptyTable, int>
{
    private int m_ID;
    private int m_Times;
    /// <summary>
    /// Both bounds are kept just as read, so the code that uses the row decides whether the end
    /// levels count.
    /// </summary>
    private int m_MinLevel;
    private int m_MaxLevel;
    /// <summary>
    /// The text fields start as "" so that a row whose setters have not run gives empty text, not
    /// null.
    /// </summary>
    private string m_Reward = "";
    private string m_Desc = "";
    private string m_Icon = "";

    public static TableSchema<TDEmptyTable, int> schema { get; } = new(
        "EmptyTable",
        row => row.m_ID,
        ("ID", (row, cells) => row.m_ID = cells.ReadInt()),
        ("Times", (row, cells) => row.m_Times = cells.ReadInt()),
        ("MinLevel", (row, cells) => row.m_MinLevel = cells.ReadInt()),
        ("MaxLevel", (row, cells) => row.m_MaxLevel = cells.ReadInt()),
        ("Reward", (row, cells) => row.m_Reward = cells.ReadString()),
        ("Desc", (row, cells) => row.m_Desc = cells.ReadString()),
        ("Icon", (row, cells) => row.m_Icon = cells.ReadString()));

    public int iD => m_ID;

    public int times => m_Times;

    public int minLevel => m_MinLevel;

    public int maxLevel => m_MaxLevel;

    public string reward => m_Reward;

    public string desc => m_Desc;

    public string icon => m_Icon;
}
