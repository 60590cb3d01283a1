namespace Vorn;

/// <summary>
/// Where the game's files lie. Every folder ends with "/", and the writable ones are made on first use, as real folders: what
/// stands in the place of one is set aside (see <see cref="SafeFile.MakeFolder"/>).
/// </summary>
public static class FilePath
{
    /// <summary>The application package: a zip among the engine's assets.</summary>
    public const string PACKAGE_FILE = "halden-run.obb";

    private static string? m_PersistentDataPath;
    private static string? m_StreamingAssetsPath;
    private static string? m_PersistentDataPath4Res;
    private static string? m_PersistentDataPath4Photo;
    private static string? m_PersistentDownloadCachePath;

    public static string packagePath => Assets.Locate(PACKAGE_FILE) ?? PACKAGE_FILE;

    public static string persistentDataPath => m_PersistentDataPath ??= App.DataFolder + "/";

    /// <summary>A folder inside the package, which only <see cref="FileMgr"/> can read.</summary>
    public static string streamingAssetsPath => m_StreamingAssetsPath ??= packagePath + "/!/assets/";

    /// <summary>Downloaded files, each of which stands in for the shipped file of the same relative path.</summary>
    public static string persistentDataPath4Res => m_PersistentDataPath4Res ??= GetPersistentPath("Res/");

    public static string persistentDataPath4Photo => m_PersistentDataPath4Photo ??= GetPersistentPath("Photos/");

    public static string persistentDownloadCachePath => m_PersistentDownloadCachePath ??= GetPersistentPath("Download/");

    public static string GetPersistentPath(string subFolder)
    {
        string path = persistentDataPath + subFolder;
        try
        {
            SafeFile.MakeFolder(path);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            SafeFile.WarnOfUnwritableData(exception);
        }

        return path;
    }

    public static string GetResPathInPersistentOrStream(string relativePath) =>
        DownloadedFile.Exists(persistentDataPath4Res + relativePath)
            ? persistentDataPath4Res + relativePath
            : streamingAssetsPath + relativePath;

    /// <summary>Goes up <paramref name="floor"/> levels, or as many as there are.</summary>
    public static string GetParentDir(string dir, int floor = 1)
    {
        for (; floor > 0 && dir.LastIndexOf('/') is >= 0 and var slash; floor--)
        {
            dir = dir[..slash];
        }

        return dir;
    }

    /// <summary>Appends every file of that name at any depth, a folder's own before those below, in name order.</summary>
    public static void GetFileInFolder(string dirName, string fileName, List<string>? outResult) =>
        outResult?.AddRange(Search<FileInfo>(new DirectoryInfo(dirName), fileName, []));

    /// <summary>Appends every folder of that name at any depth, a folder's own before those below, in name order.</summary>
    public static void GetFolderInFolder(string dirName, string fileName, List<string>? outResult) =>
        outResult?.AddRange(Search<DirectoryInfo>(new DirectoryInfo(dirName), fileName, []));

    // The order of a listing is the file system's, which differs between machines; a folder reached again through a link is
    // searched once.
    private static IEnumerable<string> Search<T>(DirectoryInfo folder, string name, HashSet<string> searched)
        where T : FileSystemInfo
    {
        if (!folder.Exists || (folder.Parent != null && folder.Attributes.HasFlag(FileAttributes.System))
            || DownloadedFile.Follow(folder.FullName) is not { } real || !searched.Add(real))
        {
            return [];
        }

        var content = folder.GetFileSystemInfos("*", new EnumerationOptions { IgnoreInaccessible = true, AttributesToSkip = 0 })
            .OrderBy(item => item.Name, StringComparer.Ordinal)
            .ToArray();
        return content.OfType<T>()
            .Where(item => item.Name == name && item.Exists && DownloadedFile.Follow(item.FullName) != null)
            .Select(item => item.FullName)
            .Concat(content.OfType<DirectoryInfo>().SelectMany(child => Search<T>(child, name, searched)));
    }
}
