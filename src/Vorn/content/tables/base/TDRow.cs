namespace Vorn;

/// <summary>The base of all table rows. A field whose column the file lacks stays 0, false or empty.</summary>
public abstract class TDRow<TRow, TKey>
    where TRow : TDRow<TRow, TKey>, ITableRow<TRow, TKey>
{
    /// <summary>Each known column's name with its field number.</summary>
    public static Dictionary<string, int> GetFieldHeadIndex() =>
        TRow.schema.columns.Index().ToDictionary(column => column.Item.name, column => column.Index);

    /// <summary>Fills the row from the reader's current line and leaves the reader at the start of the next.</summary>
    /// <param name="filedIndex">For each column of the file its field number, or -1 for one to skip.</param>
    public virtual void ReadRow(DataStreamReader dataR, int[] filedIndex)
    {
        while (dataR.MoreFieldOnRow() is >= 0 and var column)
        {
            if (filedIndex[column] is >= 0 and var field)
            {
                TRow.schema.columns[field].read((TRow)this, dataR);
            }
            else
            {
                dataR.SkipField();
            }
        }
    }

    /// <summary>Works out what follows from the cells, once they are read.</summary>
    public virtual void Reset()
    {
    }
}
