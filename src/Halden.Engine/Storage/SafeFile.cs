namespace Halden.Engine;

/// <summary>Writes the files that must never be seen half written, and deals with those that are damaged all the same.</summary>
public static partial class SafeFile
{
    private const string PreviousEnding = ".previous";

    private static bool hasWarned;

    /// <summary>
    /// Writes beside the file, flushes and renames, so a kill at any moment leaves the old content or the new. Makes the
    /// folder when it is missing.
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

        // Open, write, flush and rename may each take a while on a slow disk, and a quit waits for them.
        using var writing = DiskWrites.Begin();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? path);
        string beside = path + ".new";
        try
        {
            using (var stream = Open(beside, FileMode.Create))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            // Between the two renames there is no current file, and the reader takes the previous one, which is whole.
            if (keepPrevious && File.Exists(path))
            {
                string previous = PreviousOf(path);
                if (ObstacleAt(previous) is { } problem)
                {
                    TryMoveAside(previous, problem, "", warnOfFailure: false);
                }

                File.Move(path, previous, overwrite: true);
            }

            File.Move(beside, path, overwrite: true);
        }
        catch when (File.Exists(beside))
        {
            File.Delete(beside);
            throw;
        }
    }

    /// <summary>Where <see cref="Replace"/> keeps the previous generation of a file.</summary>
    public static string PreviousOf(string path) => path + PreviousEnding;

    /// <summary>Moves a damaged file to a free name beside it, and says so in either case. False when it had to stay.</summary>
    public static bool SetAside(string path) => SetAside(path, "is damaged", "");

    /// <param name="problem">What is wrong with the file, after its name: "is damaged".</param>
    /// <param name="outcome">What the game does instead, after a semicolon; empty for nothing.</param>
    internal static bool SetAside(string path, string problem, string outcome) =>
        TryMoveAside(path, problem, outcome, warnOfFailure: true);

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

    /// <param name="warnOfFailure">Says so also when the file has to stay; otherwise the caller's own failure will.</param>
    private static bool TryMoveAside(string path, string problem, string outcome, bool warnOfFailure)
    {
        string aside = path + ".damaged";
        for (int attempt = 2; IsTaken(aside); attempt++)
        {
            aside = $"{path}.damaged{attempt}";
        }

        string then = outcome.Length > 0 ? "; " + outcome : "";
        try
        {
            if (refusal != null)
            {
                throw new UnauthorizedAccessException(refusal);
            }

            // A link is moved itself, wherever it leads.
            if (LinuxFiles.Try(
                () => LinuxFiles.KindOf(path, followLink: false).IsFolder,
                () => new DirectoryInfo(path) is { Exists: true, LinkTarget: null }))
            {
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside);
            }

            EngineLog.Warning($"{path} {problem} and was set aside as {Path.GetFileName(aside)}{then}.");
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            if (warnOfFailure)
            {
                EngineLog.Warning($"{path} {problem} and can't be set aside, so it is left alone{then}: {exception.Message}");
            }

            return false;
        }
    }
}
