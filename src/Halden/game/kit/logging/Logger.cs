namespace Ostrova.Game;

/// <summary>The kit's log: one file a run in the data folder, written four entries at a time. Main thread only.</summary>
public static class Logger
{
    public const string INFO = "INFO";
    public const string LOAD = "LOAD";
    public const string WARN = "WARN";
    public const string ERR = "ERR";
    public const string DERR = "DERR";
    public const int MAX_LOG = 4;

    public static bool enableStackTrace = true;

    private static readonly Data[] data = new Data[MAX_LOG];
    private static string filename = "";
    private static int currIdx;

    public static event Action<Data>? onLog;

    // Part of the kit's interface, although nothing reports a data error.
#pragma warning disable CS0067
    public static event Action<Data>? onDataError;
#pragma warning restore CS0067

    public static void Log(object? message, params object?[] args) => Write(INFO, message, args);

    public static void LogWarning(object? message, params object?[] args) => Write(WARN, message, args);

    public static void LogError(object? message, params object?[] args) => Write(ERR, message, args);

    /// <summary>Writes the buffered entries. When the file can't be written they are lost, without a word.</summary>
    public static void Flush()
    {
        try
        {
            // A loop rather than a query over the entries: each query over a struct is compiled afresh at its first use, which
            // is the frame of a level's result.
            var lines = new List<string>();
            for (int i = 0; i < Math.Min(currIdx, MAX_LOG) && !data[i].IsEmpty; i++)
            {
                lines.Add(data[i].ToString());
                lines.Add("");
            }

            SafeFile.AppendLines(Path.Combine(App.DataFolder, filename), lines);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
        }

        currIdx = 0;
    }

    /// <summary>Old logs are left as they are.</summary>
    public static void CompressOldLogs()
    {
    }

    private static void Write(string type, object? message, object?[] args)
    {
        if (filename.Length == 0)
        {
            filename = Time.LocalNow.ToString("yyyyMMdd-HHmmss") + ".log";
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

    // Without file names: looking them up takes longer than a frame.
    private static string CallerStack()
    {
        string stack = new System.Diagnostics.StackTrace(fNeedFileInfo: false).ToString();
        int afterLogger = stack.IndexOf(' ', Math.Max(stack.LastIndexOf("Ostrova.Game.Logger", StringComparison.Ordinal), 0));
        return "\t" + stack[Math.Max(afterLogger, 0)..].Trim().Replace(" ", "\t\t");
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
