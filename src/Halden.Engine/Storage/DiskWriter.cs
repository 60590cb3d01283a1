namespace Halden.Engine;

/// <summary>
/// The one writer of the files that play stores, on a thread of its own, so that no frame waits on the disk: the caller hands
/// the bytes over and goes on. Writes run one at a time in the order they were handed over, each through <see cref="SafeFile"/>,
/// so each file keeps the order of its saves and stays whole on disk. A new whole content of a file whose last one hasn't
/// begun yet takes its place, as only the newest counts, and what the game reads back of a file is what it last handed over
/// (<see cref="TryGetHandedOver"/>). A quit waits for the writer (<see cref="WaitUntilWritten"/>) under its own count, which
/// each write holds off while it is under way (<see cref="DiskWrites"/>). Any thread may hand writes over.
/// </summary>
public static class DiskWriter
{
    // An idle writer lets its thread go, so that a process that wrote once keeps no thread waiting for good.
    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(10);

    // An object, not a Lock, since the writer and those who wait for it wait on it.
    private static readonly object Gate = new();
    private static readonly LinkedList<Job> Queue = [];

    // Of each file, the write of its whole content that is queued and hasn't begun, with no other write of the file after it:
    // a newer one takes its place.
    private static readonly Dictionary<string, Job> Unbegun = [];

    // Of each file, the newest content handed over and not yet written, null for a file to remove, and the job that writes it.
    private static readonly Dictionary<string, (Job Job, byte[]? Content)> HandedOver = [];

    private static Thread? writer;
    private static Job? running;
    private static long handed;

    /// <summary>Whether every write that was handed over has been done, well or not.</summary>
    public static bool IsIdle
    {
        get
        {
            lock (Gate)
            {
                return running == null && Queue.Count == 0;
            }
        }
    }

    /// <summary>Replaces the file's whole content, as <see cref="SafeFile.Replace"/> does, on the writer's thread.</summary>
    /// <param name="done">
    /// Told on the writer's thread how the write went: null once the file holds this content or a newer one, else the failure.
    /// Without it, a file that can't be written gets the warning of <see cref="SafeFile.WarnOfUnwritableData"/>, and a fault
    /// of the program is logged.
    /// </param>
    public static void Replace(string path, byte[] content, bool keepPrevious = false, Action<Exception?>? done = null)
    {
        path = Path.GetFullPath(path);
        Hand(new Job(path, () => SafeFile.Replace(path, content, keepPrevious), isWhole: true, done), content, hasContent: true);
    }

    /// <summary>Removes the file, as <see cref="SafeFile.Delete"/> does, on the writer's thread.</summary>
    /// <param name="done">As for <see cref="Replace"/>.</param>
    public static void Delete(string path, Action<Exception?>? done = null)
    {
        path = Path.GetFullPath(path);
        Hand(new Job(path, () => SafeFile.Delete(path), isWhole: true, done), content: null, hasContent: true);
    }

    /// <summary>Adds lines to the end of the file, as <see cref="SafeFile.AppendLines"/> does, on the writer's thread.</summary>
    /// <param name="done">As for <see cref="Replace"/>.</param>
    public static void AppendLines(string path, IEnumerable<string> lines, Action<Exception?>? done = null)
    {
        string[] taken = [.. lines];
        path = Path.GetFullPath(path);
        Hand(new Job(path, () => SafeFile.AppendLines(path, taken), isWhole: false, done), content: null, hasContent: false);
    }

    /// <summary>
    /// A write of the caller's own to the file, through <see cref="SafeFile"/>, in its turn among the file's other writes, on
    /// the writer's thread.
    /// </summary>
    /// <param name="isWhole">
    /// Whether the write gives the file its whole content, so that it takes the place of a whole write of the file that hasn't
    /// begun yet. Reads back then find the file as it is on disk.
    /// </param>
    /// <param name="done">As for <see cref="Replace"/>.</param>
    public static void Write(string path, Action write, bool isWhole = false, Action<Exception?>? done = null) =>
        Hand(new Job(Path.GetFullPath(path), write, isWhole, done), content: null, hasContent: false);

    /// <summary>
    /// The content of the file as the game last handed it over, where that isn't written yet: what a read of the file gives
    /// instead of what is on disk. The content is null for a file that is to be removed.
    /// </summary>
    public static bool TryGetHandedOver(string path, out byte[]? content)
    {
        lock (Gate)
        {
            bool isHandedOver = HandedOver.TryGetValue(Path.GetFullPath(path), out var newest);
            content = newest.Content;
            return isHandedOver;
        }
    }

    /// <summary>
    /// Waits until every write that was handed over before the call has been done, well or not, or until the time is up. On
    /// the writer's own thread, as from within a write, it waits for nothing.
    /// </summary>
    /// <param name="within">At most that long; <see cref="Timeout.InfiniteTimeSpan"/> for as long as it takes.</param>
    /// <returns>Whether all of them were done.</returns>
    public static bool WaitUntilWritten(TimeSpan within)
    {
        bool isEndless = within == Timeout.InfiniteTimeSpan;

        // However the game's clock is told to run, the wait is for another thread, in real time.
#pragma warning disable RS0030
        long end = isEndless ? long.MaxValue : Environment.TickCount64 + (long)Math.Ceiling(within.TotalMilliseconds);
#pragma warning restore RS0030
        lock (Gate)
        {
            if (Thread.CurrentThread == writer)
            {
                return true;
            }

            long before = handed;
            while ((running ?? Queue.First?.Value) is { } oldest && oldest.Number <= before)
            {
#pragma warning disable RS0030
                long left = end - Environment.TickCount64;
#pragma warning restore RS0030
                if (left <= 0)
                {
                    return false;
                }

                _ = Monitor.Wait(Gate, isEndless ? Timeout.InfiniteTimeSpan : TimeSpan.FromMilliseconds(left));
            }

            return true;
        }
    }

    private static void Hand(Job job, byte[]? content, bool hasContent)
    {
        lock (Gate)
        {
            if (job.IsWhole && Unbegun.TryGetValue(job.Path, out var waiting))
            {
                waiting.TakeOver(job);
                job = waiting;
            }
            else
            {
                job.Number = ++handed;
                Queue.AddLast(job);
                if (job.IsWhole)
                {
                    Unbegun[job.Path] = job;
                }
                else
                {
                    // A whole write that comes later must come after this one too, as what it adds or closes depends on it.
                    _ = Unbegun.Remove(job.Path);
                }
            }

            if (hasContent)
            {
                HandedOver[job.Path] = (job, content);
            }
            else if (job.IsWhole)
            {
                _ = HandedOver.Remove(job.Path);
            }

            if (writer == null)
            {
                // Of its own, as the pool's threads may all be busy, and a quit that waits for the writer must see it go on.
                writer = new Thread(Run) { IsBackground = true, Name = nameof(DiskWriter) };
                writer.Start();
            }
            else
            {
                Monitor.PulseAll(Gate);
            }
        }
    }

    private static void Run()
    {
        while (Next() is { } job)
        {
            Exception? failure = null;
            using (DiskWrites.Begin())
            {
                try
                {
                    job.Write();
                }
                catch (Exception exception)
                {
                    failure = exception;
                }
            }

            job.Report(failure);
            lock (Gate)
            {
                running = null;
                if (HandedOver.TryGetValue(job.Path, out var newest) && newest.Job == job)
                {
                    _ = HandedOver.Remove(job.Path);
                }

                Monitor.PulseAll(Gate);
            }
        }
    }

    /// <summary>The next job, which is then under way; null when none has come for a while, and the thread is let go.</summary>
    private static Job? Next()
    {
        lock (Gate)
        {
            LinkedListNode<Job>? first;
            while ((first = Queue.First) == null)
            {
                if (!Monitor.Wait(Gate, Linger) && Queue.Count == 0)
                {
                    writer = null;
                    return null;
                }
            }

            var job = first.Value;
            Queue.RemoveFirst();
            if (job.IsWhole)
            {
                _ = Unbegun.Remove(job.Path);
            }

            return running = job;
        }
    }

    /// <summary>A write that was handed over, and whom to tell how it went.</summary>
    private sealed class Job(string path, Action write, bool isWhole, Action<Exception?>? done)
    {
        private readonly List<Action<Exception?>> told = done != null ? [done] : [];
        private Action write = write;

        public string Path => path;

        public bool IsWhole => isWhole;

        /// <summary>The place of the job in the order of handing over.</summary>
        public long Number { get; set; }

        public void Write() => write();

        /// <summary>Does the newer job's write instead of its own, and tells both callers how it went.</summary>
        public void TakeOver(Job newer)
        {
            write = newer.write;
            told.AddRange(newer.told);
        }

        public void Report(Exception? failure)
        {
            if (told.Count > 0)
            {
                told.ForEach(callback => EngineLog.Guard(callback, failure));
            }
            else if (failure != null && SafeFile.IsFileFailure(failure))
            {
                SafeFile.WarnOfUnwritableData(failure);
            }
            else if (failure != null)
            {
                EngineLog.Exception(failure);
            }
        }
    }
}
