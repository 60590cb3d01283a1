using System.Diagnostics.CodeAnalysis;

namespace Vorn;

/// <summary>The content of one index file: a group of bundles and the names in them. Names are found in any case.</summary>
public sealed class AssetDataPackage
{
    private readonly List<ABUnit> m_ABUnitArray = [];
    private readonly Dictionary<string, AssetData> m_AssetDataMap = [];
    private readonly string m_ExportPath = "";
    private readonly string m_FolderPath = "";
    private string m_Key = "";
    private long m_BuildTime;

    /// <summary>An empty package for a build to fill.</summary>
    public AssetDataPackage(string key, string exportPath, long buildTime) =>
        (m_Key, m_ExportPath, m_BuildTime) = (key, exportPath, buildTime);

    /// <summary>The package that was read from the file at <paramref name="path"/>.</summary>
    public AssetDataPackage(SerializeData data, string path)
    {
        m_FolderPath = path;
        SetSerizlizeData(data);
    }

    public string key => m_Key;

    /// <summary>In ticks. Of two copies of a package, the later counts.</summary>
    public long buildTime => m_BuildTime;

    public AssetData? GetAssetData(string name) => m_AssetDataMap.GetValueOrDefault(name.ToLowerInvariant());

    public bool GetAssetBundleName(string assetName, int index, [NotNullWhen(true)] out string? result)
    {
        result = GetAssetData(assetName) == null ? null : UnitAt(index)?.abName;
        return result != null;
    }

    public ABUnit? GetABUnit(string assetName) => GetAssetData(assetName) is { } data ? UnitAt(data.abIndex) : null;

    public bool GetAssetBundlePath(string assetName, [NotNullWhen(true)] out string? result)
    {
        result = GetABUnit(assetName) is { } unit ? m_FolderPath + unit.abName : null;
        return result != null;
    }

    public bool GetAssetBundleDepends(string abName, out string[]? result)
    {
        var unit = GetABUnit(abName);
        result = unit?.abDepends;
        return unit != null;
    }

    public IReadOnlyList<ABUnit> GetAllABUnit() => m_ABUnitArray;

    public int GetAssetBundleIndex(string name)
    {
        int index = m_ABUnitArray.FindIndex(unit => unit.abName == name);
        if (index < 0)
        {
            Log.w("Failed Find AssetBundleIndex By Name:" + name);
        }

        return index;
    }

    public void Reset()
    {
        m_ABUnitArray.Clear();
        m_AssetDataMap.Clear();
    }

    public void SetSerizlizeData(SerializeData? data)
    {
        if (data == null)
        {
            return;
        }

        (m_Key, m_BuildTime) = (data.key, data.buildTime);
        m_ABUnitArray.Clear();
        m_ABUnitArray.AddRange(data.abUnitArray ?? []);
        if (data.assetDataArray != null)
        {
            m_AssetDataMap.Clear();
            Array.ForEach(data.assetDataArray, entry => AddAssetData(entry));
        }
    }

    public SerializeData GetSerializeData() => new(m_Key, [.. m_ABUnitArray], [.. m_AssetDataMap.Values], m_BuildTime);

    public void LoadFromFile(string? path)
    {
        if (ReadRecord(path) is { } data)
        {
            Reset();
            SetSerizlizeData(data);
        }
    }

    /// <summary>Adds a bundle, and its own name to the index, unless it is known. Gives its position; -1 without a name.</summary>
    public int AddAssetBundleName(string? name, string[]? depends, string? md5, int fileSize, long buildTime)
    {
        if (string.IsNullOrEmpty(name))
        {
            return -1;
        }

        if (GetAssetData(name) is { } known)
        {
            return known.abIndex;
        }

        int index = m_ABUnitArray.Count;
        m_ABUnitArray.Add(new ABUnit(name, depends, md5, fileSize, buildTime));
        AddAssetData(new AssetData(name, eResType.kAssetBundle, index));
        return index;
    }

    /// <summary>False when the name is taken; the first entry stays.</summary>
    public bool AddAssetData(AssetData data)
    {
        string name = data.assetName.ToLowerInvariant();
        if (name.EndsWith(' '))
        {
            Log.e("Asset Name Is InValid:" + name);
        }

        if (m_AssetDataMap.TryAdd(name, data))
        {
            return true;
        }

        string oldBundle = GetABUnit(name)?.abName ?? "";
        string message = $"Already Add AssetData :{data.assetName} \n OldAB:{oldBundle}      NewAB:{UnitAt(data.abIndex)?.abName}";
        if (name.EndsWith("spritesdata", StringComparison.Ordinal) || oldBundle.Contains("anim"))
        {
            Log.w(message);
        }
        else
        {
            Log.e(message);
        }

        return false;
    }

    public void Save(string outFolder)
    {
        string path = $"{outFolder}{m_ExportPath}/{ProjectPathConfig.abConfigfileName}";
        if (SerializeHelper.SerializeBinary(path, GetSerializeData()))
        {
            Log.i("Success Save AssetDataTable:" + path);
        }
        else
        {
            Log.e("Failed Save AssetDataTable:" + path);
        }
    }

    public void Dump()
    {
        const string begin = " #DUMP AssetBundleNameArray BEGIN";
        const string end = " #DUMP AssetBundleNameArray END";
        Log.i(string.Join('\n', (string[])
        [
            "#DUMP AssetDataGroup :" + m_Key,
            begin, .. m_ABUnitArray.Select(unit => unit.ToString()), end,
            begin, .. m_AssetDataMap.Keys, end,
            "#DUMP AssetDataGroup END",
        ]));
    }

    /// <summary>
    /// Null when the file holds no package. A downloaded file is then set aside, which is said in one line, so that the next
    /// start doesn't trip over it again; for any other an error is logged.
    /// </summary>
    internal static SerializeData? ReadRecord(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        if (DownloadedFile.IsDownloaded(path))
        {
            var record = ReadDownloadedRecord(path);
            if (record == null)
            {
                DownloadedFile.SetAside(path);
            }

            return record;
        }

        object? root = SerializeHelper.DeserializeBinary(FileMgr.S.OpenReadStream(path));
        if (root is not SerializeData)
        {
            Log.e((root == null ? "Failed Deserialize AssetDataTable:" : "Failed Load AssetDataTable:") + path);
        }

        return root as SerializeData;
    }

    private static SerializeData? ReadDownloadedRecord(string path)
    {
        try
        {
            using var stream = FileMgr.S.OpenReadStream(path);
            return stream == null ? null : AssetIndexFormat.Read(stream) as SerializeData;
        }
        catch (Exception)
        {
            // The format's reader has many ways to say that the bytes are no index; each means the same here.
            return null;
        }
    }

    private ABUnit? UnitAt(int index) => m_ABUnitArray.ElementAtOrDefault(index);

    /// <summary>A package as its file stores it; see <see cref="AssetIndexFormat"/>.</summary>
    public sealed record SerializeData(string key, ABUnit[]? abUnitArray, AssetData[]? assetDataArray, long buildTime);
}
