/*
 * Carries one file download through the load states of a resource. LoadAsync enters the loading
 * state and hands the object to ResDownloader, which reports progress and finally a result that
 * becomes ready, waiting or failed. The reference count decides whether the file is still wanted,
 * both when its turn comes and when the transfer ends.
 */
namespace Vorn;

/// <summary>A file that is downloaded when it is loaded. Call <see cref="SetUpdateInfo"/> between queuing and loading.</summary>
public class HotUpdateRes : AbstractRes, IDownloadTask
{
    public const string PREFIX_KEY = "HotUpdateRes:";

    private string m_Url = "";
    private string m_LocalPath = "";
    private int m_FileSize;
    private int m_TotalSize = 1;
    private int m_DownloadSize;
    private OnDownloadValidCheck? m_Checker;

    public string localResPath => m_LocalPath;

    public bool needDownload => refCount > 0;

    public string url => m_Url;

    public int fileSize => m_FileSize;

    public bool logError => false;

    public static HotUpdateRes Allocate(string name) => AllocateNamed<HotUpdateRes>(name);

    public void SetUpdateInfo(string localPath, string url, int fileSize, OnDownloadValidCheck? checker) =>
        (m_LocalPath, m_Url, m_FileSize, m_Checker) = (localPath, url, fileSize, checker);

    public override void LoadAsync()
    {
        // Without an address or a path, or when not waiting, this returns without telling any
        // listener.
        if (!CheckLoadAble() || string.IsNullOrEmpty(m_Url) || string.IsNullOrEmpty(m_LocalPath))
        {
            return;
        }

        // The state must change before queuing, because the queue can report a failure within the
        // call, and that result has to be the last word.
        resState = eResState.kLoading;
        SetDownloadProgress(0, 0);
        ResDownloader.S.AddDownloadTask(this);
    }

    /// <summary>
    /// The total is stored one higher, so the divisor is 1 rather than 0 for an unknown size, and
    /// 99 of 99 bytes still counts as 99 of 100.
    /// </summary>
    public void SetDownloadProgress(int totalSize, int download) => (m_TotalSize, m_DownloadSize) = (totalSize + 1, download);

    /// <summary>Does nothing: the old file stays until the new one takes its place.</summary>
    public void DeleteOldResFile()
    {
    }

    public void OnDownLoadResult(bool result)
    {
        if (result)
        {
            // If nobody holds the resource any more, it goes back to waiting, which unlike ready
            // does not notify the listeners.
            resState = needDownload ? eResState.kReady : eResState.kWaiting;
        }
        else
        {
            OnResLoadFaild();
        }
    }

    public bool OnValidCheck(byte[] raw) => m_Checker?.Invoke(raw) ?? true;

    public override void Recycle2Cache() => ObjectPool<HotUpdateRes>.S.Recycle(this);

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        SetUpdateInfo("", "", 0, null);
    }

    protected override float CalculateProgress() => Maths.Ratio(m_DownloadSize, m_TotalSize);

    protected override void OnReleaseRes() => ResDownloader.S.RemoveDownloadTask(this);
}
