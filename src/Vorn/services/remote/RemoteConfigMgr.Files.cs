/*
 * Downloads the table files unless the cloud's ad units were already taken or the last complete
 * download is recent. UpdateConfigFile queues the files, OnConfigFileResult notes failures, and
 * OnAllConfigFilesDone stores the time and rereads tables if there were none. Both the skipped and
 * the finished download call OnStepFinish, which the chain of steps needs to go on.
 */
namespace Vorn;

// The step that downloads table files to where the table reader looks first.
public sealed partial class RemoteConfigMgr
{
    public const string KEY_LAST_UPDATE_TIME = "k_lpt123";

    private const long UPDATE_INTERVAL_SECONDS = 10800;
    private const int NOMINAL_FILE_SIZE = 1000;

    private static readonly string[] s_ConfigFiles = ["app_config.txt", "remote_config.txt", "ad_config.txt"];

    private readonly string m_RelativePath = "config/";
    private readonly List<string> m_ExtendConfigs = [];
    private ResLoader m_ResLoader { get => field ?? throw Unset.For(nameof(m_ResLoader)); set; }
    private bool m_IsDownloadRemoteSuccess = true;

    /// <summary>
    /// True up to and including 10800 whole seconds, which is three hours, after the stored ticks.
    /// Text that is absent, not a number or outside the range of DateTime gives false, and so leads
    /// to a download.
    /// </summary>
    private static bool isLastDownloadFresh =>
        long.TryParse(StoredSettings.GetString(KEY_LAST_UPDATE_TIME), out long ticks)
        && ticks >= 0
        && ticks <= DateTime.MaxValue.Ticks
        && (Time.UtcNow.Ticks - ticks) / TimeSpan.TicksPerSecond <= UPDATE_INTERVAL_SECONDS;

    /// <summary>Adds a file to the download. A name with a folder in it is refused.</summary>
    public void AddExtendConfig(string name)
    {
        if (SafeFile.IsPlainName(name))
        {
            m_ExtendConfigs.Add(name);
        }
        else
        {
            Log.e("Invalid Config File Name:" + name);
        }
    }

    /// <summary>
    /// Handed to each download as its check of the content: a page beginning with "&lt;html" gives
    /// false.
    /// </summary>
    private static bool IsTableFile(byte[] raw) => raw.AsSpan().StartsWith("ID"u8);

    private void UpdateConfigFile()
    {
        if (m_IsRemoteAdConfigPullSuccess || isLastDownloadFresh)
        {
            OnStepFinish();
            return;
        }

        // Union drops duplicates, so a name added twice, or one already in the fixed list, is
        // queued once.
        foreach (string fileName in s_ConfigFiles.Union(m_ExtendConfigs))
        {
            string resName = ResPackageHandler.AssetName2ResName(fileName);
            m_ResLoader.Add2Load(resName, OnConfigFileResult);
            // The target path, address and check have to be set before LoadAsync starts the
            // downloads below.
            ResMgr.S.GetRes<HotUpdateRes>(resName)?.SetUpdateInfo(
                FilePath.persistentDataPath4Res + m_RelativePath + fileName, GetFileUrl(fileName), NOMINAL_FILE_SIZE, IsTableFile);
        }

        m_IsDownloadRemoteSuccess = true;
        m_ResLoader.LoadAsync(OnAllConfigFilesDone);
    }

    /// <summary>
    /// Server "s/", bundle "b", version " v1 " and file "ad_config.txt" give
    /// "s/b/v1/config/ad_config.txt". A blank version leaves out its segment, slash included.
    /// </summary>
    private string GetFileUrl(string fileName)
    {
        string server = SDKConfig.S.remoteServerConfig.configServerUrl.TrimEnd('/');
        string version = AppConfig.S.resUpdateVersion.Trim() is { Length: > 0 } name ? name + "/" : "";
        return $"{server}/{SDKConfig.S.bundleIDAndroid.Trim()}/{version}{m_RelativePath}{PathHelper.ToUrlSegment(fileName)}";
    }

    private void OnConfigFileResult(bool result, IRes res)
    {
        if (result)
        {
            Log.i("Update Config Success:" + res.name);
        }
        else
        {
            // One failed file is enough to withhold the time stamp, so the next check isn't held
            // back by this download.
            m_IsDownloadRemoteSuccess = false;
            Log.w("Update Config Error:" + res.name);
        }
    }

    private void OnAllConfigFilesDone()
    {
        // A resource that is still held counts as loaded, so the next check would download nothing.
        m_ResLoader.ReleaseAllRes();
        if (m_IsDownloadRemoteSuccess)
        {
            StoredSettings.SetString(KEY_LAST_UPDATE_TIME, Time.UtcNow.Ticks.ToString());
            ResMgr.S.PostIEnumerator(
                TableMgr.S.ReadAll([TDRemoteConfigTable.metaData, TDAdConfigTable.metaData], AdsMgr.S.ReInitAllAdData));
        }

        OnStepFinish();
    }
}
