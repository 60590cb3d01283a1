namespace Vorn;

/// <summary>One guide of the tutorial.</summary>
public sealed class TDGuide : TDRow<TDGuide, int>, ITableRow<TDGuide, int>
{
    private int m_Id;
    private string m_Trigger = "";
    private string m_CommonParam = "";
    private int m_RequireGuideId;
    private string m_JumpTrigger = "";

    public static TableSchema<TDGuide, int> schema { get; } = new(
        "guide",
        row => row.m_Id,
        ("Id", (row, cells) => row.m_Id = cells.ReadInt()),
        ("Trigger", (row, cells) => row.m_Trigger = cells.ReadString()),
        ("CommonParam", (row, cells) => row.m_CommonParam = cells.ReadString()),
        ("RequireGuideId", (row, cells) => row.m_RequireGuideId = cells.ReadInt()),
        ("JumpTrigger", (row, cells) => row.m_JumpTrigger = cells.ReadString()))
    {
        missLevel = LogLevel.Error,
    };

    public int id => m_Id;

    public string trigger => m_Trigger;

    /// <summary>Parameters that triggers and commands refer to as "#" and a number.</summary>
    public string commonParam => m_CommonParam;

    /// <summary>A guide that must be finished first; 0 or less for none.</summary>
    public int requireGuideId => m_RequireGuideId;

    /// <summary>Triggers that finish the guide without running it.</summary>
    public string jumpTrigger => m_JumpTrigger;
}
