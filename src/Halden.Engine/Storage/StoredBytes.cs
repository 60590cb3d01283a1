namespace Halden.Engine;

/// <summary>What a read of a stored file found: nothing, its content, or why it wasn't read.</summary>
/// <param name="IsForbidden">It couldn't be read for want of permission, which is no fault of the file.</param>
internal readonly record struct StoredBytes(byte[]? Content, string? Problem, bool IsForbidden = false)
{
    public static StoredBytes Missing => default;

    public bool IsMissing => Content == null && Problem == null;

    public static StoredBytes Of(byte[] content) => new(content, null);

    public static StoredBytes Unfit(string problem) => new(null, problem);

    public static StoredBytes Forbidden(string problem) => new(null, problem, IsForbidden: true);
}
