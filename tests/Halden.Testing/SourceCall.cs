namespace Halden.Testing;

/// <summary>A call found in a <see cref="SourceFile"/>: what it is made on, the member's name and its arguments as written.</summary>
public sealed record SourceCall(SourceFile File, int Index, string Receiver, string Name, IReadOnlyList<string> Arguments)
{
    public string Where => File.Where(Index);
}
