namespace Halden.Engine;

/// <summary>Writes the files that must never be seen half written, and deals with those that are damaged all the same.</summary>
public static class SafeFile
{
    private static bool hasWarned;

    /// <summary>
    /// Writes beside the file, flushes and renames, so a kill at any moment leaves the old content or the new. Makes the
    /// folder when it is missing.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? path);
        string beside = path + ".new";
        try
        {
            using (var stream = new FileStream(beside, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(beside, path, overwrite: true);
        }
        catch when (File.Exists(beside))
        {
            File.Delete(beside);
            throw;
        }
    }

    /// <summary>Moves a damaged file to a free name beside it, and says so in either case. False when it had to stay.</summary>
    public static bool SetAside(string path)
    {
        string aside = path + ".damaged";
        for (int attempt = 2; Path.Exists(aside); attempt++)
        {
            aside = $"{path}.damaged{attempt}";
        }

        try
        {
            File.Move(path, aside);
            EngineLog.Warning($"{path} is damaged and was set aside as {Path.GetFileName(aside)}.");
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            EngineLog.Warning($"{path} is damaged and can't be set aside: {exception.Message}");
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
}
