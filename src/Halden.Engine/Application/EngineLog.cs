namespace Halden.Engine;

/// <summary>The log that everything ends up in. Any thread may write; listeners are called on the writer's thread.</summary>
public static class EngineLog
{
    public static event Action<LogEntry>? Logged;

    public static void Info(string message) => Write(new LogEntry(LogKind.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogKind.Error, message));

    public static void Exception(Exception exception) => Write(EntryFor(exception));

    /// <summary>Runs somebody else's callback; what it throws is logged, and the caller goes on.</summary>
    public static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static LogEntry EntryFor(Exception exception) =>
        new(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");

    // Much is logged from catch blocks, so a listener's own failure must end here. The others hear of it, once.
    private static void Write(LogEntry entry, bool isListenerFailure = false)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Logged))
        {
            try
            {
                listener(entry);
            }
            catch (Exception exception)
            {
                if (!isListenerFailure)
                {
                    Write(EntryFor(exception), isListenerFailure: true);
                }
            }
        }
    }
}
