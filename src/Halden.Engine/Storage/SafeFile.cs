namespace Halden.Engine;

/// <summary>Writes the files that must never be seen half written, and deals with those that are damaged all the same.</summary>
public static partial class SafeFile
{
    private const string PreviousEnding = ".previous";

    private static bool hasWarned;

    /// <summary>
    /// Writes beside the file, flushes and renames, so a kill at any moment leaves the old content or the new. Makes the
    /// folder when it is missing, as <see cref="MakeFolder"/> does, and writes and renames only in it, never through a link.
    /// </summary>
    /// <param name="keepPrevious">
    /// Keeps the content that is replaced as the file's previous generation, which <see cref="ReadNewest"/> falls back on.
    /// Content that is already there is not written again, so the previous generation is always an older state.
    /// </param>
    public static void Replace(string path, ReadOnlySpan<byte> content, bool keepPrevious = false)
    {
        if (keepPrevious && StoredFileReader.Read(path, content.Length).Content is { } present && content.SequenceEqual(present))
        {
            return;
        }

        if (refusal != null)
        {
            throw new UnauthorizedAccessException(refusal);
        }

        // Open, write, flush and rename may each take a while on a slow disk, and a quit waits for them.
        using var writing = DiskWrites.Begin();
        path = Path.GetFullPath(path);
        using var folder = Hold(Path.GetDirectoryName(path) ?? path, Mend.All);
        string name = Path.GetFileName(path);
        string beside = name + ".new";
        try
        {
            using (var stream = OpenIn(folder, beside, FileMode.Create, FileAccess.Write, FileShare.Read))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            // Between the two renames there is no current file, and the reader takes the previous one, which is whole.
            if (keepPrevious && folder.KindOf(name, followLink: true).IsRegular)
            {
                string previous = PreviousOf(name);
                if (ObstacleAt(folder, previous) is { } problem)
                {
                    TryMoveAside(folder, previous, problem, "", warnOfFailure: false);
                }

                folder.Move(name, previous, replace: true);
            }

            folder.Move(beside, name, replace: true);
        }
        catch when (folder.KindOf(beside).IsRegular)
        {
            folder.Delete(beside);
            throw;
        }
    }

    /// <summary>
    /// Removes a file, or a link itself, without following a link on the way below the data folder (see
    /// <see cref="MakeFolder"/>); nothing when there is none, or when this run writes nothing. It makes and sets aside
    /// nothing: where a folder on the way is missing, or something else stands in its place, there is no file to remove.
    /// </summary>
    public static void Delete(string path)
    {
        if (refusal != null)
        {
            return;
        }

        path = Path.GetFullPath(path);
        string name = Path.GetFileName(path);
        try
        {
            using var folder = Hold(Path.GetDirectoryName(path) ?? path, Mend.Nothing);
            if (folder.KindOf(name) is { Exists: true, IsFolder: false })
            {
                folder.Delete(name);
            }
        }
        catch (DirectoryNotFoundException)
        {
            // No folder, so no file either.
        }
    }

    /// <summary>Where <see cref="Replace"/> keeps the previous generation of a file.</summary>
    public static string PreviousOf(string path) => path + PreviousEnding;

    /// <summary>Moves a damaged file to a free name beside it, and says so in either case. False when it had to stay.</summary>
    public static bool SetAside(string path) => SetAside(path, "is damaged", "");

    /// <param name="problem">What is wrong with the file, after its name: "is damaged".</param>
    /// <param name="outcome">What the game does instead, after a semicolon; empty for nothing.</param>
    internal static bool SetAside(string path, string problem, string outcome)
    {
        path = Path.GetFullPath(path);
        try
        {
            using var folder = Hold(Path.GetDirectoryName(path) ?? path, Mend.Obstacles);
            return TryMoveAside(folder, Path.GetFileName(path), problem, outcome, warnOfFailure: true);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            EngineLog.Warning($"{path} {problem} and can't be set aside, so it is left alone{Then(outcome)}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Says that the data folder takes no writes: once in a run, however many writers find that out.</summary>
    public static void WarnOfUnwritableData(Exception failure)
    {
        if (!Interlocked.Exchange(ref hasWarned, true))
        {
            EngineLog.Warning($"The data folder can't be written, so progress may not be kept: {failure.Message}");
        }
    }

    /// <summary>Whether an exception means that a file or folder can't be used, as opposed to a fault in the program.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether outside text names a file and nothing more, so that it can't lead out of a folder.</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name is not ("." or "..") && name.AsSpan().IndexOfAny("/\\:\0") < 0;

    /// <summary>Moves what has the name, even a link or a folder, to a free name beside it, and says so.</summary>
    /// <param name="warnOfFailure">Says so also when the file has to stay; otherwise the caller's own failure will.</param>
    private static bool TryMoveAside(HeldFolder folder, string name, string problem, string outcome, bool warnOfFailure)
    {
        string path = folder.PathOf(name);
        try
        {
            if (refusal != null)
            {
                throw new UnauthorizedAccessException(refusal);
            }

            // A name that another process takes meanwhile is never written over: the next one is tried.
            for (int attempt = 1; ; attempt++)
            {
                string aside = name + ".damaged" + (attempt > 1 ? attempt : "");
                try
                {
                    if (!IsTaken(folder, aside))
                    {
                        folder.Move(name, aside, replace: false);
                        EngineLog.Warning($"{path} {problem} and was set aside as {aside}{Then(outcome)}.");
                        return true;
                    }
                }
                catch (IOException exception) when (exception.HResult == LinuxSystem.AlreadyExists)
                {
                }
            }
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            if (warnOfFailure)
            {
                EngineLog.Warning($"{path} {problem} and can't be set aside, so it is left alone{Then(outcome)}: {exception.Message}");
            }

            return false;
        }
    }

    private static string Then(string outcome) => outcome.Length > 0 ? "; " + outcome : "";
}
