using System.Text;

namespace Vorn;

/// <summary>
/// A cursor over the cells of a table file. Its first line sets the number of columns, the second gives their types, the third
/// their names, and the rest are rows. A line that lacks a cell which is read throws.
/// </summary>
public class DataStreamReader
{
    public const int FILETYPE_ROW = 1;
    public const int FIELDNAME_ROW = 2;
    public const int SCHEME_ROW_LEN = 3;

    private const char UNDECODABLE = '\uFFFD';

    private readonly TxtReader? m_TxtReader;
    private readonly string[] m_SchemeNames = [];
    private readonly int m_Col;
    private int m_CurRow;
    private int m_CurCol;
    private FieldType[] m_FieldTypes = [];

    /// <summary>Without data, every read throws.</summary>
    public DataStreamReader(byte[]? data)
    {
        if (data == null)
        {
            return;
        }

        m_TxtReader = new TxtReader();
        m_TxtReader.ParseData(Encoding.UTF8.GetString(data), 0, FIELDNAME_ROW);
        m_SchemeNames = m_TxtReader.GetColName();
        m_Col = m_TxtReader.GetCols();
        if (m_SchemeNames.Length < m_Col)
        {
            throw new InvalidDataException($"The table has {m_Col} columns, but its third line names {m_SchemeNames.Length}.");
        }

        PreReadFieldType();
        SkipSchemeName();
    }

    public enum FieldType
    {
        Unkown,
        Int,
        Float,
        String,
        Vector2,
        Vector3,
        Bool,
    }

    public FieldType[] fieldTypes => m_FieldTypes;

    private TxtReader text => m_TxtReader ?? throw new InvalidDataException("The table has no file.");

    private string[] columnNames => m_SchemeNames[..m_Col];

    /// <summary>Whether the header or the first row is incomplete or no text. A header alone is a sound, empty table.</summary>
    public static bool IsDamagedBeforeAnyRow(byte[] data)
    {
        var lines = new TxtReader();
        lines.ParseData(Encoding.UTF8.GetString(data), 0, FIELDNAME_ROW);
        int needed = lines.GetRows() == SCHEME_ROW_LEN && data[^1] == '\n' ? SCHEME_ROW_LEN : SCHEME_ROW_LEN + 1;
        return lines.GetRows() < needed || Enumerable.Range(0, needed).Select(lines.GetARow).Any(IsDamaged);

        bool IsDamaged(string[] cells) => cells.Length < lines.GetCols() || cells.Any(cell => cell.Contains(UNDECODABLE));
    }

    public void PreReadFieldType() => m_FieldTypes = Array.ConvertAll(columnNames, name => text.ReadString(FILETYPE_ROW, name) switch
    {
        "bool" => FieldType.Bool,
        "int" => FieldType.Int,
        "float" => FieldType.Float,
        "string" => FieldType.String,
        _ => FieldType.Unkown,
    });

    public int GetRowCount() => text.GetRows() - SCHEME_ROW_LEN;

    public string[] GetSchemeName() => m_SchemeNames;

    public void SkipSchemeName() => m_CurRow += SCHEME_ROW_LEN;

    public FieldType NextFiledType() => m_FieldTypes[m_CurCol];

    /// <summary>For each column, the map's value for its name, or -1.</summary>
    public int[] GetFieldIndex(IReadOnlyDictionary<string, int> fieldSourceMap) =>
        Array.ConvertAll(columnNames, name => fieldSourceMap.GetValueOrDefault(name, -1));

    /// <summary>Logs the columns that only the file has, and those that only the map has.</summary>
    public void CheckFieldMatch(IReadOnlyDictionary<string, int> fieldSourceMap, string tableName)
    {
        foreach (string name in columnNames.Where(name => !fieldSourceMap.ContainsKey(name)))
        {
            Log.w("Found a new Field :{0} In {1}", name, tableName);
        }

        foreach (string name in fieldSourceMap.Keys.Except(columnNames))
        {
            Log.e("Field :{0}  removed In {1}", name, tableName);
        }
    }

    /// <summary>The column to read next; or -1 at the end of the row, which also moves on to the next row.</summary>
    public int MoreFieldOnRow()
    {
        if (m_CurCol < m_Col)
        {
            return m_CurCol;
        }

        m_CurRow++;
        m_CurCol = 0;
        return -1;
    }

    public void SkipField() => m_CurCol++;

    public string ReadString() => text.ReadString(m_CurRow, TakeColumn());

    public int ReadInt() => text.ReadInt(m_CurRow, TakeColumn());

    public float ReadFloat() => text.ReadFloat(m_CurRow, TakeColumn());

    public bool ReadBool() => text.ReadBool(m_CurRow, TakeColumn());

    public Vector2 ReadVector2() => Helper.String2Vector2(ReadString());

    public Vector3 ReadVector3() => Helper.String2Vector3(ReadString());

    private string TakeColumn() => m_SchemeNames[m_CurCol++];
}
