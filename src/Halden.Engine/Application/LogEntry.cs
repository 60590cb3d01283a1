namespace Halden.Engine;

/// <summary>One entry of the <see cref="EngineLog"/>. Only an exception has a stack trace.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace = "")
{
    public override string ToString() => $"[{Kind}] {Message}\n{StackTrace}".TrimEnd();
}
