namespace Vorn;

/// <summary>One ad unit of an ad network.</summary>
public sealed class TDAdConfig : TDRow<TDAdConfig, string>, ITableRow<TDAdConfig, string>
{
    private string m_Id = "";
    private int m_AdType;
    private string m_AdInterface = "";
    private string m_AdPlatform = "";
    private int m_Ecpm;
    private string m_Keyword = "";
    private int m_Gender;
    private string m_Birthday = "";
    private bool m_ForFamilies;
    private bool m_ForChild;
    private string m_UnitIDAndroid = "";
    private string m_UnitIDIos = "";
    private DateTime m_BirthdayTime;
    private bool m_IsBirthDayConfiged;

    public static TableSchema<TDAdConfig, string> schema { get; } = new(
        "ad_config",
        row => row.m_Id,
        ("Id", (row, cells) => row.m_Id = cells.ReadString()),
        ("AdType", (row, cells) => row.m_AdType = cells.ReadInt()),
        ("AdInterface", (row, cells) => row.m_AdInterface = cells.ReadString()),
        ("AdPlatform", (row, cells) => row.m_AdPlatform = cells.ReadString()),
        ("Ecpm", (row, cells) => row.m_Ecpm = cells.ReadInt()),
        ("Keyword", (row, cells) => row.m_Keyword = cells.ReadString()),
        ("Gender", (row, cells) => row.m_Gender = cells.ReadInt()),
        ("Birthday", (row, cells) => row.m_Birthday = cells.ReadString()),
        ("ForFamilies", (row, cells) => row.m_ForFamilies = cells.ReadBool()),
        ("ForChild", (row, cells) => row.m_ForChild = cells.ReadBool()),
        ("UnitIDAndroid", (row, cells) => row.m_UnitIDAndroid = cells.ReadString()),
        ("UnitIDIos", (row, cells) => row.m_UnitIDIos = cells.ReadString()))
    {
        nameInLog = "TDConfigTable",
    };

    public string id { get => m_Id; set => m_Id = value; }

    public int adType { get => m_AdType; set => m_AdType = value; }

    /// <summary>The ad interface that the unit serves.</summary>
    public string adInterface { get => m_AdInterface; set => m_AdInterface = value; }

    /// <summary>The key of the network's adapter, in lower case.</summary>
    public string adPlatform { get => m_AdPlatform; set => m_AdPlatform = value; }

    /// <summary>The expected revenue of a thousand impressions, by which units are ordered.</summary>
    public int ecpm { get => m_Ecpm; set => m_Ecpm = value; }

    public string keyword => m_Keyword;

    public int gender => m_Gender;

    /// <summary>Year, month and day, joined by "_".</summary>
    public string birthday => m_Birthday;

    public bool forFamilies => m_ForFamilies;

    public bool forChild => m_ForChild;

    public bool isBirthDayConfiged => m_IsBirthDayConfiged;

    /// <summary>The unit's id on this platform. Writing sets it for both.</summary>
    public string unitID { get => m_UnitIDAndroid; set => m_UnitIDAndroid = m_UnitIDIos = value; }

    public string unitIDIos => m_UnitIDIos;

    public DateTime GetBirthDayTime() => m_BirthdayTime;

    /// <summary>Throws when the birthday's three numbers are no date.</summary>
    public override void Reset()
    {
        m_AdPlatform = m_AdPlatform.ToLowerInvariant();
        if (Helper.String2IntArray(m_Birthday, "_") is [var year, var month, var day, ..])
        {
            m_BirthdayTime = new DateTime(year, month, day);
            m_IsBirthDayConfiged = true;
        }
    }
}
