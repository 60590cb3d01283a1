using System.Collections;

namespace Vorn;

/// <summary>Reads tables off the main thread. Its routines watch the batch and call back on the main thread.</summary>
public class TableMgr : TSingleton<TableMgr>
{
    private float m_TableReadProgress;
    private bool m_IsLoading;

    public float tableReadProgress => m_TableReadProgress;

    /// <summary>Whether a <see cref="ReadAll"/> routine is running.</summary>
    public bool isLoading => m_IsLoading;

    /// <summary>A routine that reads <see cref="TableConfig.preLoadTableArray"/>.</summary>
    public IEnumerator PreReadAll(Action? onLoadFinish)
    {
        var batch = CreateTableReadJobs(TableConfig.preLoadTableArray);
        batch.Start();
        while (!batch.IsDone)
        {
            yield return null;
        }

        onLoadFinish?.Invoke();
    }

    /// <summary>A routine that reads the given tables and keeps <see cref="tableReadProgress"/>.</summary>
    public IEnumerator ReadAll(TDTableMetaData[]? dataArray, Action? onLoadFinish)
    {
        m_IsLoading = true;
        var batch = CreateTableReadJobs(dataArray);
        batch.Start();
        while (!batch.IsDone)
        {
            m_TableReadProgress = Maths.Ratio(batch.finishedCount, batch.readMaxCount);
            yield return null;
        }

        m_IsLoading = false;
        onLoadFinish?.Invoke();
    }

    /// <summary>Reads the preloaded and the delayed tables again, and blocks until that is done.</summary>
    public void ReloadAll()
    {
        var batch = CreateTableReadJobs(TableConfig.preLoadTableArray, TableConfig.delayLoadTableArray);
        batch.Start();
        batch.Join();
    }

    public TableReadThreadWork CreateTableReadJobs(TDTableMetaData[]? tableArrayA, TDTableMetaData[]? tableArrayB = null)
    {
        var batch = new TableReadThreadWork();
        foreach (var table in (tableArrayA ?? []).Concat(tableArrayB ?? []))
        {
            batch.AddJob(table.tableName, table.onParse);
        }

        return batch;
    }
}
