/*
 * Pairs a key with its raw text, which stays unconverted here because the same cell may be queried
 * from TDRemoteConfigTable as a number, a string or a list.
 */
namespace Vorn;

/// <summary>One setting that can be changed remotely.</summary>
public sealed class TDRemoteConfig : TDRow<TDRemoteConfig, string>, ITableRow<TDRemoteConfig, string>
{
    private string m_Id = "";
    private string m_Value = "";

    public static TableSchema<TDRemoteConfig, string> schema { get; } = new(
        "remote_config",
        row => row.m_Id,
        ("Id", (row, cells) => row.m_Id = cells.ReadString()),
        ("Value", (row, cells) => row.m_Value = cells.ReadString()));

    public string id => m_Id;

    public string value => m_Value;
}
