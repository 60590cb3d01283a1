namespace Halden.Engine;

/// <summary>What a read of a stored file found: nothing, its content, or why it wasn't read.</summary>
internal readonly record struct StoredBytes(byte[]? Content, string? Problem)
{
    public static StoredBytes Missing => default;

    public bool IsMissing => Content == null && Problem == null;

    public static StoredBytes Of(byte[] content) => new(content, null);

    public static StoredBytes Unfit(string problem) => new(null, problem);
}
