using System.Collections;
using Halden.Device;

namespace Vorn;

/// <summary>The base of the kinds that fetch their content from the address in their name. They only load asynchronously.</summary>
public abstract class AbstractNetRes : AbstractRes, IDownloadTask
{
    protected object? m_RawAsset;

    private string m_Url = "";
    private string m_HashCode = "";
    private Transfer? m_WWW;

    public override object? rawAsset => m_RawAsset;

    public virtual string localResPath => FilePath.persistentDataPath4Photo + m_HashCode;

    public bool needDownload => refCount > 0;

    public string url => m_Url;

    public int fileSize => 1;

    public bool logError => true;

    public void SetUrl(string? url)
    {
        if (!string.IsNullOrEmpty(url))
        {
            m_Url = url;
            m_HashCode = "Photo_" + LegacyHash.Of(url);
        }
    }

    public override void LoadAsync()
    {
        if (CheckLoadAble() && m_Name.Length > 0)
        {
            resState = eResState.kLoading;
            OnDownLoadResult(true);
        }
    }

    public void OnDownLoadResult(bool result)
    {
        if (!result)
        {
            OnResLoadFaild();
        }
        else if (needDownload)
        {
            PostLoadTask();
        }
        else
        {
            resState = eResState.kWaiting;
        }
    }

    public void SetDownloadProgress(int totalSize, int download)
    {
    }

    public void DeleteOldResFile()
    {
    }

    public bool OnValidCheck(byte[] raw) => true;

    public override IEnumerator StartIEnumeratorTask(Action finishCallback) => RunLoadTask(LoadSteps(), finishCallback);

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        m_Url = m_HashCode = "";
    }

    protected static T AllocateWithUrl<T>(string name, string prefix)
        where T : AbstractNetRes, new()
    {
        var res = AllocateNamed<T>(name);
        res.SetUrl(PathHelper.WithoutPrefix(name, prefix));
        return res;
    }

    protected virtual Transfer StartTransfer() => Transfer.Get(m_Url);

    /// <summary>Makes the asset or the raw asset; false when the content isn't of this kind.</summary>
    protected abstract bool TakeContent(Transfer transfer);

    protected override float CalculateProgress() => m_WWW?.Progress ?? 0f;

    protected override void OnReleaseRes()
    {
        m_Asset?.Destroy();
        m_Asset = null;
        m_RawAsset = null;
    }

    private IEnumerator LoadSteps()
    {
        using var transfer = StartTransfer();
        yield return m_WWW = transfer;

        m_WWW = null;
        if (transfer.Error == null && !needDownload)
        {
            OnResLoadFaild();
        }
        else if (transfer.Error == null && TakeContent(transfer))
        {
            resState = eResState.kReady;
        }
        else
        {
            // A refusal has its warning already.
            if (!transfer.IsRefused)
            {
                Log.e("Res:{0}, WWW Errors:{1}", m_Url, transfer.Error ?? "Unreadable content");
            }

            OnResLoadFaild();
        }
    }
}
