using System.Collections;
using Halden.Device;

namespace Vorn;

/// <summary>
/// Downloads one file, has it checked and puts it in place through the disk's writer, and tells of it once it is written, so
/// that whoever reads it then finds it. Its callbacks run in its update.
/// </summary>
[TMonoSingleton("[Tools]/HttpDownloader")]
public class WWWDownloader : TMonoSingleton<WWWDownloader>, IHttpDownloader
{
    /// <summary>The seconds that a transfer may go without progress.</summary>
    public const int TIME_OUT = 10;

    private readonly Stack<DownloadEvent> m_Event = [];
    private string m_EventMsg = "";
    private string m_Uri = "";
    private string m_SaveFile = "";
    private int m_FileSize;
    private long m_PreSize;
    private bool m_LogError;
    private Transfer? m_WWW;

    // Set on the disk's writer when the downloaded file has been written: the failure, or null.
    private volatile Written? m_Written;
    private OnDownloadProgress? m_OnProgress;
    private OnDownloadError? m_OnError;
    private OnDownloadFinished? m_OnFinished;
    private OnDownloadValidCheck? m_OnValidCheck;

    /// <summary>True until the outcome is reported, so that a new task can't wipe one that is still pending.</summary>
    private bool m_IsDownloading;

    public enum DownloadEvent
    {
        Begin,
        Error,
        Progress,
        Downloaded,
        Finish,
        DownloadOrExit,
    }

    public bool AddDownloadTask(
        string? uri,
        string? localPath,
        int fileSize,
        OnDownloadProgress? onProgress,
        OnDownloadError? onError,
        OnDownloadFinished? onFinished,
        OnDownloadValidCheck? onValidCheck,
        bool logError)
    {
        if (m_IsDownloading)
        {
            return Refuse("HttpDownloaderMgr is busy!");
        }

        if (string.IsNullOrEmpty(uri))
        {
            return Refuse("uri is empty");
        }

        if (string.IsNullOrEmpty(localPath))
        {
            return Refuse("LocalPath is empty");
        }

        if (onError == null || onFinished == null)
        {
            return Refuse("onError & onFinshed should not be null!");
        }

        Clear();
        (m_Uri, m_SaveFile, m_FileSize, m_LogError) = (uri, localPath, fileSize, logError);
        (m_OnProgress, m_OnError, m_OnFinished, m_OnValidCheck) = (onProgress, onError, onFinished, onValidCheck);
        m_IsDownloading = true;
        m_WWW = Transfer.Get(uri, TIME_OUT);
        StartRoutine(AwaitTransfer(m_WWW));
        return true;
    }

    /// <summary>Forgets the last download; does nothing during one.</summary>
    public void Clear()
    {
        if (m_IsDownloading)
        {
            return;
        }

        m_Event.Clear();
        m_Written = null;
        (m_WWW, m_PreSize, m_Uri, m_SaveFile) = (null, 0, "", "");
        (m_OnProgress, m_OnError, m_OnFinished, m_OnValidCheck) = (null, null, null, null);
    }

    protected override void OnUpdate()
    {
        if (m_WWW == null)
        {
            return;
        }

        if (m_WWW.ReceivedBytes != m_PreSize)
        {
            m_PreSize = m_WWW.ReceivedBytes;
            m_OnProgress?.Invoke((int)m_PreSize, (int)Math.Max(m_PreSize, m_WWW.TotalBytes > 0 ? m_WWW.TotalBytes : m_FileSize));
        }

        if (m_Written is { } written)
        {
            m_Written = null;
            if (written.Failure is { } failure)
            {
                Log.e("## Write WWW Download Data in File Error:" + failure.Message);
                Raise(DownloadEvent.Error, "SavaFileFromMemory Error");
            }
            else
            {
                Raise(DownloadEvent.Finish);
            }
        }

        if (!m_Event.TryPop(out var latest))
        {
            return;
        }

        m_Event.Clear();
        if (latest == DownloadEvent.Downloaded)
        {
            SaveFile(m_WWW.Bytes);
        }
        else if (latest is DownloadEvent.Error or DownloadEvent.Finish)
        {
            ReportOutcome(latest == DownloadEvent.Finish);
        }
    }

    protected override void OnDestroy()
    {
        m_WWW?.Abort();
        base.OnDestroy();
    }

    private static bool Refuse(string reason)
    {
        Log.e(reason);
        return false;
    }

    private IEnumerator AwaitTransfer(Transfer transfer)
    {
        yield return transfer;

        if (transfer.IsTimedOut)
        {
            Raise(DownloadEvent.Error, "TimeOut");
        }
        else if (transfer.Error is { } error)
        {
            // A refusal has its warning already.
            if (m_LogError && !transfer.IsRefused)
            {
                Log.e("WWWDownload :{0}, WWW Errors:{1}", m_Uri, error);
            }

            Raise(DownloadEvent.Error, error);
        }
        else
        {
            Raise(DownloadEvent.Downloaded);
        }
    }

    private void SaveFile(byte[] bytes)
    {
        try
        {
            if (m_OnValidCheck?.Invoke(bytes) == false)
            {
                Raise(DownloadEvent.Error, "Raw Data Invalid.");
                return;
            }

            if (DownloadedFile.Follow(m_SaveFile) == null)
            {
                Raise(DownloadEvent.Error, "Refused a file that leads out of the data folder.");
                return;
            }

            DiskWriter.Replace(m_SaveFile, bytes, done: failure => m_Written = new Written(failure));
        }
        catch (Exception exception)
        {
            Log.e("## Write WWW Download Data in File Error:" + exception.Message);
            Raise(DownloadEvent.Error, "SavaFileFromMemory Error");
        }
    }

    private void Raise(DownloadEvent raised, string message = "")
    {
        m_EventMsg = message;
        m_Event.Push(raised);
    }

    private void ReportOutcome(bool saved)
    {
        // The callback may start the next download, so the state is cleared before it is called.
        var (onFinished, onError, file) = (m_OnFinished, m_OnError, m_SaveFile);
        m_IsDownloading = false;
        Clear();
        if (saved)
        {
            onFinished?.Invoke(file, 0, 0);
        }
        else
        {
            onError?.Invoke(m_EventMsg);
        }
    }

    /// <summary>How the write of a downloaded file went.</summary>
    private sealed record Written(Exception? Failure);
}
