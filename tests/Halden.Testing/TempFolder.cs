namespace Halden.Testing;

/// <summary>A new, empty folder that is deleted afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("halden-").FullName;

    /// <summary>Writes a file below the folder and returns its full path.</summary>
    public string Write(string relativePath, string text)
    {
        var file = new FileInfo(System.IO.Path.Combine(Path, relativePath));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text);
        return file.FullName;
    }

    /// <summary>
    /// Puts something other than a folder where a folder below this one should be: a "link" to the target, a "link to
    /// nothing" beside it, or a "file". Returns its full path.
    /// </summary>
    public string PutInPlaceOfFolder(string relativePath, string obstacle, string target)
    {
        string place = System.IO.Path.Combine(Path, relativePath);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(place) ?? place);
        _ = obstacle switch
        {
            "link" => Directory.CreateSymbolicLink(place, target),
            "link to nothing" => Directory.CreateSymbolicLink(place, System.IO.Path.Combine(target, "gone")),
            _ => new FileInfo(Write(relativePath, "a file")),
        };
        return place;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // A background thread of the test may still be writing there; that is no reason to fail the test.
        }
    }
}
