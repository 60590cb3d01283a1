namespace Vorn;

/// <summary>The column types of a table that has no row class of its own.</summary>
public class TDUniversallySchemeHeader
{
    public Dictionary<string, int> fieldTypeIndex { get; } = [];

    public DataStreamReader.FieldType[] fieldTypes { get; set; } = [];

    public string tableName { get; set; } = "";

    public int GetFieldTypeIndex(string fieldName) => fieldTypeIndex.GetValueOrDefault(fieldName);
}
