namespace Vorn;

/// <summary>The tables to read at start-up and later, as the table module lists them.</summary>
public static class TableConfig
{
    public static TDTableMetaData[]? preLoadTableArray { get; set; }

    public static TDTableMetaData[]? delayLoadTableArray { get; set; }
}
