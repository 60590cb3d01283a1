namespace Vorn;

/// <summary>Downloads one file at a time.</summary>
public interface IHttpDownloader
{
    /// <summary>False when the download is refused; otherwise it ends in exactly one of error and finished.</summary>
    bool AddDownloadTask(
        string? uri,
        string? localPath,
        int fileSize,
        OnDownloadProgress? onProgress,
        OnDownloadError? onError,
        OnDownloadFinished? onFinished,
        OnDownloadValidCheck? onValidCheck,
        bool logError);

    void Clear();
}
