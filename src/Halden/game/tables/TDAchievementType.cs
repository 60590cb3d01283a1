/*
 * Maps the achievement_type table to rows keyed by m_Id: the schema's setters fill the private
 * fields from the cells, and the properties only read them.
 */
using Vorn;

namespace Halden.Game;

/// <summary>One kind of achievement.</summary>
public sealed class TDAchievementType : TDRow<TDAchievementType, int>, ITableRow<TDAchievementType, int>
{
    private int m_Id;
    private string m_Process = "";

    public static TableSchema<TDAchievementType, int> schema { get; } = new(
        "achievement_type",
        row => row.m_Id,
        ("Id", (row, cells) => row.m_Id = cells.ReadInt()),
        ("Process", (row, cells) => row.m_Process = cells.ReadString()));

    public int id => m_Id;

    public string process => m_Process;
}
