using System.Text.Unicode;
using System.Threading;

namespace Vorn;

/// <summary>One batch of tables, read and parsed in order on a thread of its own. A table that fails doesn't stop the rest.</summary>
public class TableReadThreadWork
{
    private const string PARSE_ERROR = "Parse table error TD";

    private readonly Queue<ReadParams> m_RequestFilePathQueue = [];
    private Thread? m_Thread;
    private volatile int m_FinishedCount;
    private int m_ReadMaxCount;
    private volatile bool m_IsDone;

    /// <summary>Whoever sees this set also sees every row of the batch.</summary>
    public bool IsDone => m_IsDone;

    public int finishedCount => m_FinishedCount;

    public int readMaxCount => m_ReadMaxCount;

    /// <summary>Reads and parses one table on the calling thread.</summary>
    public static void ReadSync(DTableOnParse onParse, string fileName) => RunJob(CreateReadParams(onParse, fileName));

    public static ReadParams CreateReadParams(DTableOnParse onParse, string tableName) =>
        new(new TableInfo(onParse, tableName), TableHelper.GetTableFilePath(tableName));

    public static void ParseTable(ReadParams readParams) => ReadTable(readParams.tableInfo, readParams.fileData);

    public static void ReadTable(TableInfo? tableInfo, byte[]? data)
    {
        try
        {
            tableInfo?.parseRun(data);
        }
        catch (Exception exception)
        {
            Log.e(PARSE_ERROR + tableInfo?.fileName);
            Log.e(exception.ToString());
        }
    }

    /// <summary>Only before <see cref="Start"/>.</summary>
    public void AddJob(string tableName, DTableOnParse? onParse)
    {
        if (onParse != null)
        {
            m_RequestFilePathQueue.Enqueue(CreateReadParams(onParse, tableName));
        }
    }

    public void Start()
    {
        FileMgr.S.InitStreamingAssetPath();
        (m_IsDone, m_FinishedCount, m_ReadMaxCount) = (false, 0, m_RequestFilePathQueue.Count);
        m_Thread = new Thread(Work) { Name = "TableReader", IsBackground = true };
        m_Thread.Start();
    }

    /// <summary>Blocks until the started batch is done.</summary>
    public void Join() => m_Thread?.Join();

    private static bool RunJob(ReadParams job)
    {
        try
        {
            ParseTable(job with { fileData = ReadFile(job) });
            return true;
        }
        catch (Exception exception)
        {
            Log.e(exception.ToString());
            return false;
        }
    }

    /// <summary>A downloaded table keeps the rows before its damage. When that leaves none, the shipped table is read.</summary>
    private static byte[]? ReadFile(ReadParams job)
    {
        if (FileMgr.S.ReadSyncExtenal(job.filePath) is not { } downloaded)
        {
            return FileMgr.S.ReadSyncInternal(job.filePath);
        }

        if (DataStreamReader.IsDamagedBeforeAnyRow(downloaded) && FileMgr.S.FindResInAppInternal(job.filePath))
        {
            Log.e(PARSE_ERROR + job.tableInfo.fileName);
            Log.e("The downloaded {0} is damaged, so the shipped one is read.", job.filePath);
            return FileMgr.S.ReadSyncInternal(job.filePath);
        }

        if (downloaded is not [.., (byte)'\n'] || !Utf8.IsValid(downloaded))
        {
            Log.w("The downloaded {0} is cut short or garbled; its whole lines are read.", job.filePath);
        }

        return downloaded;
    }

    private void Work()
    {
        while (m_RequestFilePathQueue.TryDequeue(out var job))
        {
            if (RunJob(job))
            {
                m_FinishedCount++;
            }
        }

        m_IsDone = true;
    }

    public sealed record TableInfo(DTableOnParse parseRun, string fileName);

    public sealed record ReadParams(TableInfo tableInfo, string filePath, byte[]? fileData = null);
}
