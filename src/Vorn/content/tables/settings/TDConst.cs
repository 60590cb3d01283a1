/*
 * Keeps a constant as text and as two numbers derived from it, so that queries needn't parse it
 * again. The schema files the row by its Key cell, not by its Id.
 */
namespace Vorn;

/// <summary>One constant of the game.</summary>
public sealed class TDConst : TDRow<TDConst, string>, ITableRow<TDConst, string>
{
    private int m_Id;
    private string m_Key = "";
    private string m_Value = "";
    private int m_IntVal;
    private float m_FloatVal;

    public static TableSchema<TDConst, string> schema { get; } = new(
        "const",
        row => row.m_Key,
        ("Id", (row, cells) => row.m_Id = cells.ReadInt()),
        ("Key", (row, cells) => row.m_Key = cells.ReadString()),
        ("Value", (row, cells) => row.m_Value = cells.ReadString()))
    {
        missLevel = LogLevel.Error,
    };

    public int id => m_Id;

    public string key => m_Key;

    public string value => m_Value;

    public int IntVal => m_IntVal;

    public float FloatVal => m_FloatVal;

    public string StringVal => m_Value;

    public int GetFieldTypeInNew(string fieldName) => 0;

    /// <summary>
    /// Needs the Value cell to be read first. Until this runs both numbers are 0, whatever the text
    /// says.
    /// </summary>
    public override void Reset() => (m_IntVal, m_FloatVal) = (Helper.String2Int(m_Value), Helper.String2Float(m_Value));
}
