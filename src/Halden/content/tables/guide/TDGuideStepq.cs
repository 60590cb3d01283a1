/*
 * Holds one row of the guide_stepq table. The shared schema names the table, picks the row's key
 * and pairs each column with a reader that fills a private field; the properties then expose those
 * fields read-only.
 */
using Vorn;

namespace Halden.Game;

/// <summary>One step of the game's own table of guide steps.</summary>
public sealed class TDGuideStepq : TDRow<TDGuideStepq, int>, ITableRow<TDGuideStepq, int>
{
    private int m_Id;
    private int m_GuideID;
    private string m_Trigger = "";
    private string m_Command = "";
    private string m_CommonParam = "";
    private int m_RequireStepId;
    private bool m_KeyFrame;

    /// <summary>
    /// The key comes from m_Id, so it is right only after the Id cell has been read. A new column
    /// needs a field and an entry here, whose read call must suit the cell's type.
    /// </summary>
    public static TableSchema<TDGuideStepq, int> schema { get; } = new(
        "guide_stepq",
        row => row.m_Id,
        ("Id", (row, cells) => row.m_Id = cells.ReadInt()),
        ("GuideID", (row, cells) => row.m_GuideID = cells.ReadInt()),
        ("Trigger", (row, cells) => row.m_Trigger = cells.ReadString()),
        ("Command", (row, cells) => row.m_Command = cells.ReadString()),
        ("CommonParam", (row, cells) => row.m_CommonParam = cells.ReadString()),
        ("RequireStepId", (row, cells) => row.m_RequireStepId = cells.ReadInt()),
        ("KeyFrame", (row, cells) => row.m_KeyFrame = cells.ReadBool()));

    public int id => m_Id;

    public int guideID => m_GuideID;

    public string trigger => m_Trigger;

    public string command => m_Command;

    public string commonParam => m_CommonParam;

    public int requireStepId => m_RequireStepId;

    public bool keyFrame => m_KeyFrame;
}
