namespace Halden.Tools.Playing;

/// <summary>How an attempt at a level ended.</summary>
public enum Outcome
{
    Win,

    /// <summary>The runner hit something deadly.</summary>
    Died,

    /// <summary>The castle fell.</summary>
    Overrun,

    /// <summary>The game stopped making progress.</summary>
    LockUp,

    /// <summary>An exception, an error or a name that an animator lacks was logged.</summary>
    Error,
}
