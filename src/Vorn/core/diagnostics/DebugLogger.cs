using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vorn;

/// <summary>A developer's aid that copies the engine's log to a file, and its warnings and errors to the screen.</summary>
[TMonoSingleton("[Tools]/DebugLogger")]
public class DebugLogger : TMonoSingleton<DebugLogger>
{
    public const int MAX_DUMP_STACK_LINE = 6;

    private const int MaxScreenLines = 21;

    // The engine's log calls back on whichever thread wrote to it.
    private static readonly List<string> m_Lines = [];
    private static readonly ConcurrentQueue<string> m_WriteTxt = [];
    private static volatile bool m_IsWriting;

    private bool m_Dump2Screen = true;
    private bool m_Dump2File = true;
    private string? m_Outpath;

    /// <summary>What the screen shows, the oldest line first.</summary>
    public static string[] lines
    {
        get
        {
            lock (m_Lines)
            {
                return [.. m_Lines];
            }
        }
    }

    /// <summary>Adds a line to the screen.</summary>
    public static void SaveLog(params object?[] objs)
    {
        if (isApplicationQuit)
        {
            return;
        }

        lock (m_Lines)
        {
            if (m_Lines.Count >= MaxScreenLines)
            {
                m_Lines.RemoveAt(0);
            }

            m_Lines.Add(string.Join(", ", objs));
        }
    }

    /// <summary>Logs the caller and the frames above it as a warning.</summary>
    public static void DumpStack()
    {
        var frames = new StackTrace(fNeedFileInfo: true).GetFrames().Take(1..MAX_DUMP_STACK_LINE);
        string text = string.Concat(
            frames.Select(frame => $"{frame.GetFileName()}: {frame.GetMethod()?.Name}() :[{frame.GetFileLineNumber()}]\n"));
        if (text.Length > 0)
        {
            Log.w("********** BEGIN STACK **********");
            Log.w(text);
            Log.w("**********  END STACK **********");
        }
    }

    /// <param name="dumpPath">The folder of the log file; the data folder when empty.</param>
    /// <param name="dump2File">Starts the file afresh.</param>
    /// <param name="dump2Screen">Shows warnings and errors over the game.</param>
    public void InitDebuggerLog(string? dumpPath, bool dump2File, bool dump2Screen)
    {
        Log.i("Init[DebugLogger]");
        (m_Dump2File, m_Dump2Screen) = (dump2File, dump2Screen);
        string folder = string.IsNullOrEmpty(dumpPath) ? App.DataFolder : dumpPath;
        m_Outpath = folder + "/outLog.txt";
        Log.i("日志记录文件：" + m_Outpath);
        if (dump2File)
        {
            SafeFile.MakeFolder(folder);
            DiskWriter.Delete(m_Outpath);
        }

        EngineLog.Logged -= OnLogged;
        if (dump2File || dump2Screen)
        {
            EngineLog.Logged += OnLogged;
        }
    }

    public void HandleLog(string logString, string stackTrace, LogKind type)
    {
        if (m_Dump2File)
        {
            m_WriteTxt.Enqueue(logString);
        }

        if (type != LogKind.Info)
        {
            SaveLog(logString);
            SaveLog(stackTrace);
        }
    }

    // A line leaves the queue only once the disk's writer has written it, so lines that can't be written wait for a later
    // frame; the lines of a frame go to it together, and no more until they are done.
    protected override void OnUpdate()
    {
        if (!m_Dump2File || m_Outpath == null || m_IsWriting || m_WriteTxt.IsEmpty)
        {
            return;
        }

        string[] lines = [.. m_WriteTxt];
        m_IsWriting = true;
        DiskWriter.AppendLines(m_Outpath, lines, failure =>
        {
            if (failure != null)
            {
                EngineLog.Exception(failure);
            }
            else
            {
                Array.ForEach(lines, _ => m_WriteTxt.TryDequeue(out string? _));
            }

            m_IsWriting = false;
        });
    }

    protected override void OnOverlay()
    {
        lock (m_Lines)
        {
            foreach (string line in m_Lines)
            {
                if (m_Dump2Screen && line.Length > 0)
                {
                    Overlay.Line(line, Color.Red);
                }
            }
        }
    }

    protected override void OnDestroy() => EngineLog.Logged -= OnLogged;

    private void OnLogged(LogEntry entry) => HandleLog(entry.Message, entry.StackTrace, entry.Kind);
}
