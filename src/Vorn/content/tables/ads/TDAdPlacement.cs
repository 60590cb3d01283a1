namespace Vorn;

/// <summary>A place in the game that shows ads.</summary>
public sealed class TDAdPlacement : TDRow<TDAdPlacement, string>, ITableRow<TDAdPlacement, string>
{
    private string m_Id = "";
    private string m_AdInterface0 = "";
    private string m_AdInterface1 = "";
    private bool m_IsEnable;
    private bool m_RewardWhenDisable;
    private int m_DisplayPrecent;
    private int m_TimeInterval;
    private int m_TimeIntervalGroup;
    private int m_MaxWaitTime;

    public static TableSchema<TDAdPlacement, string> schema { get; } = new(
        "ad_placement",
        row => row.m_Id,
        ("Id", (row, cells) => row.m_Id = cells.ReadString()),
        ("AdInterface0", (row, cells) => row.m_AdInterface0 = cells.ReadString()),
        ("AdInterface1", (row, cells) => row.m_AdInterface1 = cells.ReadString()),
        ("IsEnable", (row, cells) => row.m_IsEnable = cells.ReadBool()),
        ("RewardWhenDisable", (row, cells) => row.m_RewardWhenDisable = cells.ReadBool()),
        ("DisplayPrecent", (row, cells) => row.m_DisplayPrecent = cells.ReadInt()),
        ("TimeInterval", (row, cells) => row.m_TimeInterval = cells.ReadInt()),
        ("TimeIntervalGroup", (row, cells) => row.m_TimeIntervalGroup = cells.ReadInt()),
        ("MaxWaitTime", (row, cells) => row.m_MaxWaitTime = cells.ReadInt()));

    public string id => m_Id;

    public string adInterface0 => m_AdInterface0;

    /// <summary>The interface to try when the first has no ad ready.</summary>
    public string adInterface1 => m_AdInterface1;

    public bool isEnable => m_IsEnable;

    /// <summary>The result that a disabled placement reports.</summary>
    public bool rewardWhenDisable => m_RewardWhenDisable;

    public int displayPrecent => m_DisplayPrecent;

    /// <summary>The least seconds of real time between two shows; 0 or less for no limit.</summary>
    public int timeInterval => m_TimeInterval;

    /// <summary>Placements of one group share their last show time; below 0 a placement keeps its own.</summary>
    public int timeIntervalGroup => m_TimeIntervalGroup;

    /// <summary>In seconds; from 1 on, the displayer waits for an ad that is still loading.</summary>
    public int maxWaitTime => m_MaxWaitTime;
}
