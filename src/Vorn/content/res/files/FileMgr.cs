using System.IO.Compression;

namespace Vorn;

/// <summary>
/// Reads files from the downloaded-resource folder or, failing that, from the application package. Any thread may use it.
/// </summary>
public class FileMgr : TSingleton<FileMgr>
{
    private const string ENTRY_FOLDER = "assets/";
    private const string ENTRY_MARK = "!/" + ENTRY_FOLDER;

    private readonly System.Threading.Lock m_ZipLock = new();
    private string[] m_SearchDirList = [];
    private string m_StreamingAssetsPath = "";
    private ZipArchive? m_ZipFile;

    public override void OnSingletonInit()
    {
        try
        {
            InitStreamingAssetPath();
            m_ZipFile ??= OpenPackage();
        }
        catch (Exception exception)
        {
            Log.e("FileMgr OnSingletonInit==》" + exception.Message + "/n" + exception.StackTrace);
        }

        AddSearchPath(FilePath.persistentDataPath4Res);
    }

    // Replaced and not changed, because the table reader may be walking it.
    public void AddSearchPath(string dir) => m_SearchDirList = [.. m_SearchDirList, dir];

    public void InitStreamingAssetPath() => m_StreamingAssetsPath = FilePath.streamingAssetsPath;

    public byte[]? ReadSync(string relativePath) => ReadSyncExtenal(relativePath) ?? ReadSyncInternal(relativePath);

    public byte[]? ReadSyncExtenal(string relativePath) => ReadSyncByAbsoluteFilePath(FindInSearchDirs(relativePath));

    public byte[]? ReadSyncInternal(string relativePath) => ReadEntry(relativePath, relativePath);

    public byte[]? ReadSyncByAbsoluteFilePath(string? path) => DownloadedFile.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>In the package, case doesn't matter.</summary>
    public bool FileExists(string relativePath) =>
        FindInSearchDirs(relativePath) != null || FindEntry(relativePath, StringComparison.OrdinalIgnoreCase) != null;

    /// <summary>Whether the package has exactly this file.</summary>
    public bool FindResInAppInternal(string relativePath) => FindEntry(relativePath, StringComparison.Ordinal) != null;

    public string? FindFilePath(string file) =>
        FindInSearchDirs(file) ?? (FindResInAppInternal(file) ? m_StreamingAssetsPath + file : null);

    /// <summary>Appends a path, fit for <see cref="OpenReadStream"/>, for each packaged file whose name ends like this.</summary>
    public void GetFileInInner(string fileName, List<string> outResult) => outResult.AddRange(
        ListEntries()
            .Where(entry => entry.Name.Length > 0 && entry.FullName.EndsWith(fileName, StringComparison.Ordinal))
            .Select(entry => $"{FilePath.packagePath}/!/{entry.FullName}"));

    /// <inheritdoc cref="ReadAllBytes"/>
    public Stream? OpenReadStream(string? absolutePath) =>
        ReadAllBytes(absolutePath) is { } bytes ? new MemoryStream(bytes, writable: false) : null;

    /// <summary>Reads a plain file or one inside the package. Null when it is missing or can't be read.</summary>
    public byte[]? ReadAllBytes(string? absolutePath)
    {
        if (string.IsNullOrEmpty(absolutePath))
        {
            return null;
        }

        try
        {
            int mark = absolutePath.LastIndexOf(ENTRY_MARK, StringComparison.Ordinal);
            return mark >= 0 && (absolutePath.Contains(".apk/") || absolutePath.Contains(".obb/"))
                ? ReadEntry(absolutePath[(mark + ENTRY_MARK.Length)..], absolutePath)
                : ReadSyncByAbsoluteFilePath(absolutePath);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception) || exception is InvalidDataException)
        {
            Log.e(exception);
            return null;
        }
    }

    private static ZipArchive OpenPackage()
    {
        var package = ZipFile.OpenRead(FilePath.packagePath);

        // The list of entries is read on first use; a damaged one should fail here.
        _ = package.Entries;
        return package;
    }

    private string? FindInSearchDirs(string relativePath) =>
        m_SearchDirList.Select(dir => $"{dir}/{relativePath}").FirstOrDefault(DownloadedFile.Exists);

    private ZipArchiveEntry[] ListEntries()
    {
        lock (m_ZipLock)
        {
            return m_ZipFile == null ? [] : [.. m_ZipFile.Entries];
        }
    }

    private ZipArchiveEntry? FindEntry(string relativePath, StringComparison comparison) =>
        Array.Find(ListEntries(), entry => entry.FullName.Equals(ENTRY_FOLDER + relativePath, comparison));

    private byte[]? ReadEntry(string relativePath, string pathForLog)
    {
        if (m_ZipFile == null)
        {
            Log.e("can't open apk");
            return null;
        }

        if (FindEntry(relativePath, StringComparison.OrdinalIgnoreCase) is not { } entry)
        {
            Log.e("Can't Find File {0}", pathForLog);
            return null;
        }

        lock (m_ZipLock)
        {
            using var stream = entry.Open();
            byte[] bytes = new byte[entry.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
    }
}
