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
    /// Sound content made of what can still be used of content that isn't sound, read from a stream, as the file may be too
    /// large to hold; by default nothing. It is kept as the previous generation before the unsound file is set aside.
    /// </param>
    public static StoredRead<T> ReadNewest<T>(string path, Func<byte[], T?> parse, Func<Stream, byte[]?>? salvage = null)
        where T : class
    {
        var current = StoredFileReader.Read(path, StoredFileLimit);
        var older = StoredFileReader.Read(PreviousOf(path), StoredFileLimit);
        if (current.IsForbidden || older.IsForbidden)
        {
            // Most likely another account's file, which is neither damaged nor this game's to move or write over, and which
            // the next save would otherwise rename or replace.
            var (name, forbidden) = current.IsForbidden ? (path, current) : (PreviousOf(path), older);
            RefuseWrites($"{name} {forbidden.Problem} and is left alone, so no progress is kept.");
            return new StoredRead<T>(current.Content is { } readable ? parse(readable) : null, IsRecovered: false, MayReplace: false);
        }

        if (current.Content is { } content && parse(content) is { } sound)
        {
            return new StoredRead<T>(sound, IsRecovered: false, MayReplace: true);
        }

        var previous = older.Content is { } olderContent ? parse(olderContent) : null;
        if (current.IsMissing)
        {
            if (previous != null)
            {
                EngineLog.Warning($"{path} is missing, so the copy saved before it is used.");
            }

            return new StoredRead<T>(previous, IsRecovered: previous != null, MayReplace: true);
        }

        string problem = current.Problem ?? "is damaged";
        if (previous == null && salvage != null && Salvage(path, current, salvage) is { } salvaged)
        {
            const string Kept = "what could be read of it is kept";

            // What was salvaged becomes the previous generation before the damaged file goes, so that a kill at any step
            // leaves either the damaged file, to salvage again, or a sound generation to start from.
            if (KeepSalvaged(path, salvaged) is { } failure)
            {
                EngineLog.Warning($"{path} {problem} and can't be set aside, so it is left alone; {Kept}: {failure}");
                return new StoredRead<T>(parse(salvaged), IsRecovered: true, MayReplace: false);
            }

            return new StoredRead<T>(parse(salvaged), IsRecovered: true, MayReplace: SetAside(path, problem, Kept));
        }

        string outcome = previous != null ? "the copy saved before it is used" : "the game starts without it";
        bool isSetAside = SetAside(path, problem, outcome);
        return new StoredRead<T>(previous, IsRecovered: true, MayReplace: isSetAside);
    }

    private static byte[]? Salvage(string path, StoredBytes current, Func<Stream, byte[]?> salvage)
    {
        using Stream? content = current.Content is { } read ? new MemoryStream(read) : StoredFileReader.OpenStream(path);
        return content != null ? salvage(content) : null;
    }

    /// <summary>
    /// Writes salvaged content as the previous generation, setting aside an unsound one that stands there, since nothing
    /// unreadable is written over. Null when that is done, else why not.
    /// </summary>
    private static string? KeepSalvaged(string path, byte[] salvaged)
    {
        if (refusal != null)
        {
            return refusal;
        }

        string previous = PreviousOf(path);
        var unsound = StoredFileReader.Read(previous, StoredFileLimit);
        if (!unsound.IsMissing && !SetAside(previous, unsound.Problem ?? "is damaged", ""))
        {
            return $"{Path.GetFileName(previous)} can't be set aside";
        }

        try
        {
            Replace(previous, salvaged);
            return null;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return exception.Message;
        }
    }
}
