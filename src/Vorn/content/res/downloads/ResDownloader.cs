/*
 * Feeds download tasks one by one to WWWDownloader. The map holds waiting and running tasks by
 * local path, so that two tasks cannot write the same file, while the list holds only those
 * waiting. Adding a task or ending a transfer tries to start the next. Each task that leaves the
 * list this way gets a result, either at once when it is unwanted or refused, or when its transfer
 * ends.
 */
namespace Vorn;

/// <summary>The queue of file downloads. One runs at a time, and of those waiting the newest goes first.</summary>
public class ResDownloader : TSingleton<ResDownloader>
{
    private readonly Dictionary<string, IDownloadTask> m_AllDownloadTaskMap = [];
    private readonly List<IDownloadTask> m_WaitDownloadList = [];
    private IDownloadTask? m_DownloadingTask;

    public void AddDownloadTask(IDownloadTask task)
    {
        // Adding the same task again while it is queued or running changes nothing.
        if (m_AllDownloadTaskMap.TryAdd(task.localResPath, task))
        {
            m_WaitDownloadList.Add(task);
            TryStartNextTask();
        }
        else if (m_AllDownloadTaskMap[task.localResPath] != task)
        {
            // Another task writes that file. This one will never run, so it must not be left waiting.
            task.OnDownLoadResult(false);
        }
    }

    /// <summary>A transfer that is already running goes on.</summary>
    public bool RemoveDownloadTask(IDownloadTask task)
    {
        // A running task loses its map entry here but remains the current one, so it still
        // receives its result.
        if (!m_AllDownloadTaskMap.Remove(task.localResPath, out var queued))
        {
            return false;
        }

        m_WaitDownloadList.Remove(queued);
        return true;
    }

    public bool HasDownloadTask(IDownloadTask task) => m_AllDownloadTaskMap.ContainsKey(task.localResPath);

    private void TryStartNextTask()
    {
        // Takes from the end of the list: with A running and B then C added, C goes before B.
        // Tasks that cannot start are reported as failed, and the loop goes on until one starts or
        // none are left.
        while (m_DownloadingTask == null && m_WaitDownloadList is [.., var task])
        {
            m_WaitDownloadList.RemoveAt(m_WaitDownloadList.Count - 1);
            if (task.needDownload && StartTransfer(task))
            {
                m_DownloadingTask = task;
                task.DeleteOldResFile();
            }
            else
            {
                Report(task, false);
            }
        }

        if (m_DownloadingTask == null)
        {
            WWWDownloader.S.Clear();
        }
    }

    private bool StartTransfer(IDownloadTask task) => WWWDownloader.S.AddDownloadTask(
        task.url, task.localResPath, task.fileSize, OnProgress, OnError, OnFinished, task.OnValidCheck, task.logError);

    /// <summary>
    /// The two numbers change places, as the task expects the total first.
    /// </summary>
    private void OnProgress(int download, int totalSize) => m_DownloadingTask?.SetDownloadProgress(totalSize, download);

    private void OnError(string message)
    {
        Log.i("ResDownloader: Downloading Error:" + message);
        EndCurrentTask(false);
    }

    private void OnFinished(string fileName, int download, int totalSize)
    {
        if (m_DownloadingTask == null)
        {
            Log.e("ResDownloader: Error, Current Res Begin Download Is Null...");
            return;
        }

        // A finish under another file name counts as a failure of the current task.
        bool isCurrent = fileName == m_DownloadingTask.localResPath;
        if (!isCurrent)
        {
            Log.e("ResDownloader: Error, Not Current Res Begin Download...");
        }

        EndCurrentTask(isCurrent);
    }

    private void EndCurrentTask(bool result)
    {
        if (m_DownloadingTask is { } task)
        {
            // The slot is freed before reporting, because a listener may queue a new download from
            // within the callback, and that can then start at once.
            m_DownloadingTask = null;
            Report(task, result);
        }

        TryStartNextTask();
    }

    private void Report(IDownloadTask task, bool result)
    {
        // By value: the task's path may have been set anew since it was queued.
        if (m_AllDownloadTaskMap.FirstOrDefault(entry => entry.Value == task).Key is { } path)
        {
            // Removed before the result is delivered, so that a listener which retries can queue
            // the same path again.
            m_AllDownloadTaskMap.Remove(path);
        }

        task.OnDownLoadResult(result);
    }
}
