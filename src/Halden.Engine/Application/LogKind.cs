namespace Halden.Engine;

/// <summary>How grave a <see cref="LogEntry"/> is, from the least to the most.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
