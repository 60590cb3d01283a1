namespace Halden.Testing;

/// <summary>What a test double has been told, in order, as one text to compare.</summary>
public sealed class Transcript(string separator = ", ")
{
    private readonly List<string> entries = [];

    public void Add(string entry) => entries.Add(entry);

    /// <summary>Everything since the last call.</summary>
    public string Take()
    {
        string text = string.Join(separator, entries);
        entries.Clear();
        return text;
    }
}
