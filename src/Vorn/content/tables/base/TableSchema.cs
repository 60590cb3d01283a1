namespace Vorn;

/// <summary>Everything in which one table differs from the next: its file, its key, its columns and its messages.</summary>
/// <param name="columns">Each column's name in the file, and how its cell gets into a row.</param>
public sealed record TableSchema<TRow, TKey>(
    string fileName, Func<TRow, TKey> keyOf, params (string name, Action<TRow, DataStreamReader> read)[] columns)
{
    /// <summary>The level at which a look-up of an unknown key is logged: as a warning, as an error or not at all.</summary>
    public LogLevel missLevel { get; init; } = LogLevel.Warning;

    /// <summary>What the message about a repeated key calls the table.</summary>
    public string nameInLog { get; init; } = typeof(TRow).Name + "Table";

    /// <summary>Whether a missing file just leaves the table empty.</summary>
    public bool isOptional { get; init; }
}
