namespace Vorn;

/// <summary>A row class that describes its own table.</summary>
public interface ITableRow<TRow, TKey>
{
    static abstract TableSchema<TRow, TKey> schema { get; }
}
