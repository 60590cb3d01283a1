namespace Halden.Engine;

public static partial class SafeFile
{
    /// <summary>Far more than any file that the game stores, and little enough to read at start without a pause.</summary>
    public const long StoredFileLimit = 4 << 20;

    /// <summary>
    /// Reads a file that <see cref="Replace"/> keeps with its previous generation, from the newest generation that is sound.
    /// An unsound file (damaged, too large, or no regular file) is set aside with one warning, and the game goes on from
    /// the previous generation; when that isn't sound either, from what can be salvaged of the file.
    /// </summary>
    /// <param name="parse">The value of sound content, or null.</param>
    /// <param name="salvage">
    /// What can still be used of content that isn't sound, read from a stream, as the file may be too large to hold; by
    /// default nothing.
    /// </param>
    public static StoredRead<T> ReadNewest<T>(string path, Func<byte[], T?> parse, Func<Stream, T?>? salvage = null)
        where T : class
    {
        var current = StoredFileReader.Read(path, StoredFileLimit);
        if (current.IsForbidden)
        {
            // Most likely another account's file, which is neither damaged nor this game's to move or write over.
            RefuseWrites($"{path} {current.Problem} and is left alone, so no progress is kept.");
            return new StoredRead<T>(null, IsRecovered: false, MayReplace: false);
        }

        if (current.Content is { } content && parse(content) is { } sound)
        {
            return new StoredRead<T>(sound, IsRecovered: false, MayReplace: true);
        }

        var previous = StoredFileReader.Read(PreviousOf(path), StoredFileLimit).Content is { } older ? parse(older) : null;
        if (current.IsMissing)
        {
            if (previous != null)
            {
                EngineLog.Warning($"{path} is missing, so the copy saved before it is used.");
            }

            return new StoredRead<T>(previous, IsRecovered: previous != null, MayReplace: true);
        }

        var salvaged = previous == null && salvage != null ? Salvage(path, current, salvage) : null;
        string outcome = previous != null ? "the copy saved before it is used"
            : salvaged != null ? "what could be read of it is kept"
            : "the game starts without it";
        bool isSetAside = SetAside(path, current.Problem ?? "is damaged", outcome);
        return new StoredRead<T>(previous ?? salvaged, IsRecovered: true, MayReplace: isSetAside);
    }

    private static T? Salvage<T>(string path, StoredBytes current, Func<Stream, T?> salvage)
        where T : class
    {
        using Stream? content = current.Content is { } read ? new MemoryStream(read) : StoredFileReader.OpenStream(path);
        return content != null ? salvage(content) : null;
    }
}
