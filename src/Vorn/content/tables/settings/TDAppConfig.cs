namespace Vorn;

/// <summary>An app with its platform, or one attribute of an app.</summary>
public sealed class TDAppConfig : TDRow<TDAppConfig, string>, ITableRow<TDAppConfig, string>
{
    private string m_Id = "";
    private string m_Value = "";

    public static TableSchema<TDAppConfig, string> schema { get; } = new(
        "app_config",
        row => row.m_Id,
        ("Id", (row, cells) => row.m_Id = cells.ReadString()),
        ("Value", (row, cells) => row.m_Value = cells.ReadString()));

    public string id => m_Id;

    public string value => m_Value;
}
