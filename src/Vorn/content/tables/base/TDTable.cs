namespace Vorn;

/// <summary>The base of the tables whose rows are asked for by their key.</summary>
public abstract class TDTable<TRow, TKey> : TDTableBase<TRow, TKey>
    where TRow : TDRow<TRow, TKey>, ITableRow<TRow, TKey>, new()
    where TKey : notnull
{
    /// <summary>Null, with the miss logged, for an unknown key.</summary>
    public static TRow? GetData(TKey? key)
    {
        var row = Find(key);
        if (row == null)
        {
            LogMiss(key);
        }

        return row;
    }
}
