using System.Globalization;

namespace Vorn;

/// <summary>
/// The framework's log, for any thread. A message with arguments is a composite format; one without is written as it is,
/// so it may hold outside text.
/// </summary>
public static class Log
{
    private static volatile LogLevel m_LogLevel = LogLevel.Normal;

    public static LogLevel Level
    {
        set => m_LogLevel = value;
    }

    public static void i(object? msg) => i("{0}", msg);

    public static void i(string? msg, params ReadOnlySpan<object?> args)
    {
        if (m_LogLevel >= LogLevel.Normal)
        {
            EngineLog.Info(Format(msg, args));
        }
    }

    public static void w(string? msg, params ReadOnlySpan<object?> args)
    {
        if (m_LogLevel >= LogLevel.Warning)
        {
            EngineLog.Warning(Format(msg, args));
        }
    }

    public static void e(object? msg) => e("{0}", msg);

    public static void e(string? msg, params ReadOnlySpan<object?> args)
    {
        if (m_LogLevel >= LogLevel.Error)
        {
            EngineLog.Error(Format(msg, args));
        }
    }

    public static void e(Exception e)
    {
        if (m_LogLevel >= LogLevel.Exception)
        {
            EngineLog.Exception(e);
        }
    }

    private static string Format(string? msg, ReadOnlySpan<object?> args) =>
        msg == null || args.IsEmpty ? msg ?? "" : string.Format(CultureInfo.InvariantCulture, msg, args);
}
