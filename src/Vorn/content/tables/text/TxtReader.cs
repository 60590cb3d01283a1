namespace Vorn;

/// <summary>Cuts tab-separated text into lines and cells. Nothing is quoted; text after the last line feed is dropped.</summary>
public class TxtReader
{
    private readonly List<string[]> _lines = [];
    private string[] m_ColName = [];

    /// <param name="start_line">The first line to keep, counted from 1.</param>
    /// <param name="colNameLine">The line that names the columns, counted from 0 among all lines.</param>
    public bool ParseData(string? fileData, int start_line, int colNameLine)
    {
        if (fileData == null)
        {
            return false;
        }

        for (int i = 0, start = 0; fileData.IndexOf('\n', start) is >= 0 and var end; i++, start = end + 1)
        {
            if (i + 1 < start_line)
            {
                continue;
            }

            int textEnd = end > start && fileData[end - 1] == '\r' ? end - 1 : end;
            _lines.Add(fileData[start..textEnd].Split('\t'));
            if (i == colNameLine)
            {
                m_ColName = _lines[^1];
            }
        }

        return true;
    }

    public string[] GetColName() => m_ColName;

    /// <summary>The number of cells in the first line.</summary>
    public int GetCols() => _lines.Count == 0 ? 0 : _lines[0].Length;

    public int GetRows() => _lines.Count;

    public string[] GetARow(int row) => _lines[row];

    public string GetField(int row, int colomu) =>
        GetARow(row).ElementAtOrDefault(colomu) ?? throw new InvalidDataException($"Line {row + 1} has no cell {colomu + 1}.");

    public int GetColIndex(string? colName) => Array.IndexOf(m_ColName, colName);

    /// <summary>Null for an unknown row or column; throws when the row is too short.</summary>
    public string? GetData(int row, string? colName) =>
        row < _lines.Count && GetColIndex(colName) is >= 0 and var column ? GetField(row, column) : null;

    public string ReadString(int row, string? colName) => GetData(row, colName) ?? "";

    public int ReadInt(int row, string? colName) => Helper.String2Int(GetData(row, colName));

    public long ReadInt64(int row, string? colName) => Helper.String2Int64(GetData(row, colName));

    public float ReadFloat(int row, string? colName) => Helper.String2Float(GetData(row, colName));

    public bool ReadBool(int row, string? colName) => Helper.String2Bool(GetData(row, colName));

    public int[] ReadIntArray(int row, string? colName, char split) =>
        Array.ConvertAll(ReadStringArray(row, colName, split), Helper.String2Int);

    public long[] ReadInt64Array(int row, string? colName, char split) =>
        Array.ConvertAll(ReadStringArray(row, colName, split), Helper.String2Int64);

    public string[] ReadStringArray(int row, string? colName, char split)
    {
        string cell = ReadString(row, colName);
        return Helper.IsConfigStringValid(cell) ? cell.Split(split) : [];
    }
}
