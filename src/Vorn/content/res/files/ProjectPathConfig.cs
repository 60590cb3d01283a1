/*
 * Serves path settings through static properties that read the loaded asset or, without one, an
 * instance holding the initial field values. The asset is loaded on first read and kept in a
 * static field until Reset unloads it or it is no longer alive; the next read then loads it again.
 * The bundle methods join a checked name to the bundle folder and choose between the downloaded
 * and the shipped place.
 */
namespace Vorn;

/// <summary>The project's path settings, and the rules that turn a bundle's name into its file.</summary>
public class ProjectPathConfig : ConfigAsset
{
    public const string PROJECT_CONFIG_PATH = "Resources/Config/ProjectConfig";
    public const string DEFAULT_PROJECT_CONFIG_PATH = "Resources/Config/DefaultProjectConfig";
    public const string DEFAULT_APP_CONFIG_PATH = "Resources/Config/DefaultAppConfig";
    public const string DEFAULT_TABLE_EXPORT_PATH = "StreamingAssets/config";
    public const string DEFAULT_AB_RELATIVE_PATH = "Assets/";
    public const string DEFAULT_AB_CONFIG_FILE = "asset_bindle_config.bin";

    /// <summary>
    /// Holds the initial values of the fields below, so changing one of those changes what applies
    /// when no asset loads.
    /// </summary>
    private static readonly ProjectPathConfig s_Defaults = new();
    private static ProjectPathConfig? s_Instance;

    [Authored] private string m_AppConfigPath = "Resources/Config/AppConfig";
    [Authored] private string m_UIRootPath = "Resources/UI/UIRoot";
    /// <summary>
    /// Joined to bundle names without a separator, so it must end with a slash: with "Assets/", the
    /// bundle "ui/main" is looked for as "Assets/ui/main", first among the downloaded files, then
    /// in the package.
    /// </summary>
    [Authored] private string m_ABRelativePath = DEFAULT_AB_RELATIVE_PATH;
    [Authored] private string m_ExportABConfigFile = DEFAULT_AB_CONFIG_FILE;
    [Authored] private string m_TableFolder = "config/";
    [Authored] private string m_BuildCSharpWinShell = "table/output_code_csharp.bat";
    [Authored] private string m_BuildTxtDataWinShell = "table/output_txt.bat";
    [Authored] private string m_BuildLrgDataWinShell = "table/output_xc.bat";
    [Authored] private string m_BuildCSharpLinuxShell = "table/output_code_csharp.sh";
    [Authored] private string m_BuildTxtDataLinuxShell = "table/output_txt.sh";
    [Authored] private string m_BuildTxtDataUnixShell = "table/output_txt_unix.sh";
    [Authored] private string m_BuildLrgDataLinuxShell = "table/output_xc.sh";
    [Authored] private string m_ProjectToolsFolder = "/../../../Tools/";

    /// <summary>Null when the asset is missing; the paths then have their default values.</summary>
    public static ProjectPathConfig? S => s_Instance.IfAlive() ?? LoadInstance();

    public static string appConfigPath => settings.m_AppConfigPath;

    public static string uiRootPath => settings.m_UIRootPath;

    public static string tableFolder => settings.m_TableFolder;

    public static string abRelativePath => settings.m_ABRelativePath;

    public static string abConfigfileName => settings.m_ExportABConfigFile;

    public static string buildCSharpWinShell => settings.m_BuildCSharpWinShell;

    public static string buildTxtDataWinShell => settings.m_BuildTxtDataWinShell;

    public static string buildLrgDataWinShell => settings.m_BuildLrgDataWinShell;

    public static string buildCSharpLinuxShell => settings.m_BuildCSharpLinuxShell;

    public static string buildTxtDataLinuxShell => settings.m_BuildTxtDataLinuxShell;

    public static string buildTxtDataUnixShell => settings.m_BuildTxtDataUnixShell;

    public static string buildLrgDataLinuxShell => settings.m_BuildLrgDataLinuxShell;

    public static string projectToolsFolder => FilePath.packagePath + settings.m_ProjectToolsFolder;

    public static string exportRootFolder => "StreamingAssets/" + abRelativePath;

    public static string absExportRootFolder => FilePath.streamingAssetsPath + abRelativePath;

    /// <summary>
    /// While no usable asset is found nothing is kept, so each read tries the load again, with its
    /// log lines, before the defaults answer.
    /// </summary>
    private static ProjectPathConfig settings => S ?? s_Defaults;

    public static ProjectPathConfig? LoadInstance()
    {
        var found = Assets.Load<EngineObject>(ResourcesPath2Path(PROJECT_CONFIG_PATH));
        if (found == null)
        {
            Log.w("Not Find Project Config File, Try Load Default Config.");
            found = Assets.Load<EngineObject>(ResourcesPath2Path(DEFAULT_PROJECT_CONFIG_PATH));
        }

        if (found == null)
        {
            Log.e("Not Find Default Project Config File!");
        }

        // An asset of another type becomes null here, and the default values then apply; the
        // default asset is tried only when the first path gives nothing.
        return s_Instance = found as ProjectPathConfig;
    }

    public static void Reset()
    {
        if (s_Instance != null)
        {
            Assets.Unload(s_Instance);
            // Cleared so that no later read gets the unloaded instance.
            s_Instance = null;
        }
    }

    public static string ResourcesPath2Path(string path) => InternalRes.Name2Path(path);

    /// <summary>The downloaded bundle when there is one, else the shipped one. Null for a name that leaves the folder.</summary>
    public static string? AssetBundleName2Url(string name) =>
        CheckBundleName(name) ? FilePath.GetResPathInPersistentOrStream(abRelativePath + name) : null;

    /// <summary>Where the downloaded bundle lies. Null for a name that leaves the folder.</summary>
    public static string? AssetBundleName2ExterUrl(string name) =>
        CheckBundleName(name) ? FilePath.persistentDataPath4Res + abRelativePath + name : null;

    /// <summary>
    /// Cuts the shipped bundle folder out of the address; an address without that folder comes back
    /// unchanged.
    /// </summary>
    public static string AssetBundleUrl2Name(string url) => url.Replace(absExportRootFolder, "");

    // Bundle names come from index files, which can be downloaded.
    private static bool CheckBundleName(string name)
    {
        // Each piece between slashes must pass by itself, so "ui/main" is tested as "ui" and
        // "main" and a bundle may lie in a subfolder. One failing piece refuses the whole name,
        // and the callers return null instead of a path.
        bool staysInside = name.Split('/').All(SafeFile.IsPlainName);
        if (!staysInside)
        {
            Log.e("Refused a bundle name that leaves the bundle folder:" + name);
        }

        return staysInside;
    }
}
