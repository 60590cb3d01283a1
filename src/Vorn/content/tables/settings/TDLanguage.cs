namespace Vorn;

/// <summary>One text of a language file. The first two cells are key and text, whatever their columns are called.</summary>
public sealed class TDLanguage : TDRow<TDLanguage, string>, ITableRow<TDLanguage, string>
{
    private string m_Id = "";
    private string m_Value = "";

    public static TableSchema<TDLanguage, string> schema { get; } = new(
        "language",
        row => row.m_Id,
        ("Id", (row, cells) => row.m_Id = cells.ReadString()),
        ("Value", (row, cells) => row.m_Value = cells.ReadString().Replace("\\n", "\n")))
    {
        isOptional = true,
    };

    public string id => m_Id;

    public string value => m_Value;

    public override void ReadRow(DataStreamReader dataR, int[] filedIndex) =>
        base.ReadRow(dataR, [.. filedIndex.Select((_, column) => column < schema.columns.Length ? column : -1)]);
}
