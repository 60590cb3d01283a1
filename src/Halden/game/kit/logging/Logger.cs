using System.Globalization;

namespace Ostrova.Game;

/// <summary>
/// The kit's log: one file a run in the data folder, written four entries at a time by the disk's writer, of which the last
/// few runs' are kept. Main thread only.
/// </summary>
public static class Logger
{
    public const string INFO = "INFO";
    public const string LOAD = "LOAD";
    public const string WARN = "WARN";
    public const string ERR = "ERR";
    public const string DERR = "DERR";
    public const int MAX_LOG = 4;

    /// <summary>How many runs' log files stay in the data folder, this run's included.</summary>
    public const int KEPT_LOGS = 5;

    private const string FILE_NAME_FORMAT = "yyyyMMdd-HHmmss";
    private const string FILE_EXTENSION = ".log";

    public static bool enableStackTrace = true;

    private static readonly Data[] data = new Data[MAX_LOG];
    private static string filename = "";
    private static int currIdx;
    private static bool s_OldLogsDropped;

    public static event Action<Data>? onLog;

    // Part of the kit's interface, although nothing reports a data error.
#pragma warning disable CS0067
    public static event Action<Data>? onDataError;
#pragma warning restore CS0067

    public static void Log(object? message, params object?[] args) => Write(INFO, message, args);

    public static void LogWarning(object? message, params object?[] args) => Write(WARN, message, args);

    public static void LogError(object? message, params object?[] args) => Write(ERR, message, args);

    /// <summary>Hands the buffered entries over to be written. When the file can't be written they are lost, without a word.</summary>
    public static void Flush()
    {
        // A loop rather than a query over the entries: each query over a struct is compiled afresh at its first use, which is
        // the frame of a level's result.
        var lines = new List<string>();
        for (int i = 0; i < Math.Min(currIdx, MAX_LOG) && !data[i].IsEmpty; i++)
        {
            lines.Add(data[i].ToString());
            lines.Add("");
        }

        string path = Path.Combine(App.DataFolder, filename);
        DiskWriter.Write(path, () => Append(path, lines), done: IgnoreFileFailure);
        currIdx = 0;
    }

    /// <summary>Compresses nothing: the logs of older runs are deleted instead, at the first flush of a run.</summary>
    public static void CompressOldLogs()
    {
    }

    private static void Write(string type, object? message, object?[] args)
    {
        if (filename.Length == 0)
        {
            filename = Time.LocalNow.ToString(FILE_NAME_FORMAT, CultureInfo.InvariantCulture) + FILE_EXTENSION;
        }

        string text = message?.ToString() ?? "";
        var entry = data[currIdx % MAX_LOG] = new Data
        {
            time = Time.LocalNow.ToString(),
            type = type,
            message = args.Length == 0 ? text : string.Format(text, args),
            stackTrace = enableStackTrace ? CallerStack() : "",
        };
        onLog?.Invoke(entry);
        if (++currIdx >= MAX_LOG)
        {
            Flush();
        }
    }

    // On the disk's writer, which runs one write at a time.
    private static void Append(string path, List<string> lines)
    {
        SafeFile.AppendLines(path, lines);

        // Only a run that may write its own log clears away the old ones.
        if (!s_OldLogsDropped)
        {
            s_OldLogsDropped = true;
            DropOldLogs();
        }
    }

    private static void IgnoreFileFailure(Exception? failure)
    {
        if (failure != null && !SafeFile.IsFileFailure(failure))
        {
            EngineLog.Exception(failure);
        }
    }

    /// <summary>Deletes all but the newest logs of other runs, so that this run's makes <see cref="KEPT_LOGS"/>.</summary>
    private static void DropOldLogs()
    {
        try
        {
            // The names sort as the moments that they were made; only names this logger could have made are touched.
            var older = Directory.EnumerateFiles(App.DataFolder, "*" + FILE_EXTENSION)
                .Select(Path.GetFileName)
                .OfType<string>()
                .Where(name => name != filename && IsLogName(name))
                .Order(StringComparer.Ordinal)
                .ToList();
            foreach (string name in older.SkipLast(KEPT_LOGS - 1))
            {
                File.Delete(Path.Combine(App.DataFolder, name));
            }
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            // An old log that stays does no harm, and this run's entries still go to its own file.
        }
    }

    private static bool IsLogName(string name) =>
        name.EndsWith(FILE_EXTENSION, StringComparison.Ordinal)
        && DateTime.TryParseExact(
            name[..^FILE_EXTENSION.Length], FILE_NAME_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    /// <summary>The stack from the frame that called the logger, without file names: looking them up takes longer than a frame.</summary>
    private static string CallerStack()
    {
        string stack = new System.Diagnostics.StackTrace(fNeedFileInfo: false).ToString();
        int loggerFrame = Math.Max(stack.LastIndexOf("Ostrova.Game.Logger.", StringComparison.Ordinal), 0);
        int callerFrame = stack.IndexOf('\n', loggerFrame) + 1;
        return "\t" + stack[callerFrame..].Trim().Replace(" ", "\t\t");
    }

    /// <summary>One entry.</summary>
    public struct Data
    {
        public string time;
        public string type;
        public string message;
        public string stackTrace;

        public readonly bool IsEmpty => string.IsNullOrEmpty(time);

        public void Reset() => time = type = message = stackTrace = "";

        public void Copy(Data rhs) => this = rhs;

        public override readonly string ToString() => IsEmpty ? "" : $"{time} [{type}] {message} {stackTrace}";
    }
}
