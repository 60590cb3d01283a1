/*
 * Carries two text parameters under one key, left as strings because their meaning depends on
 * which row is asked for.
 */
namespace Vorn;

/// <summary>A text for sharing, the number of such texts, or a leaderboard's id.</summary>
public sealed class TDSocialAdapter : TDRow<TDSocialAdapter, string>, ITableRow<TDSocialAdapter, string>
{
    private string m_Id = "";
    private string m_Param1 = "";
    private string m_Param2 = "";

    public static TableSchema<TDSocialAdapter, string> schema { get; } = new(
        "social_adapter",
        row => row.m_Id,
        ("Id", (row, cells) => row.m_Id = cells.ReadString()),
        ("Param1", (row, cells) => row.m_Param1 = cells.ReadString()),
        ("Param2", (row, cells) => row.m_Param2 = cells.ReadString()))
    {
        // A missing key isn't logged by the table, since the code that asks reports it and would
        // otherwise do so twice.
        missLevel = LogLevel.None,
    };

    public string id => m_Id;

    public string param1 => m_Param1;

    public string param2 => m_Param2;
}
