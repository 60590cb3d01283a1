namespace Vorn;

/// <summary>A higher level lets more through the <see cref="Log"/>.</summary>
public enum LogLevel
{
    None = 0,
    Exception = 1,
    Error = 2,
    Warning = 3,
    Normal = 4,
    Max = 5,
}
