namespace Vorn;

/// <summary>The columns of a guide step, which two tables share.</summary>
public abstract class TDGuideStepBase<TRow> : TDRow<TRow, int>
    where TRow : TDGuideStepBase<TRow>, ITableRow<TRow, int>
{
    private int m_Id;
    private int m_GuideID;
    private string m_Trigger = "";
    private string m_Command = "";
    private string m_CommonParam = "";
    private int m_RequireStepId;
    private bool m_KeyFrame;

    public int id => m_Id;

    public int guideID => m_GuideID;

    public string trigger => m_Trigger;

    public string command => m_Command;

    public string commonParam => m_CommonParam;

    /// <summary>A step that must have been reached first; 0 or less for none.</summary>
    public int requireStepId => m_RequireStepId;

    /// <summary>Whether the guide resumes from this step once it has been passed.</summary>
    public bool keyFrame => m_KeyFrame;

    protected static TableSchema<TRow, int> SchemaOf(string fileName) => new(
        fileName,
        row => row.m_Id,
        ("Id", (row, cells) => row.m_Id = cells.ReadInt()),
        ("GuideID", (row, cells) => row.m_GuideID = cells.ReadInt()),
        ("Trigger", (row, cells) => row.m_Trigger = cells.ReadString()),
        ("Command", (row, cells) => row.m_Command = cells.ReadString()),
        ("CommonParam", (row, cells) => row.m_CommonParam = cells.ReadString()),
        ("RequireStepId", (row, cells) => row.m_RequireStepId = cells.ReadInt()),
        ("KeyFrame", (row, cells) => row.m_KeyFrame = cells.ReadBool()));
}
