/*
 * Keeps the packages of the asset index and answers questions about names by asking them one after
 * another. Loading or adding puts a package in the full list only; SwitchLanguage then copies the
 * fitting ones to the active list, so it has to run after loading before look-ups of assets,
 * bundle names, paths and dependencies can find them. GetABUnit and GetAllABUnit read the full
 * list instead, the latest package first, and so also see languages that aren't active.
 * AddAssetBundleName and AddAssetData fill the full list during a build, and Save writes it out.
 */
namespace Vorn;

/// <summary>The asset index: which name lives in which bundle, and what each bundle depends on.</summary>
public class AssetDataTable : TSingleton<AssetDataTable>
{
    private const string LANGUAGE_FOLDER = "i18res";
    private const string SUB_PACKAGE_FOLDER = "subres";

    private readonly List<AssetDataPackage> m_AllAssetDataPackages = [];

    /// <summary>In load order, which is the order that look-ups try them in.</summary>
    private readonly List<AssetDataPackage> m_ActiveAssetDataPackages = [];

    public IReadOnlyList<AssetDataPackage> allAssetDataPackages => m_AllAssetDataPackages;

    private IEnumerable<AssetDataPackage> newestFirst => Enumerable.Reverse(m_AllAssetDataPackages);

    /// <summary>The package of a bundle: "ui/main" is in "ui", and "ui/i18res/en/main" in "ui/i18res/[en]".</summary>
    public static void GetPackageKeyFromABName(string name, out string key, out string path)
    {
        key = path = name.Split('/')[0];
        string word = name.Contains(LANGUAGE_FOLDER) ? LANGUAGE_FOLDER : SUB_PACKAGE_FOLDER;
        // In "ui/i18res/en/main" the folder starts at 3, so the prefix has 3 + 6 + 1 = 10
        // characters and the segment is "en": the key becomes "ui/i18res/[en]" and the path
        // "ui/i18res/en".
        int start = name.IndexOf(word, StringComparison.Ordinal);
        int prefixLength = start + word.Length + 1;
        // Without such a folder, or with nothing after it as in "ui/i18res/", key and path stay
        // the first segment, "ui".
        if (name.Contains('/') && start >= 0 && prefixLength < name.Length
            && name[prefixLength..].Split('/')[0] is not "" and var segment)
        {
            key = $"{name[..prefixLength]}[{segment}]";
            path = name[..prefixLength] + segment;
        }
    }

    /// <summary>Adds the file's package. It replaces one of the same key, unless that was built later.</summary>
    public void LoadPackageFromFile(string? path)
    {
        if (path == null || AssetDataPackage.ReadRecord(path) is not { } data)
        {
            return;
        }

        var known = GetAssetDataPackage(data.key);
        if (known == null || known.buildTime <= data.buildTime)
        {
            // When no package of that key is known, this removes nothing. The new one goes to the
            // end, so newestFirst tries it first. The active list keeps a replaced package until
            // the next SwitchLanguage.
            m_AllAssetDataPackages.RemoveAll(package => package == known);
            m_AllAssetDataPackages.Add(new AssetDataPackage(data, path));
        }
    }

    public void Reset()
    {
        m_AllAssetDataPackages.ForEach(package => package.Reset());
        m_AllAssetDataPackages.Clear();
        m_ActiveAssetDataPackages.Clear();
    }

    /// <summary>Activates every package but the language packs of other languages.</summary>
    public void SwitchLanguage(string key)
    {
        m_ActiveAssetDataPackages.Clear();
        // The brackets make the match exact: "en" keeps "ui/i18res/[en]" and drops
        // "ui/i18res/[fr]". A key without the language folder, such as "ui", stays for every
        // language.
        m_ActiveAssetDataPackages.AddRange(
            m_AllAssetDataPackages.Where(package => !package.key.Contains(LANGUAGE_FOLDER) || package.key.Contains($"[{key}]")));
        Log.i("AssetDataTable Switch 2 Language:" + key);
    }

    public AssetData? GetAssetData(string assetName) =>
        FirstAnswer(m_ActiveAssetDataPackages, package => package.GetAssetData(assetName));

    /// <summary>
    /// The index is a position within one package; a package that knows the asset name applies it
    /// to its own bundles.
    /// </summary>
    public string? GetAssetBundleName(string assetName, int index)
    {
        string? name = FirstAnswer(
            m_ActiveAssetDataPackages, package => package.GetAssetBundleName(assetName, index, out string? found) ? found : null);
        if (name == null)
        {
            Log.w("Failed GetAssetBundleName : {0} - Index:{1}", assetName, index);
        }

        return name;
    }

    /// <summary>The name of the bundle that holds an asset or a scene; null, with an error logged, when there is none.</summary>
    public string? FindBundleOf(string assetName)
    {
        if (GetAssetData(assetName) is not { } data)
        {
            Log.e("Not Find AssetData For Asset:" + assetName);
            return null;
        }

        if (GetAssetBundleName(data.assetName, data.abIndex) is not { Length: > 0 } bundleName)
        {
            Log.e("Not Find AssetBundle In Config:" + data.abIndex);
            return null;
        }

        return bundleName;
    }

    public string? GetAssetBundlePath(string assetName)
    {
        string? path = FirstAnswer(
            m_ActiveAssetDataPackages, package => package.GetAssetBundlePath(assetName, out string? found) ? found : null);
        if (path == null)
        {
            Log.w("Failed GetAssetBundlePath : {0}", assetName);
        }

        return path;
    }

    /// <summary>
    /// Null means either that the bundle depends on nothing or that no active package knows it.
    /// </summary>
    public string[]? GetAllDependenciesByUrl(string url)
    {
        string abName = ProjectPathConfig.AssetBundleUrl2Name(url);
        return FirstAnswer(m_ActiveAssetDataPackages, package => package.GetABUnit(abName))?.abDepends;
    }

    /// <summary>
    /// The name may also be that of an asset or a scene, which gives the unit of the bundle that
    /// holds it.
    /// </summary>
    public ABUnit? GetABUnit(string name) => FirstAnswer(newestFirst, package => package.GetABUnit(name));

    public List<ABUnit> GetAllABUnit() => [.. newestFirst.SelectMany(package => package.GetAllABUnit())];

    public AssetDataPackage? GetAssetDataPackage(string key) => m_AllAssetDataPackages.FindLast(package => package.key == key);

    /// <summary>For builds: adds a bundle to its package, which is made when missing. Gives its position there, or -1.</summary>
    public int AddAssetBundleName(
        string? name, string[]? depends, string? md5, int fileSize, long buildTime, out AssetDataPackage? package)
    {
        package = null;
        GetPackageKeyFromABName(name ?? "", out string key, out string path);
        // A null or empty name gives an empty key, so no package is made for it.
        if (key.Length == 0)
        {
            return -1;
        }

        package = GetAssetDataPackage(key);
        if (package == null)
        {
            package = new AssetDataPackage(key, path, Time.LocalNow.Ticks);
            m_AllAssetDataPackages.Add(package);
            Log.i("#Create Config Group:" + key);
        }

        return package.AddAssetBundleName(name, depends, md5, fileSize, buildTime);
    }

    /// <summary>
    /// The data's abIndex must be the position that AddAssetBundleName gave for this same package,
    /// as it is looked up among that package's bundles.
    /// </summary>
    public bool AddAssetData(string key, AssetData data)
    {
        var package = GetAssetDataPackage(key);
        if (package == null)
        {
            Log.e("Not Find Group:" + key);
        }

        return package?.AddAssetData(data) ?? false;
    }

    public void Save(string outFolder) => m_AllAssetDataPackages.ForEach(package => package.Save(outFolder));

    public void Dump()
    {
        Log.i("#DUMP AssetDataTable BEGIN");
        m_AllAssetDataPackages.ForEach(package => package.Dump());
        Log.i("#DUMP AssetDataTable END");
    }

    /// <summary>
    /// The packages are asked lazily, so those after the first answer aren't asked at all.
    /// </summary>
    private static T? FirstAnswer<T>(IEnumerable<AssetDataPackage> packages, Func<AssetDataPackage, T?> ask)
        where T : class => packages.Select(ask).FirstOrDefault(answer => answer != null);
}
