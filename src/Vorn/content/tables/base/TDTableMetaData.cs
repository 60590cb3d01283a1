namespace Vorn;

/// <summary>What the reader thread needs to know of a table: its file's name and how to parse it.</summary>
public class TDTableMetaData(DTableOnParse? onParse, string tableName)
{
    public DTableOnParse? onParse { get; } = onParse;

    /// <summary>Without folder and extension.</summary>
    public string tableName { get; set; } = tableName;
}
