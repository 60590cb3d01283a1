namespace Vorn;

/// <summary>
/// The static storage and parsing that every table has; each row class gets a set of its own. A parse may run on the reader
/// thread: it fills new containers and puts them in place in one step, so no reader ever sees a table half filled.
/// </summary>
public abstract class TDTableBase<TRow, TKey>
    where TRow : TDRow<TRow, TKey>, ITableRow<TRow, TKey>, new()
    where TKey : notnull
{
    private static volatile Content s_Content = new();

    public static TDTableMetaData metaData { get; } = new(Parse, TRow.schema.fileName);

    public static int count => s_Content.dataCache.Count;

    /// <summary>The rows in file order.</summary>
    public static IReadOnlyList<TRow> dataList => s_Content.dataList;

    /// <summary>Replaces the rows. When it throws, the table holds those that came before the fault.</summary>
    public static void Parse(byte[]? fileData)
    {
        if (fileData == null && TRow.schema.isOptional)
        {
            ReplaceRows([]);
            return;
        }

        ReplaceRows(ReadRows(fileData));
        Log.i("Parse Success " + typeof(TRow).Name);
    }

    public static void Reload(byte[]? fileData) => Parse(fileData);

    /// <summary>Files a row under its key. Of two rows with one key, the first stays.</summary>
    public static void OnAddRow(TRow memberInstance) => s_Content.Add(memberInstance);

    public static void CompleteRowAdd(TRow tdData)
    {
    }

    protected static TRow? Find(TKey? key) => key == null ? null : s_Content.dataCache.GetValueOrDefault(key);

    protected static void LogMiss(object? key)
    {
        string message = $"Can't find key {key} in {typeof(TRow).Name}";
        if (TRow.schema.missLevel == LogLevel.Error)
        {
            Log.e(message);
        }
        else if (TRow.schema.missLevel == LogLevel.Warning)
        {
            Log.w(message);
        }
    }

    protected static void ReplaceRows(IEnumerable<TRow> rows)
    {
        var content = new Content();
        try
        {
            foreach (var row in rows)
            {
                content.Add(row);
            }
        }
        finally
        {
            s_Content = content;
        }
    }

    private static IEnumerable<TRow> ReadRows(byte[]? fileData)
    {
        var reader = new DataStreamReader(fileData);
        int[] filedIndex = reader.GetFieldIndex(TDRow<TRow, TKey>.GetFieldHeadIndex());
        for (int left = reader.GetRowCount(); left > 0; left--)
        {
            var row = new TRow();
            row.ReadRow(reader, filedIndex);
            yield return row;
        }
    }

    private sealed class Content
    {
        public Dictionary<TKey, TRow> dataCache { get; } = [];

        public List<TRow> dataList { get; } = [];

        public void Add(TRow row)
        {
            var key = TRow.schema.keyOf(row);
            if (dataCache.TryAdd(key, row))
            {
                dataList.Add(row);
            }
            else
            {
                Log.e("Invaild,  {0} Id already exists {1}", TRow.schema.nameInLog, key);
            }

            row.Reset();
        }
    }
}
